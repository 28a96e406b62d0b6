namespace Marigold.Core;

/// <summary>The store of energy, which pays for starting a level.</summary>
public sealed class EnergyController : LivesManager
{
    private const string FirstRunKey = "EnergyApplied";

    /// <summary>Energy bought or won during the free levels, which stays when they end. Missing is none.</summary>
    private const string EarnedWhileFreeKey = "EnergyEarnedInFreeLevels";

    /// <summary>The energy, its maximum, and whether counters are to leave the change to a flying icon.</summary>
    public static readonly Signal<int, int, bool> OnEnergyAmountChanged = new();

    public static readonly Signal<string> OnEnergyRecoveryTimeChanged = new();

    /// <summary>The energy left after paying for a level.</summary>
    public static readonly Signal<int> OnConsumeEnergyAnalyticEvent = new();

    public static LivesStatus currentLivesStatus { get; private set; } = new();

    /// <summary>The player is in the opening levels of the first cafe, which cost nothing.</summary>
    public static bool IsFree =>
        CafeController.currentCafe is { isFirstCafe: true, currentLevelNumber: <= WizardController.firstCafeInfiniteEnergy };

    /// <summary>
    /// How much can be collected from decor. Endless energy counts as full: the store would drop the gift, and it is emptied when
    /// the free levels end.
    /// </summary>
    public static int Room =>
        currentLivesStatus.HasInfiniteLives || IsFree ? 0 : Math.Max(currentLivesStatus.MaxLives - currentLivesStatus.CurrentLives, 0);

    /// <summary>Makes the counters show what silent changes have added.</summary>
    public static void UpdateEnergyValue() =>
        OnEnergyAmountChanged.Raise(currentLivesStatus.CurrentLives, currentLivesStatus.MaxLives, false);

    protected override void Created()
    {
        var tuning = GameDataHandler.data;
        (BaseSettings.DefaultMaxLives, BaseSettings.MinutesToRecover) = (tuning.maxEnergy, tuning.regainEnergyTime);
        base.Created();

        if (!Runtime.SaveFile.Has(FirstRunKey))
        {
            Runtime.SaveFile.Set(FirstRunKey, true);
            SetLivesAmount(tuning.baseEnergy);
        }
    }

    protected override void Enabled()
    {
        currentLivesStatus = getCurrentLivesStatus();
        Listen(_onLivesAmountChanged, () => Publish(isSilent: false));
        Listen(_onLivesAmountChangedSilent, () => Publish(isSilent: true));
        Listen(_onRecoveryTimeChanged, OnEnergyRecoveryTimeChanged.Raise);

        Listen(CookingGame.OnEnergyConsume, ConsumerEnergy);
        Listen(CookingGame.OnLevelWin, RemoveEnergy);
        Listen(CafeController.OnCafeLoaded, () => Publish(isSilent: false));
        Listen(PDecorChunkObject.OnEnergyCollected, (amount, _, isSilent) => GiveLives(amount, overTheLimit: false, isSilent));
        Listen(CafeClick.OnCollectAllCafeEnergy, amount => GiveLives(amount, isSilent: true));
        Listen(Chest.OnInfiniteEnergy, GiveInifinite);
        Listen(Chest.OnAddEnergy, (amount, overTheLimit, isSilent) => Earn(() => GiveLives(amount, overTheLimit, isSilent)));
        Listen(BankManager.OnInfiniteLives, GiveInifinite);
        Listen(BankManager.OnAddEnergy, (amount, isOverLimit) => Earn(() => GiveLives(amount, isOverLimit)));
    }

    private void Publish(bool isSilent)
    {
        currentLivesStatus = getCurrentLivesStatus();
        OnEnergyAmountChanged.Raise(Lives, MaxLives, isSilent);
    }

    private static int EarnedWhileFree => Math.Max(Runtime.SaveFile.Get(EarnedWhileFreeKey, 0), 0);

    // The last free level takes away what the free levels handed out, so that the tutorial can show how to refill the store.
    // What was bought or won meanwhile stays.
    private void RemoveEnergy()
    {
        if (CafeController.currentCafe is not { isFirstCafe: true, currentLevelNumber: WizardController.firstCafeInfiniteEnergy })
            return;
        SetLivesAmount(Math.Min(Lives, EarnedWhileFree));
        Runtime.SaveFile.Delete(EarnedWhileFreeKey);
    }

    /// <summary>Gives a purchase or a reward, and during the free levels remembers what it added.</summary>
    private void Earn(Action give)
    {
        var before = Lives;
        give();
        if (IsFree && Lives > before)
            Runtime.SaveFile.Set(EarnedWhileFreeKey, Amount.Sum(EarnedWhileFree, Lives - before));
    }

    private void ConsumerEnergy(int amount)
    {
        ConsumeLife(amount);
        OnConsumeEnergyAnalyticEvent.Raise(Lives);
    }
}
