using System.Text.Json;

namespace Marigold.Services;

/// <summary>A line of the store's ledger.</summary>
internal sealed record Order(string ProductId, ProductType Type, string TransactionId, string OrderId)
{
    public bool IsConfirmed { get; set; }

    /// <summary>JSON within JSON within JSON: the envelope, its payload, and the order itself.</summary>
    public string Receipt()
    {
        var order = JsonSerializer.Serialize(new { orderId = OrderId, productId = ProductId });
        var payload = JsonSerializer.Serialize(new { json = order });
        return JsonSerializer.Serialize(new { Store = "Local", TransactionID = TransactionId, Payload = payload });
    }
}
