namespace Marigold.Workbench;

/// <summary>A player who goes through the levels by the real windows, pays nothing and uses boosters only where a lesson insists.</summary>
/// <param name="usesBuffs">The last try at a level gets every buff that the player has been given.</param>
internal sealed class Campaign(Playtest game, Pace pace, bool usesBuffs)
{
    private static readonly TimeSpan Nap = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan LongestWait = TimeSpan.FromDays(1);

    private static Cafe Cafe => CafeController.currentCafe!;

    /// <summary>A new game; or, from a later level, an empty purse and the kitchen that a player has by then.</summary>
    public static Playtest Begin(LevelId first, int seed)
    {
        var game = first is { IsLesson: true, Number: 1 } ? Playtest.FirstRun(randomSeed: seed).WaitForCafe() : Trial.Before(first, seed);
        game.FrameLength = Trial.FrameLength;
        return game.ReturnToCafe();
    }

    /// <returns>Whether the cafe is open.</returns>
    public bool TravelTo(string cafeId)
    {
        var cafe = LevelId.CafeNamed(cafeId);
        if (cafe == Cafe)
            return true;
        if (cafe.isOpen)
            Undisturbed().TravelTo(cafeId);
        return cafe.isOpen;
    }

    public Attempts Play(LevelId level)
    {
        var (began, waited, forDeliveries) = (game.Clock.Now, TimeSpan.Zero, TimeSpan.Zero);
        for (var tries = 1; ; tries++)
        {
            Shop();
            if (tries > 1)
                forDeliveries += AwaitDeliveries();
            waited += AwaitEntry();

            var isAided = usesBuffs && tries == Attempts.MostTries;
            var result = (isAided ? Undisturbed().StartLevelAided() : Undisturbed().StartLevelUnaided()).PlayLevel(PaceAt(level));
            game.ReturnToCafe();
            if (result.IsWon)
                Decorate();
            if (result.IsWon || tries == Attempts.MostTries)
            {
                return new Attempts(level, level.Data.goals, result, tries, waited)
                {
                    WaitedForDeliveries = forDeliveries,
                    Played = game.Clock.Now - began - waited - forDeliveries,
                    IsAided = isAided,
                };
            }
        }
    }

    /// <summary>The lessons are played as slowly as someone new to the game plays them.</summary>
    private Pace PaceAt(LevelId level) =>
        level.IsLesson && pace.TapInterval < Pace.Newcomer.TapInterval ? Pace.Newcomer : pace;

    /// <summary>Follows the shop's recommendations, each from its level on.</summary>
    private void Shop()
    {
        while (game.AffordableUpgrades.Where(item => DueAt(item) <= Cafe.currentLevelNumber).MinBy(DueAt) is { } item)
            Undisturbed().BuyUpgrade(item);

        static int DueAt(KitchenItem item) => item.upgradeLevels[item.currentUpgradeLevel].recommendFromLevel;
    }

    private void Decorate()
    {
        while (Undisturbed().TryBuyNextDecor())
            continue;
        Undisturbed().ClaimTrophies();
    }

    /// <summary>Sits out a delivery whose popup would otherwise come up in the middle of the next errand.</summary>
    private Playtest Undisturbed()
    {
        const float ErrandTime = 15;
        game.ReturnToCafe();
        while (Cafe.upgradeItems.Exists(item => item.isUpgrading && item.endUpgradeTime < Runtime.Time.Now.AddSeconds(ErrandTime)))
            game.Wait(1).ReturnToCafe();
        return game;
    }

    private TimeSpan AwaitDeliveries() => WaitUntil(() => !Cafe.upgradeItems.Exists(item => item.isUpgrading), "the deliveries");

    private TimeSpan AwaitEntry() => game.Find<CookingGame>().livesType == CookingGame.LivesType.Lives
        ? WaitUntil(() => Covers(LivesController.currentLivesStatus, 1), "a life")
        : WaitUntil(HasEnergy, "energy");

    private bool HasEnergy()
    {
        if (!IsEnough())
            Undisturbed().CollectChunkEnergy();
        return IsEnough();

        static bool IsEnough() => EnergyController.IsFree || Covers(EnergyController.currentLivesStatus, Cafe.levelEnergyCost);
    }

    private static bool Covers(LivesStatus store, int cost) => store.HasInfiniteLives || store.CurrentLives >= cost;

    private TimeSpan WaitUntil(Func<bool> condition, string what)
    {
        var waited = TimeSpan.Zero;
        for (; !condition(); waited += Nap)
        {
            if (waited > LongestWait)
                throw new PlaytestException($"Waited a whole day for {what}.");
            game.GoAway(Nap).Step().ReturnToCafe();
        }
        return waited;
    }
}
