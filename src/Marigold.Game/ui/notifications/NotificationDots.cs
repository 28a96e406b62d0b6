namespace Marigold.UI;

/// <summary>Shows the dots on the HUD's buttons while there is something to do behind them.</summary>
public sealed class NotificationDots : Component
{
    public required Node decorDot;
    public required Node upgradeShopDot;
    public required Node deliveryDot;
    public required Node mapEnergyDot;

    protected override void Created() => Node.MakePersistent();

    protected override void Enabled()
    {
        Listen(PDecorationController.OnDecorAvailable, isAvailable => decorDot.Active = isAvailable);
        Listen(UpgradesManager.OnUpgradeAvailable, isAvailable => upgradeShopDot.Active = isAvailable);
        Listen(UpgradesManager.OnDeliveryActive, isActive => deliveryDot.Active = isActive);
        Listen(CafesManager.OnEnergyAvailable, isAvailable => mapEnergyDot.Active = isAvailable);
    }
}
