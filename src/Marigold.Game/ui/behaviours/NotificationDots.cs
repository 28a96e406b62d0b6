namespace Marigold.UI;

/// <summary>Lights the dots on the HUD's buttons. It belongs on a node that is always active.</summary>
public sealed class NotificationDots : Component
{
    public required Node upgradeShopDot;
    public required Node deliveryDot;

    protected override void Enabled()
    {
        Listen(UpgradesManager.OnUpgradeAvailable, isAvailable => upgradeShopDot.Active = isAvailable);
        Listen(UpgradesManager.OnDeliveryActive, isActive => deliveryDot.Active = isActive);
    }
}
