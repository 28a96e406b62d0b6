/*
 * Takes a purchase from the buy button to the confirmed grant. Started registers the lots with the
 * store, and its answer, OnInitialized, fills two static fields; until then buying and restoring
 * do no more than log a warning. BuyProduct, reached through the button's signal, hands the
 * product to the store, whose outcome arrives in ProcessPurchase or OnPurchaseFailed.
 * ProcessPurchase compares the transaction with the granted ids, raises the signals by which
 * BankManager grants and AnalyticsManager reports, then saves and answers the store.
 */
using System.Text.Json;

namespace Marigold.IAP;

/// <summary>Buys through the store. A purchase is granted once, however often it is delivered, and confirmed once it is saved.</summary>
public sealed class IAPManager : Component, IPurchaseListener
{
    /// <summary>The transaction ids of all that was granted.</summary>
    private const string GrantedKey = "grantedPurchases";

    public static readonly Signal<BankLot> OnLotBuySuccess = new();
    public static readonly Signal OnPurchaseFailedEvent = new();

    /// <summary>The item, the store's transaction id, and the order id of the receipt.</summary>
    public static readonly Signal<BankLot, string, string> OnPurchaseAnalyticsEvent = new();

    /// <summary>
    /// Shared by all instances, so a second manager finds the store ready and does not register the
    /// lots again.
    /// </summary>
    private static ICheckout? storeController;
    private static IPurchaseHistory? storeExtensionProvider;

    public required List<BankLot> bankLots;

    public static bool IsInitialized() => storeController is not null && storeExtensionProvider is not null;

    /// <summary>Empty if the receipt names none, or is no receipt.</summary>
    public static string GetOrderID(string receipt) => Member(Member(Member(receipt, "Payload"), "json"), "orderId");

    public void InitializePurchasing()
    {
        if (!IsInitialized())
            Runtime.Services.Purchases.Initialize(bankLots.ConvertAll(ProductOf), this);
    }

    public void BuyProduct(BankLot lot) => BuyProductID(lot.iapID);

    public void BuyProductID(string productId)
    {
        if (!IsInitialized())
        {
            Log.Warning("BuyProductID FAIL. Not initialized.");
            return;
        }

        Log.Info("IsInitialized complete");
        // FindOnSale gives null for a product that cannot be bought now, and then the store is not
        // asked to sell anything.
        if (storeController!.FindOnSale(productId) is not { } product)
        {
            Log.Warning("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
            return;
        }
        Log.Info($"Purchasing product asychronously: '{productId}'");
        storeController.Buy(product);
    }

    public void RestorePurchases()
    {
        if (!IsInitialized())
        {
            Log.Warning("RestorePurchases FAIL. Not initialized.");
        }
        else if (!storeExtensionProvider!.CanRestore)
        {
            Log.Warning($"RestorePurchases FAIL. Not supported on this platform. Current = {Environment.OSVersion.Platform}");
        }
        else
        {
            Log.Info("RestorePurchases started ...");
            // Nothing is granted in this callback, which only logs how the request went.
            storeExtensionProvider.Restore(result =>
                Log.Info($"RestorePurchases continuing: {result}. If no further messages, no purchases available to restore."));
        }
    }

    public void OnInitialized(ICheckout controller, IPurchaseHistory extensions) =>
        (storeController, storeExtensionProvider) = (controller, extensions);

    public void OnInitializeFailed(StoreFailure reason) => Log.Warning($"OnInitializeFailed InitializationFailureReason:{reason}");

    public PurchaseResult ProcessPurchase(Purchase purchase)
    {
        // Lots may share a product id, and then one purchase grants them all.
        var lots = bankLots.FindAll(lot => lot.iapID == purchase.ProductId);
        if (lots.Count == 0)
        {
            Log.Warning($"ProcessPurchase: FAIL. Product '{purchase.ProductId}' is no shop item, and is left unconfirmed.");
            return PurchaseResult.Pending;
        }

        Log.Info($"ProcessPurchase: PASS. Product: '{purchase.ProductId}'");
        var granted = Runtime.SaveFile.Get<string[]>(GrantedKey, []);
        // Suppose the first delivery grants the lots but the save fails: the answer is Pending.
        // When it is delivered again in the same run, the id is found, the grant is skipped, and
        // only the save is retried. Once that works, the answer is Complete.
        if (!granted.Contains(purchase.TransactionId))
        {
            // The id is recorded ahead of the signals, so that a repeated delivery during the
            // grant already finds it. One id covers all the lots of the purchase.
            Runtime.SaveFile.Set<string[]>(GrantedKey, [.. granted, purchase.TransactionId]);
            foreach (var lot in lots)
            {
                OnLotBuySuccess.Raise(lot);
                OnPurchaseAnalyticsEvent.Raise(lot, purchase.TransactionId, GetOrderID(purchase.Receipt));
            }
        }
        // Completing before the progress is saved could lose a paid item, as a confirmed purchase
        // need not be delivered again.
        return Runtime.Progress.SaveNow() ? PurchaseResult.Complete : PurchaseResult.Pending;
    }

    public void OnPurchaseFailed(Product product, PurchaseFailure reason)
    {
        OnPurchaseFailedEvent.Raise();
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {reason}");
    }

    protected override void Created() => Node.MakePersistent();

    protected override void Enabled() => Listen(BankLotController.OnBuyProductRequestEvent, BuyProduct);

    protected override void Started() => InitializePurchasing();

    private static Product ProductOf(BankLot lot) => new(lot.iapID, lot.productType, lot.title.Text, lot.USDPrice);

    /// <summary>
    /// Reads one member of a JSON object as text. A string member comes back without its quotes, so
    /// JSON packed inside a string can be parsed again, which GetOrderID does level by level. A
    /// missing member gives empty text, which is no valid JSON and so gives empty text at the next
    /// level too.
    /// </summary>
    private static string Member(string json, string name)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            return root.ValueKind == JsonValueKind.Object && root.TryGetProperty(name, out var member) ? member.ToString() : "";
        }
        catch (JsonException)
        {
            return "";
        }
    }
}
