namespace Marigold.LiveOps;

/// <summary>A bundle of rewards, granted in one call.</summary>
public sealed class Chest : DataObject
{
    /// <summary>Minutes.</summary>
    public static readonly Signal<int> OnInfiniteLifes = new();

    public static readonly Signal<int> OnAddLifes = new();

    /// <summary>Minutes.</summary>
    public static readonly Signal<int> OnInfiniteEnergy = new();

    /// <summary>The amount, whether it may exceed the maximum, and whether the counter stays as it is for now.</summary>
    public static readonly Signal<int, bool, bool> OnAddEnergy = new();

    public static readonly Signal<Chest> OnChestOpen = new();

    public string uid = "";

    /// <summary>The flow message that opens its window; empty for the usual one.</summary>
    public string customWindowEvent = "";

    public Price currency = new();

    public BoosterReward speedBoosterAmount;
    public BoosterReward waitingBoosterAmount;
    public BoosterReward anydishBoosterAmount;
    public BoosterReward noburntBoosterAmount;
    public BoosterReward instantBoosterAmount;
    public BoosterReward twiceCoinsBoosterAmount;

    /// <summary>Minutes.</summary>
    public int infiniteLifesTime;

    public int lifesAmount;

    /// <summary>Minutes.</summary>
    public int infiniteEnergyTime;

    public int energyAmount;

    public bool isShowChestWindow;

    /// <summary>The counters show the gain at once, instead of at their next refresh.</summary>
    public bool isUpdateUI;

    public Currency.Placement chestPlacement;
    public Currency.PlacementType chestPlacementType;

    public void GetChest()
    {
        Currency.Add(currency, isUpdateUI, placement: chestPlacement, placementType: chestPlacementType);
        Boosters.Add(
            speedBoosterAmount, waitingBoosterAmount, anydishBoosterAmount,
            noburntBoosterAmount, instantBoosterAmount, twiceCoinsBoosterAmount, isUpdate: false);
        OnInfiniteLifes.Raise(infiniteLifesTime);
        OnAddLifes.Raise(lifesAmount);
        OnInfiniteEnergy.Raise(infiniteEnergyTime);
        OnAddEnergy.Raise(energyAmount, true, !isUpdateUI);
        if (isShowChestWindow)
            OnChestOpen.Raise(this);
    }

    public void ResetChestValues()
    {
        currency = new Price();
        speedBoosterAmount = waitingBoosterAmount = anydishBoosterAmount = default;
        noburntBoosterAmount = instantBoosterAmount = twiceCoinsBoosterAmount = default;
        infiniteLifesTime = lifesAmount = infiniteEnergyTime = energyAmount = 0;
    }
}
