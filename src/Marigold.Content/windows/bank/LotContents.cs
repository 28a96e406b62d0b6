namespace Marigold.Content;

/// <summary>What a <see cref="BankLot"/> holds, as a list of icons with amounts.</summary>
public static class LotContents
{
    /// <summary>Attach it to <paramref name="list"/> or above. It shows only the entries of which its lot has any.</summary>
    /// <param name="entry">Builds a widget that carries a <see cref="TaskItemUI"/>, such as an <see cref="AmountTile"/>.</param>
    public static BankPurchaseSuccessUI In(Widget list, Func<Picture, Widget> entry, BankLot? lot = null)
    {
        return new BankPurchaseSuccessUI
        {
            bankLot = lot,
            coins = Item(Icons.Coin),
            cash = Item(Icons.Cash),
            gems = Item(Icons.Gem),
            energyAmount = Item(Icons.Energy),
            infiniteLives = Item(Icons.Endless),
            infiniteTickets = Item(Icons.Ticket),
            speedBooster = Item(Icons.Speed),
            waitingBooster = Item(Icons.Candy),
            anyDishBooster = Item(Icons.AnyDish),
            noBurntBooster = Item(Icons.NoBurn),
            instantBooster = Item(Icons.Instant),
            twiceCoinsBooster = Item(Icons.DoubleCoins),
        };

        TaskItemUI Item(Picture icon) => list.Add(entry(icon)).Require<TaskItemUI>();
    }
}
