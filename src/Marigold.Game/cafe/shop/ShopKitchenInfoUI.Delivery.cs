namespace Marigold.Cafes;

// How long the chosen item's delivery takes or still runs, and the buttons that shorten it.
public sealed partial class ShopKitchenInfoUI
{
    public const string DeliveryAnimID = "delivery_box_anim";

    /// <summary>The time that the panel shows, whenever it is redrawn.</summary>
    public static readonly Signal<TimeSpan> SendCurrentItemEvent = new();

    private const float DoubleClickTime = 0.5f;

    public required Node instantDeliveryObj;

    /// <summary>Holds <see cref="upgradeTimerInfo"/> and <see cref="upgradeTimerInProgress"/>.</summary>
    public required Node upgradeInfo;

    public required Node upgradeTimerInfo;
    public required Label upgradeTimerInfoText;
    public required Node upgradeTimerInProgress;
    public required Label upgradeTimerText;
    public required ProgressBar deliveryProgressBar;

    /// <summary>Holds every button that spends.</summary>
    public required Widget actions;

    public required Button speedUpUpgradeButton;
    public required Label speedUpUpgradePrice;

    /// <summary>Shown beside the gem button. It brings its own action, for <see cref="currentKitchenItem"/>.</summary>
    public Node? speedUpUpgradeRVButton;

    private void UpgradeInfoActive(KitchenItem lot, LotUpgrade? next)
    {
        var delivery = lot.isUpgrading ? Runtime.Scenes.Find<UpgradesManager>()?.DeliveryOf(lot) : null;
        instantDeliveryObj.Active = next is { IsInstant: true };
        upgradeInfo.Active = next is { IsInstant: false };
        upgradeTimerInfo.Active = delivery is null;
        Effects.SetActive(delivery is not null, upgradeTimerInProgress, speedUpUpgradeButton, speedUpUpgradeRVButton);

        if (delivery is null)
            Runtime.Tweens.Rewind(DeliveryAnimID, Node);
        else
            Runtime.Tweens.Restart(DeliveryAnimID, Node);
        if (next is not null)
            UpdateUpgradeTimer(lot, delivery?.remainingTime ?? TimeSpan.FromSeconds(next.timeToUpgrade), delivery?.speedUpPrice);
    }

    private void UpdateUpgradeTimer(KitchenItem lot, TimeSpan timeLeft, Price? speedUpPrice)
    {
        if (lot != currentKitchenItem)
            return;

        var total = lot.upgradeLevels[lot.currentUpgradeLevel].timeToUpgrade;
        deliveryProgressBar.SetProgress(1 - Maths.Fraction((float)timeLeft.TotalSeconds, total), instant: true);
        upgradeTimerText.Text = upgradeTimerInfoText.Text = TimeText.Clock(timeLeft);
        if (speedUpPrice is not null)
            speedUpUpgradePrice.Text = $"{speedUpPrice.gems}";
        SendCurrentItemEvent.Raise(timeLeft);
    }

    // A purchase puts another button under the pointer, which a double click would press: the speed-up, or the next level.
    private void UpgradeStart()
    {
        actions.IgnoresPointer = true;
        After(Wait.RealSeconds(DoubleClickTime), () => actions.IgnoresPointer = false);
    }
}
