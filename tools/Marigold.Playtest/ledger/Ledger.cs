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

    /// <summary>What energy, lives and tickets may have been spent in between: starting levels and losing them.</summary>
    public Dictionary<string, int> Spent { get; init; } = [];

    /// <summary>A level was played in between, which may have used boosters.</summary>
    public bool WasInLevel { get; init; }

    /// <summary>The moment of the later state, at which the chunks' running periods are valued.</summary>
    public DateTime Now { get; init; } = Runtime.Time.Now;

    public int Purchases => after.Purchases - before.Purchases;

    public static Price Times(int factor, Price price) => new(factor * price.coins, factor * price.gems, factor * price.cash);

    public IEnumerable<string> Problems()
    {
        foreach (var key in after.Negative)
            yield return $"\"{key}\" is below zero.";
        foreach (var problem in ClaimsTakenBack())
            yield return problem;

        // An amount that would pass the top stays there.
        var expected = Saturated(Entries.Select(entry => entry.Amount).Prepend(OffTheBooks).Prepend(before.Wallet));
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

        foreach (var problem in StoresEmptied().Concat(PeriodsLost()))
            yield return problem;
    }

    /// <summary>A stored claim stays stored, and a daily reward is never paid for a day that has had one, or an earlier day.</summary>
    private IEnumerable<string> ClaimsTakenBack()
    {
        foreach (var claim in before.LastingClaims.Where(claim => !after.LastingClaims.Contains(claim)))
            yield return $"The claim of {claim} has been forgotten, and can be paid again.";
        if (before.FairEnd == after.FairEnd)
        {
            foreach (var claim in before.Claims.Keys.Where(claim => !after.Claims.ContainsKey(claim) && !before.LastingClaims.Contains(claim)))
            {
                if (!claim.StartsWith("the reward of day", StringComparison.Ordinal))
                    yield return $"The fair's claim of {claim} has been forgotten while the fair goes on.";
            }
            if (after.Stars < before.Stars)
                yield return $"The fair's stars went from {before.Stars} to {after.Stars}.";
        }
        if (after.LastDailyReward != before.LastDailyReward && before.LastDailyReward > 0 && after.LastDailyReward < before.LastDailyReward)
            yield return $"The daily reward of day {after.LastDailyReward} is paid after that of day {before.LastDailyReward}.";
    }

    /// <summary>Energy, lives and tickets go only on what they pay for, and boosters only in a level.</summary>
    private IEnumerable<string> StoresEmptied()
    {
        foreach (var (store, count) in after.Stores)
        {
            var spent = Spent.GetValueOrDefault(store);
            if (before.Stores.TryGetValue(store, out var earlier) && count < earlier - spent)
                yield return $"The {store} went from {earlier} to {count}, and only {spent} was spent.";
        }
        foreach (var (type, energy) in after.BoosterEnergyOf)
        {
            if (!WasInLevel && energy < before.BoosterEnergyOf[type])
                yield return $"The {type} booster went from {before.BoosterEnergyOf[type]} to {energy} outside a level.";
        }
    }

    /// <summary>A chunk that is not full keeps its running period when energy is taken from it.</summary>
    private IEnumerable<string> PeriodsLost()
    {
        foreach (var (name, earlier) in before.Chunks)
        {
            if (!after.Chunks.TryGetValue(name, out var later) || later.Start == earlier.Start || earlier.Start > Now
                || earlier.HeldAt(Now) >= earlier.Capacity || earlier.Period <= TimeSpan.Zero)
            {
                continue;
            }
            var periods = (later.Start - earlier.Start) / earlier.Period;
            if (Math.Abs(periods - Math.Round(periods)) * earlier.Period > TimeSpan.FromSeconds(1))
                yield return $"The chunk {name} lost {(periods - Math.Floor(periods)) * earlier.Period:g} of its running period.";
        }
    }

    private static Price Saturated(IEnumerable<Price> amounts)
    {
        var all = amounts.ToList();
        return new Price(Top(all.Sum(price => (long)price.coins)), Top(all.Sum(price => (long)price.gems)), Top(all.Sum(price => (long)price.cash)));

        static int Top(long sum) => (int)Math.Min(sum, int.MaxValue);
    }

    private static int EnergyIn(Books books) => books.Stores.GetValueOrDefault("energy", books.Energy);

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
        && (lot.energyAmount == 0 || EnergyIn(after) >= Math.Min(int.MaxValue, (long)EnergyIn(before) + lot.energyAmount))
        && (lot.infiniteLivesTime == 0 || after.HasEndlessEnergy)
        && (lot.infiniteTickets == 0 || after.HasEndlessTickets);

    /// <summary>What a pack brought into the wallet: all of it, but for an amount that stopped at the top.</summary>
    private Price Received(Price rest, Price pack) => new(
        Within(after.Wallet.coins, rest.coins, pack.coins), Within(after.Wallet.gems, rest.gems, pack.gems), Within(after.Wallet.cash, rest.cash, pack.cash));

    private static int Within(int held, int rest, int pack) => held == int.MaxValue ? Math.Clamp(rest, 0, pack) : pack;

    /// <summary>The progress notes that a pack was bought, a delivery hurried or a lounge reward taken, but not for how much.</summary>
    private bool IsExplained(Price rest, int purchases)
    {
        if (purchases > 0)
        {
            return Runtime.Assets.LoadAll<BankLot>("bank")
                .Exists(lot => HasExtrasOf(lot) && IsExplained(rest + Times(-1, Received(rest, lot.currencyAmount)), purchases - 1));
        }

        var mostGems = Added(before.Deliveries, after.Deliveries).Sum(delivery => delivery.Value);
        var hasTakenReward = Entries.Count == 0 && !after.LoungeRewardTimes.SetEquals(before.LoungeRewardTimes);
        return rest.gems <= 0 && rest.gems >= -mostGems
            && (hasTakenReward ? rest is { coins: >= 0, cash: >= 0 } : rest is { coins: 0, cash: 0 });
    }
}
