using Marigold.Content;
using Marigold.Desktop;

namespace Marigold.Testing;

/// <summary>A place in the game where the monkey is let loose.</summary>
/// <param name="Begin">Is given the seed of the game's chance.</param>
public sealed record StartingPoint(string Name, Func<int, Playtest> Begin)
{
    private const int Rich = 20_000;

    public static IReadOnlyList<StartingPoint> All { get; } =
    [
        new("first run", seed => Playtest.FirstRun(online: true, randomSeed: seed)),
        new("tutorial", seed => Player(seed, "Cafe01", Roll(seed, 2, 21), coins: 600, more: ForgetLessons, isSettled: false)),
        new("kitchen shop", seed => Player(seed, "Cafe01", 22).Tap("Kitchen shop")),
        new("decorating", seed => Player(seed, "Cafe01", 14, more: () => Seeds.Decor("Cafe01", Roll(seed, 0, 20))).Tap("CafeHUD > Decorate")),
        new("level", seed => Player(seed, "Cafe01", Roll(seed, 12, 42)).StartLevel()),
        new("lounge", seed => Player(seed, "Cafe01", 24, more: Furnish).OpenLounge()),
        new("event", seed => Player(seed, "Cafe01", 25, more: () => Seeds.Fair(Roll(seed, 0, 200))).Tap("Donuts").GoToTheFair()),
        new("offers", seed => Player(seed, "Cafe01", 28, coins: 0, more: MakeOffers, isSettled: false)),
        new("second cafe", seed => Player(seed, "Cafe02", Roll(seed, 1, 41), more: () => Seeds.Decor("Cafe02", Roll(seed, 0, 9)))),
        new("third cafe", seed => Player(seed, "Cafe03", Roll(seed, 1, 41)).StartLevel()),
        new("bank", seed => OpenBank(Player(seed, "Cafe02", 5, coins: 0))),
        new("trophy road", seed => Player(seed, "Cafe01", 40, more: () => Seeds.Decor("Cafe01", 99)).Tap("CafeHUD > Trophy road")),
        new("a win", seed => Player(seed, "Cafe01", Roll(seed, 12, 21), more: Seeds.FairToCome).WinLevel()),
        new("a loss", seed => Lose(Player(seed, $"Cafe0{Roll(seed + 1, 1, 4)}", Roll(seed, 12, 43)))),
    ];

    private static int Roll(int seed, int min, int max) => new Chance(seed).Range(min, max);

    private static Playtest Player(int seed, string cafe, int level, int coins = Rich, Action? more = null, bool isSettled = true)
    {
        var game = Playtest.InCafe(cafe, level, coins, gems: coins / 100, cash: coins / 10, online: true, SeedAll, seed);
        game.FrameLength = FrameClock.LongestFrame;
        return isSettled ? game.ReturnToCafe() : game;

        void SeedAll()
        {
            Seeds.RecommendedKitchen(cafe, level);
            Seeds.BoosterCharges(coins > 0 ? 2 : 0);
            more?.Invoke();
        }
    }

    private static Playtest OpenBank(Playtest game)
    {
        BankWindow.Open();
        return game;
    }

    private static Playtest Lose(Playtest game)
    {
        game.StartLevel().PlayLevel(Pace.Idle);
        return game;
    }

    private static void ForgetLessons()
    {
        foreach (var key in new Tutorial().Keys)
            Runtime.Preferences.Delete(key);
    }

    private static void Furnish() => Seeds.Lounge("Cafe01", ("Armchair", 0, 0, 0), ("CatBasket", 2, 0, 90), ("LemonTree", -2, 1, 0));

    private static void MakeOffers()
    {
        Seeds.Offer("Starter", left: TimeSpan.FromMinutes(2));
        Seeds.Offer("Piggy");
        Seeds.DailyRewardTaken(daysAgo: 1, nextDay: 14);
        Seeds.FairToCome();
    }
}
