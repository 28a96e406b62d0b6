/*
 * Mirrors four game signals onto four dots: a handler copies the signal's bool into its node's
 * Active, so a dot keeps the last value raised.
 */
namespace Marigold.UI;

/// <summary>Shows the dots on the HUD's buttons while there is something to do behind them.</summary>
public sealed class NotificationDots : Component
{
    public required Node decorDot;
    public required Node upgradeShopDot;
    public required Node deliveryDot;
    public required Node mapEnergyDot;

    protected override void Created()
    {
        Node.MakePersistent();
        decorDot.Active = upgradeShopDot.Active = mapEnergyDot.Active = false;
    }

    /// <summary>
    /// UpgradesManager reports upgrades and deliveries apart, so either of those dots can be lit
    /// without the other.
    /// </summary>
    protected override void Enabled()
    {
        Listen(PDecorationController.OnDecorAvailable, DecorDot);
        Listen(UpgradesManager.OnUpgradeAvailable, UpgradeShopDot);
        Listen(UpgradesManager.OnDeliveryActive, DeliveryDot);
        Listen(CafesManager.OnEnergyAvailable, MapEnergyDot);
    }

    private void DecorDot(bool isShown) => decorDot.Active = isShown;

    private void UpgradeShopDot(bool isShown) => upgradeShopDot.Active = isShown;

    private void DeliveryDot(bool isShown) => deliveryDot.Active = isShown;

    private void MapEnergyDot(bool isShown) => mapEnergyDot.Active = isShown;
}
