/*
 * Hands out the contents of a bought lot: currency and boosters by direct calls, energy, lives and
 * tickets by signals. It acts on OnLotBuySuccess, which IAPManager raises for each lot of a new
 * transaction before it saves the progress.
 */
namespace Marigold.LiveOps;

/// <summary>Grants what was bought.</summary>
public sealed class BankManager : Component
{
    /// <summary>Minutes.</summary>
    public static readonly Signal<int> OnInfiniteLives = new();

    /// <summary>
    /// Carries no amount, as any number of tickets above 0 means the same.
    /// </summary>
    public static readonly Signal OnInfiniteTickets = new();

    /// <summary>The amount, and whether it may exceed the maximum.</summary>
    public static readonly Signal<int, bool> OnAddEnergy = new();

    /// <summary>
    /// Each call grants the whole lot again. Repeated deliveries are held back earlier, in
    /// IAPManager.ProcessPurchase.
    /// </summary>
    public static void PurchaseSuccess(BankLot lot)
    {
        Currency.Add(lot.currencyAmount, placement: Currency.Placement.bank_purchase);
        Boosters.Add(
            new(lot.speedBoosterAmount), new(lot.waitingBoosterAmount), new(lot.anydishBoosterAmount),
            new(lot.noburntBoosterAmount), new(lot.instantBoosterAmount), new(lot.twiceCoinsBoosterAmount));
        OnAddEnergy.Raise(lot.energyAmount, true);
        if (lot.infiniteLivesTime > 0)
            OnInfiniteLives.Raise(lot.infiniteLivesTime);
        if (lot.infiniteTickets > 0)
            OnInfiniteTickets.Raise();
    }

    protected override void Created() => Node.MakePersistent();

    protected override void Enabled() => Listen(IAP.IAPManager.OnLotBuySuccess, PurchaseSuccess);
}
