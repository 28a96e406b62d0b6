namespace Marigold.Testing;

// The sheets of the local services.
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
}
