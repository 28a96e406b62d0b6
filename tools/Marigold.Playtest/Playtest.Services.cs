using System.Text.Json.Nodes;

namespace Marigold.Testing;

// The sheets and files of the local services.
public sealed partial class Playtest
{
    /// <summary>Answers the store's sheet with Buy, and closes the popup that follows.</summary>
    public Playtest ConfirmPurchase() =>
        Tap("StoreSheet > Buy").WaitForPopup("PurchaseSuccessPopup").Tap("PurchaseSuccessPopup > Okay")
            .WaitUntil(() => !Sees("PurchaseSuccessPopup"));

    /// <summary>Answers the store's sheet with Cancel, and closes the popup that follows.</summary>
    public Playtest CancelPurchase() =>
        Tap("StoreSheet > Cancel").WaitForPopup("PurchaseFailedPopup").Tap("PurchaseFailedPopup > Okay")
            .WaitUntil(() => !Sees("PurchaseFailedPopup"));

    /// <summary>Sits through the advertisement that a button has started.</summary>
    public Playtest WatchAdvertisement() => WaitFor("Take reward").Tap("Take reward");

    public Playtest CloseAdvertisementEarly() => Tap("Close without reward");

    /// <summary>What the channel's file holds, the oldest first.</summary>
    public List<AnalyticsEvent> Analytics(AnalyticsChannel channel)
    {
        var path = Path.Combine(DataFolder, "analytics", $"{channel}.jsonl".ToLowerInvariant());
        return [.. (File.Exists(path) ? File.ReadLines(path) : []).Select(line => JsonNode.Parse(line)!).Select(entry =>
            new AnalyticsEvent((string)entry["event"]!, entry["parameters"]?.AsObject() ?? []))];
    }

    public sealed record AnalyticsEvent(string Name, JsonObject Parameters)
    {
        /// <summary>Such as "BankOpen LevelNumber=12".</summary>
        public override string ToString() => string.Join(' ', [Name, .. Parameters.Select(pair => $"{pair.Key}={pair.Value}")]);
    }
}
