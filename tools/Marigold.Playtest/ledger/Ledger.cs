namespace Marigold.Testing;

/// <summary>Holds two states of the progress against each other: the wallet must have moved by just what was bought and claimed.</summary>
public sealed class Ledger(Books before, Books after)
{
    /// <summary>What came in or went out that the progress keeps no record of, such as a level's takings.</summary>
    public Price OffTheBooks { get; init; } = Price.Zero;

    /// <summary>What was bought, sold and claimed, each with what it does to the wallet.</summary>
    public List<(string What, Price Amount)> Entries { get; } =
    [
        .. Added(before.Goods, after.Goods).Select(good => (good.Key, Times(-1, good.Value))),
        .. Added(after.Goods, before.Goods).Select(good => ($"{good.Key} given back", good.Value)),
        .. Added(before.Claims, after.Claims).Select(claim => (claim.Key, claim.Value.currency)),
        .. LoungeTrade(before, after),
    ];

    public int Purchases => after.Purchases - before.Purchases;

    public static Price Times(int factor, Price price) => new(factor * price.coins, factor * price.gems, factor * price.cash);

    public IEnumerable<string> Problems()
    {
        foreach (var key in after.Negative)
            yield return $"\"{key}\" is below zero.";

        var expected = Entries.Aggregate(before.Wallet + OffTheBooks, (sum, entry) => sum + entry.Amount);
        if (!IsExplained(after.Wallet + Times(-1, expected), Purchases))
        {
            yield return $"The wallet went from {before.Wallet} to {after.Wallet} and not to {expected}, for {Purchases} purchases and "
                + $"[{string.Join(", ", Entries.Select(entry => entry.What))}].";
        }

        var boosters = Added(before.Claims, after.Claims).Sum(claim => BoosterEnergyIn(claim.Value));
        if (boosters > 0 && after.BoosterEnergy < before.BoosterEnergy + boosters)
            yield return "A chest is noted as claimed without its boosters.";
        if (after.Purchases < before.Purchases || after.LevelsWon < before.LevelsWon)
            yield return "A purchase or a won level has been forgotten.";
    }

    private static IEnumerable<KeyValuePair<string, T>> Added<T>(Dictionary<string, T> earlier, Dictionary<string, T> later) =>
        later.Where(entry => !earlier.ContainsKey(entry.Key));

    private static IEnumerable<(string, Price)> LoungeTrade(Books before, Books after)
    {
        foreach (var piece in Runtime.Assets.LoadAll<Decor>("lounge"))
        {
            var more = after.LoungePieces.GetValueOrDefault(piece.nameID) - before.LoungePieces.GetValueOrDefault(piece.nameID);
            if (more > 0)
                yield return (piece.nameID, Times(-more, piece.price));
            else if (more < 0 && !piece.isCovering)
                yield return ($"{piece.nameID} sold", Times(-more, piece.sellPrice));
        }
    }

    private static int BoosterEnergyIn(Chest chest)
    {
        (BoosterType Type, BoosterReward Reward)[] contents =
        [
            (BoosterType.speed, chest.speedBoosterAmount), (BoosterType.waiting, chest.waitingBoosterAmount),
            (BoosterType.anyDish, chest.anydishBoosterAmount), (BoosterType.noBurnt, chest.noburntBoosterAmount),
            (BoosterType.instance, chest.instantBoosterAmount), (BoosterType.twiceCoins, chest.twiceCoinsBoosterAmount),
        ];
        return contents.Sum(entry => Boosters.boosters[entry.Type].AmountToEnergy(entry.Reward.amount) + entry.Reward.energy);
    }

    private bool HasExtrasOf(BankLot lot) =>
        (lot.speedBoosterAmount == 0 || after.BoosterEnergy > before.BoosterEnergy)
        && (lot.energyAmount == 0 || after.Energy >= before.Energy + lot.energyAmount)
        && (lot.infiniteLivesTime == 0 || after.HasEndlessEnergy)
        && (lot.infiniteTickets == 0 || after.HasEndlessTickets);

    /// <summary>The progress notes that a pack was bought, a delivery hurried or a lounge reward taken, but not for how much.</summary>
    private bool IsExplained(Price rest, int purchases)
    {
        if (purchases > 0)
        {
            return Runtime.Assets.LoadAll<BankLot>("bank")
                .Exists(lot => HasExtrasOf(lot) && IsExplained(rest + Times(-1, lot.currencyAmount), purchases - 1));
        }

        var mostGems = Added(before.Deliveries, after.Deliveries).Sum(delivery => delivery.Value);
        var hasTakenReward = Entries.Count == 0 && !after.LoungeRewardTimes.SetEquals(before.LoungeRewardTimes);
        return rest.gems <= 0 && rest.gems >= -mostGems
            && (hasTakenReward ? rest is { coins: >= 0, cash: >= 0 } : rest is { coins: 0, cash: 0 });
    }
}
