namespace Marigold.Cafes;

/// <summary>Picks the kitchen's hint for the start window and the shop. It belongs on a node that is always active.</summary>
public sealed class PlayWindowShopTooltip : Component
{
    public required Node playWindow;
    public required Node shopWindow;
    public required Node deliveryInProgressTooltip;
    public required Node needUpgradeTooltip;
    public required Node needUpgradeTooltipInShop;

    private bool isDelivery;

    /// <summary>Lost in this cafe, in a way that a better kitchen would have helped with: not by burning or throwing away.</summary>
    private bool isLastLevelLost;

    public void CheckTooltipStatus()
    {
        if (!playWindow.Active && !shopWindow.Active)
            return;
        deliveryInProgressTooltip.Active = isDelivery;
        ShowNeedUpgrade(isLastLevelLost && !isDelivery);
    }

    protected override void Enabled()
    {
        Listen(CookingGame.OnLevelLoseTask, task => isLastLevelLost = task is not { type: TaskType.burnt or TaskType.thrown });
        Listen(CookingGame.OnLevelWin, () => isLastLevelLost = false);
        Listen(CafeController.OnCafeLoaded, () => isLastLevelLost = false);
        Listen(ShopKitchenLotUI.onLotButtonClick, () => ShowNeedUpgrade(false));
        Listen(UpgradesManager.OnSmallerTimerUpdate, () => isDelivery = true);
        Listen(UpgradesManager.OnDeliveryActive, isActive =>
        {
            isDelivery = isActive;
            CheckTooltipStatus();
        });
        Listen(UpgradesManager.OnUpgradeFinished, () =>
        {
            isLastLevelLost = false;
            CheckTooltipStatus();
        });
    }

    private void ShowNeedUpgrade(bool isShown) => Effects.SetActive(isShown, needUpgradeTooltip, needUpgradeTooltipInShop);
}
