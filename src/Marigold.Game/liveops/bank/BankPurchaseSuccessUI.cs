/*
 * Fills one row for each kind of content that a lot can have, through Show, which turns a row on
 * if its amount is above 0. Init runs whenever the component is enabled. The rows do not follow
 * the bankLot field, so Init has to run again after the field changes.
 */
namespace Marigold.LiveOps;

/// <summary>Lists what a <see cref="BankLot"/> holds, and hides the kinds of which it has none.</summary>
public sealed class BankPurchaseSuccessUI : Component
{
    public BankLot? bankLot;

    public required TaskItemUI coins;
    public required TaskItemUI gems;
    public required TaskItemUI cash;
    public required TaskItemUI anyDishBooster;
    public required TaskItemUI waitingBooster;
    public required TaskItemUI speedBooster;
    public required TaskItemUI instantBooster;
    public required TaskItemUI noBurntBooster;
    public required TaskItemUI twiceCoinsBooster;
    public required TaskItemUI infiniteLives;
    public required TaskItemUI infiniteTickets;
    public required TaskItemUI energyAmount;

    public void Init()
    {
        // Without a lot an empty one stands in, whose amounts are all 0, so that each row is
        // hidden. The id and the title are given only because they are required.
        var lot = bankLot ?? new BankLot { iapID = "", title = default };
        Show(coins, lot.currencyAmount.coins);
        Show(gems, lot.currencyAmount.gems);
        Show(cash, lot.currencyAmount.cash);
        Show(anyDishBooster, lot.anydishBoosterAmount);
        Show(waitingBooster, lot.waitingBoosterAmount);
        Show(speedBooster, lot.speedBoosterAmount);
        Show(instantBooster, lot.instantBoosterAmount);
        Show(noBurntBooster, lot.noburntBoosterAmount);
        Show(twiceCoinsBooster, lot.twiceCoinsBoosterAmount);
        // The minutes decide whether the row shows, and the text takes their place: 90 is passed
        // on as a span of an hour and a half.
        Show(infiniteLives, lot.infiniteLivesTime, TimeText.Duration(TimeSpan.FromMinutes(lot.infiniteLivesTime)));
        Show(infiniteTickets, lot.infiniteTickets, "∞");
        Show(energyAmount, lot.energyAmount);
    }

    protected override void Enabled() => Init();

    private static void Show(TaskItemUI item, int value, string? text = null) =>
        (item.Node.Active, item.amount.Text) = (value > 0, text ?? $"{value}");
}
