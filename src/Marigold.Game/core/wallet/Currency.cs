namespace Marigold.Core;

/// <summary>The wallet. It never goes below zero nor wraps past its top, and takes a price whole or not at all.</summary>
public static class Currency
{
    /// <summary>What a change of the wallet was for. Analytics send these names as they stand.</summary>
    public enum Placement
    {
        upgrade_equip,
        upgrade_speed_up_equip,
        level_continue,
        decoration,
        level_reward,
        level_ad_bonus_reward,
        progression_chest_reward,
        rating_chest_reward,
        donut_event_chest_reward,
        daily_chest_reward,
        bank_purchase,
        unknown,
        trophy_road_reward,
    }

    /// <summary>The main game, or a limited-time event.</summary>
    public enum PlacementType { main, LTE }

    // Each is a call to save the amount. The arguments: whether counters are to show it, and whether they jump to it.
    public static readonly Signal<bool, bool> OnCoinsAmountChange = new();
    public static readonly Signal<bool, bool> OnGemsAmountChange = new();
    public static readonly Signal<bool, bool> OnCashAmountChange = new();

    public static readonly Signal OnCurrencyChange = new();

    /// <summary>The price that the wallet does not cover.</summary>
    public static readonly Signal<Price> OnNoCurrency = new();

    /// <summary>The wallet before, and the amount received.</summary>
    public static readonly Signal<Price, Price, Placement, PlacementType> OnCurrencyGetAnalytic = new();

    /// <summary>The wallet before, the price paid, and last the id of what was bought.</summary>
    public static readonly Signal<Price, Price, Placement, PlacementType, string> OnCurrencySpendAnalytic = new();

    private static int coins;
    private static int gems;
    private static int cash;

    public static int GetCoins() => coins;

    public static int GetGems() => gems;

    public static int GetCash() => cash;

    public static void SetCoins(int value, bool isInstant) => Set(ref coins, value, OnCoinsAmountChange, isInstant);

    public static void SetGems(int value, bool isInstant) => Set(ref gems, value, OnGemsAmountChange, isInstant);

    public static void SetCash(int value, bool isInstant) => Set(ref cash, value, OnCashAmountChange, isInstant);

    public static void UpdateCoins(bool doUpdateUI, bool doCurrencyChange, bool isInstant) =>
        Update(OnCoinsAmountChange, doUpdateUI, doCurrencyChange, isInstant);

    public static void UpdateGems(bool doUpdateUI, bool doCurrencyChange, bool isInstant) =>
        Update(OnGemsAmountChange, doUpdateUI, doCurrencyChange, isInstant);

    public static void UpdateCash(bool doUpdateUI, bool doCurrencyChange, bool isInstant) =>
        Update(OnCashAmountChange, doUpdateUI, doCurrencyChange, isInstant);

    public static void UpdateAll()
    {
        AnnounceAmounts(doUpdateUI: true);
        OnCurrencyChange.Raise();
    }

    /// <param name="isUpdate">False keeps the counters waiting, for coins that are still to fly. The amounts are saved either way.</param>
    public static void Add(
        Price price, bool isUpdate = true, bool doSendAnalytic = true,
        Placement placement = Placement.unknown, PlacementType placementType = PlacementType.main)
    {
        var before = new Price(coins, gems, cash);
        (coins, gems, cash) = (Amount.Sum(coins, price.coins), Amount.Sum(gems, price.gems), Amount.Sum(cash, price.cash));
        if (doSendAnalytic)
            OnCurrencyGetAnalytic.Raise(before, price, placement, placementType);

        if (isUpdate)
            UpdateAll();
        else
            AnnounceAmounts(doUpdateUI: false);
    }

    /// <returns>Whether it was paid. If not, <see cref="OnNoCurrency"/> has been raised.</returns>
    public static bool Subtract(
        Price price, Placement placement = Placement.unknown, PlacementType placementType = PlacementType.main,
        string itemID = "item_unknown")
    {
        if (!IsEnough(price, showNoCurrency: true))
            return false;

        var before = new Price(coins, gems, cash);
        (coins, gems, cash) =
            (Amount.Difference(coins, price.coins), Amount.Difference(gems, price.gems), Amount.Difference(cash, price.cash));
        UpdateAll();
        OnCurrencySpendAnalytic.Raise(before, price, placement, placementType, itemID);
        return true;
    }

    public static bool IsEnough(Price price, bool showNoCurrency = false)
    {
        var isEnough = coins >= price.coins && gems >= price.gems && cash >= price.cash;
        if (!isEnough && showNoCurrency)
            OnNoCurrency.Raise(price);
        return isEnough;
    }

    private static void Set(ref int amount, int value, Signal<bool, bool> amountChange, bool isInstant)
    {
        amount = value;
        Update(amountChange, doUpdateUI: true, doCurrencyChange: true, isInstant);
    }

    private static void Update(Signal<bool, bool> amountChange, bool doUpdateUI, bool doCurrencyChange, bool isInstant)
    {
        amountChange.Raise(doUpdateUI, isInstant);
        if (doCurrencyChange)
            OnCurrencyChange.Raise();
    }

    private static void AnnounceAmounts(bool doUpdateUI)
    {
        OnCoinsAmountChange.Raise(doUpdateUI, false);
        OnGemsAmountChange.Raise(doUpdateUI, false);
        OnCashAmountChange.Raise(doUpdateUI, false);
    }
}
