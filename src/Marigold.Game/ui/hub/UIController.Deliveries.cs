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

    /// <summary>Delivered during a level, in a lesson or while the game was closed, and not announced yet.</summary>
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
    }

    // Nothing is dropped: news that cannot be shown now waits until the cafe HUD is clear and no lesson is in the way.
    private void ShowUpgradeCompletePopup(KitchenItem item, bool isDelayed)
    {
        if (item.upgradeLevels[item.currentUpgradeLevel - 1].IsInstant)
            return;
        if (!isDelayed && !IsLessonInTheWay)
        {
            QueuePopup("UpgradeCompletePopup", (KitchenUpgradeCompleteUI popup) => popup.Init(item));
            return;
        }

        if (!delayedUpgrades.Contains(item))
            delayedUpgrades.Add(item);
        if (tryShowUpgradePopupRoutine is not { IsRunning: true })
            tryShowUpgradePopupRoutine = Run(ShowDelayedUpgrades());
    }

    private bool IsLessonInTheWay => isWizard && currentStageUID != TrayLesson;

    // An item of another cafe waits for its own, which asks again when it loads.
    private IEnumerable<Wait> ShowDelayedUpgrades()
    {
        while (!IsCafeHUDVisible || Runtime.Popups.AnyVisible || IsLessonInTheWay)
            yield return Wait.Seconds(1);
        var news = delayedUpgrades.Where(item => item.IsUnannounced && currentCafe?.upgradeItems.Contains(item) == true).ToList();
        delayedUpgrades.Clear();
        news.ForEach(item => ShowUpgradeCompletePopup(item, isDelayed: false));
    }

    private IEnumerable<Wait> AnnounceClearHUD()
    {
        while (Runtime.Popups.AnyVisible || delayedUpgrades.Count > 0)
            yield return Wait.Seconds(1);
        if (IsCafeHUDVisible)
            OnShowCafeHUDEvent.Raise();
    }
}
