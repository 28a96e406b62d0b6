namespace Marigold.UI;

// Announcing a finished delivery at a moment when nothing else is going on.
public sealed partial class UIController
{
    /// <summary>The cafe HUD is up, with no popup in front of it.</summary>
    public static readonly Signal OnShowCafeHUDEvent = new();

    /// <summary>The popup of this item has closed over the shop.</summary>
    public static readonly Signal<KitchenItem> OnShowShopUpgradeFX = new();

    /// <summary>The one tutorial stage during which a delivery is announced.</summary>
    public const string TrayLesson = "trayDeliveryWindowTutorial";

    /// <summary>Delivered during a level, and not announced yet.</summary>
    private readonly List<KitchenItem> delayedUpgrades = [];

    private Routine? tryShowUpgradePopupRoutine;
    private Routine? returnToHUDRoutine;

    private static bool IsCafeHUDVisible => Runtime.Views.IsVisible("HUD", "CafeHUD");

    /// <param name="item">The item whose popup was just closed, if that is the occasion.</param>
    public void OnShowCafeHUD(KitchenItem? item = null)
    {
        if (IsCafeHUDVisible)
        {
            returnToHUDRoutine?.Stop();
            returnToHUDRoutine = Run(AnnounceClearHUD());
        }
        else if (item is not null && Runtime.Views.IsVisible("Windows", "ShopWindow"))
        {
            After(Wait.Seconds(0.5f), () => OnShowShopUpgradeFX.Raise(item));
        }
    }

    private void ListenToDeliveries()
    {
        Listen(KitchenItem.OnFinishUpgradePopup, ShowUpgradeCompletePopup);
        Listen(KitchenUpgradeCompleteUI.OnOkClick, OnShowCafeHUD);
        Listen(CookingGame.OnCookingGameStateEnter, DropDelayedUpgrades);
        Listen(CafeController.OnCafeLoaded, DropDelayedUpgrades);
    }

    private void ShowUpgradeCompletePopup(KitchenItem item, bool isDelayed)
    {
        if (item.upgradeLevels[item.currentUpgradeLevel - 1].IsInstant || (isWizard && currentStageUID != TrayLesson))
            return;
        if (!isDelayed)
        {
            QueuePopup("UpgradeCompletePopup", (KitchenUpgradeCompleteUI popup) => popup.Init(item));
            return;
        }

        delayedUpgrades.Add(item);
        tryShowUpgradePopupRoutine?.Stop();
        tryShowUpgradePopupRoutine = Run(ShowDelayedUpgrades());
    }

    private IEnumerable<Wait> ShowDelayedUpgrades()
    {
        while (!IsCafeHUDVisible || Runtime.Popups.AnyVisible)
            yield return Wait.Seconds(1);
        delayedUpgrades.ForEach(item => ShowUpgradeCompletePopup(item, isDelayed: false));
        delayedUpgrades.Clear();
    }

    private void DropDelayedUpgrades()
    {
        tryShowUpgradePopupRoutine?.Stop();
        delayedUpgrades.Clear();
    }

    private IEnumerable<Wait> AnnounceClearHUD()
    {
        while (Runtime.Popups.AnyVisible || delayedUpgrades.Count > 0)
            yield return Wait.Seconds(1);
        if (IsCafeHUDVisible)
            OnShowCafeHUDEvent.Raise();
    }
}
