namespace Marigold.LiveOps;

/// <summary>The buy button of one <see cref="BankLot"/>.</summary>
public sealed class BankLotController : Component
{
    public static readonly Signal<BankLot> OnBuyProductRequestEvent = new();

    public required BankLot bankLot;

    /// <summary>Runs when this item is bought while the button is shown.</summary>
    public Action? OnSuccessPurchaseEvent;

    public void OnBuyButtonClick() => OnBuyProductRequestEvent.Raise(bankLot);

    protected override void Enabled() => Listen(IAP.IAPManager.OnLotBuySuccess, OnSuccessPurchase);

    private void OnSuccessPurchase(BankLot bought)
    {
        if (bought == bankLot)
            OnSuccessPurchaseEvent?.Invoke();
    }
}
