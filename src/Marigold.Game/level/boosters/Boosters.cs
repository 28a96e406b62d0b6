namespace Marigold.Levels;

/// <summary>The booster inventory, and the component that spends it when the player asks.</summary>
public sealed class Boosters : Component
{
    public static readonly Signal<float> OnSetPlayerSpeedMultiplier = new();
    public static readonly Signal OnFillWaitingTimers = new();

    /// <summary>Offers the any-dish item to the cook, who takes the charge if a hand is free.</summary>
    public static readonly Signal<Ingredient> OnGetAnydish = new();

    public static readonly Signal OnBoostersAmountChange = new();
    public static readonly Signal<Booster> OnBoosterActivate = new();
    public static readonly Signal<Booster> OnBoosterDeactivate = new();
    public static readonly Signal OnBoostersSave = new();

    public static readonly Dictionary<BoosterType, Booster> boosters = new()
    {
        [BoosterType.speed] = new("SpeedBoosterEn", buff: false, "Speed", "spd", duration: 15),
        [BoosterType.waiting] = new("WaitingBoosterEn", buff: false, "Candy", "cnd"),
        [BoosterType.anyDish] = new("AnydishBoosterEn", buff: false, "Anydish", "adh"),
        [BoosterType.noBurnt] = new("NoburntBoosterEn", buff: true, "NoBurnt", "nbr"),
        [BoosterType.instance] = new("InstantBoosterEn", buff: true, "InstantCooking", "ins"),
        [BoosterType.twiceCoins] = new("TwiceCoinsBoosterEn", buff: true, "DoubleCoins", "dbl"),
    };

    public static int unlockAtLevel;
    public static Ingredient? anydishDish;

    public float speedMultiplier = 2.75f;

    /// <summary>The cafe level from which buffs can be switched on.</summary>
    public int _unlockAtLevel;

    /// <summary>The item that serves a whole order.</summary>
    public required Ingredient _anydishDish;

    private Routine? speedTimer;

    public static bool AreBuffsUnlocked => CafeController.currentCafe?.currentLevelNumber >= unlockAtLevel;

    private static Booster Speed => boosters[BoosterType.speed];

    public static bool IsActive(BoosterType type) => boosters[type].isActive;

    /// <param name="isUpdate">The counters show the new amounts at once.</param>
    public static void Add(
        BoosterReward speed = default, BoosterReward waiting = default, BoosterReward anyDish = default,
        BoosterReward noBurnt = default, BoosterReward instant = default, BoosterReward twiceCoins = default, bool isUpdate = true) =>
        Add([speed, waiting, anyDish, noBurnt, instant, twiceCoins], isUpdate);

    public static void AddBoostersReward(Level level) => Add(level.BoosterRewards, isUpdate: false);

    /// <param name="energyBoosters">One of the buffs, rather than one that is used during play.</param>
    public static Booster GetRandomBooster(bool energyBoosters) =>
        Runtime.Chance.Pick([.. boosters.Values.Where(booster => booster.buff == energyBoosters)]);

    protected override void Created() => (unlockAtLevel, anydishDish) = (_unlockAtLevel, _anydishDish);

    protected override void Enabled()
    {
        Listen(UIController.OnSpeedBooster, OnSpeedBoosterActivate);
        Listen(UIController.OnWaitingBooster, OnWaitingBoosterActivate);
        Listen(UIController.OnAnydishBooster, OnAnyDishActivate);
        Listen(UIController.OnNoBurntBoosterActive, isOn => SwitchBuff(BoosterType.noBurnt, isOn));
        Listen(UIController.OnInstantBoosterActive, isOn => SwitchBuff(BoosterType.instance, isOn));
        Listen(UIController.OnTwiceCoinsBoosterActive, isOn => SwitchBuff(BoosterType.twiceCoins, isOn));
        Listen(CookingGame.OnCookingGameStateEnter, ResetPlayUses);
        Listen(CookingGame.OnGameStart, TakeBuffs);
        Listen(CookingGame.OnCookingGameStateExit, EndEffects);
    }

    // A scene that goes away in the middle of a level must not leave its effects on for the next one.
    protected override void Disabled() => EndEffects();

    private static void Add(BoosterReward[] rewards, bool isUpdate)
    {
        foreach (var (type, booster) in boosters)
            booster.Add(rewards[(int)type]);
        if (isUpdate)
            OnBoostersAmountChange.Raise();
        OnBoostersSave.Raise();
    }

    private void OnSpeedBoosterActivate()
    {
        if (!Speed.HasCharge || Speed.isActive)
            return;
        OnSetPlayerSpeedMultiplier.Raise(speedMultiplier);
        speedTimer = After(Wait.Seconds(Speed.duration), StopSpeed);
        Speed.Consume();
        Speed.isActive = true;
        AnnounceUse(Speed);
    }

    private void StopSpeed()
    {
        speedTimer?.Stop();
        Speed.isActive = false;
        OnSetPlayerSpeedMultiplier.Raise(1);
        OnBoostersAmountChange.Raise();
        OnBoosterDeactivate.Raise(Speed);
    }

    private static void OnWaitingBoosterActivate()
    {
        var waiting = boosters[BoosterType.waiting];
        var isAnyoneWaiting = Runtime.Scenes.FindAll<Customer>().Any(customer => customer is { IsRunning: true, isOrderPlaced: true });
        if (!waiting.HasCharge || !isAnyoneWaiting)
            return;
        OnFillWaitingTimers.Raise();
        waiting.Consume();
        AnnounceUse(waiting);
    }

    private void OnAnyDishActivate()
    {
        var anyDish = boosters[BoosterType.anyDish];
        if (!anyDish.HasCharge)
            return;
        OnGetAnydish.Raise(_anydishDish);
        AnnounceUse(anyDish);
    }

    private static void AnnounceUse(Booster booster)
    {
        OnBoostersAmountChange.Raise();
        OnBoostersSave.Raise();
        OnBoosterActivate.Raise(booster);
    }

    // A buff is on from entering the level, but its charge is taken only when play begins: leaving before then costs nothing.
    private static void SwitchBuff(BoosterType type, bool isOn)
    {
        var buff = boosters[type];
        buff.isActive = isOn && buff.HasCharge;
        buff.usedAmount = buff.isActive ? 1 : 0;
    }

    private static void TakeBuffs()
    {
        var active = boosters.Values.Where(booster => booster is { buff: true, isActive: true }).ToList();
        active.ForEach(buff => buff.TakeCharge());
        if (active.Count > 0)
            OnBoostersSave.Raise();
    }

    // Buffs are taken just before the level is entered, so their counts are reset on leaving instead.
    private static void ResetPlayUses()
    {
        foreach (var booster in boosters.Values.Where(booster => !booster.buff))
            booster.usedAmount = 0;
    }

    private void EndEffects()
    {
        foreach (var buff in boosters.Values.Where(booster => booster.buff))
            (buff.isActive, buff.usedAmount) = (false, 0);
        StopSpeed();
    }
}
