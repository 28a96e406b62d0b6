/*
 * Leads to the bank, the rating prompt and the update popup, and reports how a purchase went.
 * Clicks go out as signals, while the game's own signals come back as popups. The rating check
 * answers with a flow message instead.
 */
namespace Marigold.UI;

// The bank, the review, the update, and the developer's ways into the services.
public sealed partial class UIController
{
    public static readonly Signal<Cafe> OnBankOpenClickEvent = new();
    public static readonly Signal OnShowAdDebugger = new();
    public static readonly Signal OnTestSocialLogin = new();

    private const int ReviewLevel = 16;

    public void OnBankOpenClick()
    {
        // The signal must carry a cafe, so a click before the first one has loaded does nothing.
        if (currentCafe is not null)
            OnBankOpenClickEvent.Raise(currentCafe);
    }

    public void OnShowAdDebuggerClick() => OnShowAdDebugger.Raise();

    public void OnTestSocialLoginClick() => OnTestSocialLogin.Raise();

    public void CheckRateWindow()
    {
        // Due at exactly level 16 of the first cafe, while "RateAsked" is not stored; at 15 or 17
        // the flow is told to skip.
        var isDue = !Runtime.Preferences.Has("RateAsked") && currentCafe is { isFirstCafe: true, currentLevelNumber: ReviewLevel };
        Runtime.Flow.Send(isDue ? "ShowRateWindow" : "SkipRateWindow");
    }

    private void ListenToServices()
    {
        Listen(IAP.IAPManager.OnLotBuySuccess, ShowPurchaseSuccessPopup);
        Listen(IAP.IAPManager.OnPurchaseFailedEvent, ShowBankPurchaseFailedPopup);
        Listen(AppVersionController.OnShowForceUpdatePopup, ShowForceUpdatePopup);
    }

    private static void ShowPurchaseSuccessPopup(BankLot bankLot)
    {
        // Popups still waiting are dropped, so that the result is next in line.
        Runtime.Popups.ClearQueue();
        QueuePopup("PurchaseSuccessPopup", (BankPurchaseSuccessUI popup) => popup.bankLot = bankLot);
    }

    private static void ShowBankPurchaseFailedPopup()
    {
        Runtime.Popups.ClearQueue();
        Runtime.Popups.Enqueue("PurchaseFailedPopup");
    }

    private static void ShowForceUpdatePopup() => Runtime.Popups.Show("NewVersionUpdate");
}
