using Marigold.Content;
using Marigold.Desktop;

namespace Marigold.Testing;

/// <summary>A place in the game where the monkey is let loose. The seed varies it.</summary>
public sealed class StartingPoint
{
    private const int Rich = 20_000;

    /// <summary>Levels whose win brings something more, and the window at which the monkey takes over.</summary>
    private static readonly (string Cafe, int Level, string Window)[] Milestones =
    [
        ("Cafe01", 12, "WinWindow"), ("Cafe01", 15, "RateWindow"), ("Cafe01", 17, "DailyRewardWindow"), ("Cafe01", 21, "WinWindow"),
        ("Cafe01", 26, "WinWindow"), ("Cafe02", 5, "WinWindow"), ("Cafe01", 50, "CafeHUD"), ("Cafe03", 10, "ChestWindow"),
    ];

    private static readonly (string Name, Func<StartingPoint, Playtest> Begin)[] All =
    [
        ("first run", start => Playtest.FirstRun(online: true, randomSeed: start.seed)),
        ("tutorial", start => start.Arriving("Cafe01", start.chance.Range(2, 21), ForgetLessons, coins: 600)),
        ("kitchen shop", start => start.Anywhere().Tap("Kitchen shop")),
        ("decorating", start => start.Anywhere().Tap("CafeHUD > Decorate")),
        ("level", start => start.Anywhere().StartLevel()),
        ("lounge", start => start.InLounge()),
        ("event", start => start.AtTheFair()),
        ("offers", start => start.Arriving(start.chance.Pick(["Cafe01", "Cafe02"]), level: 28, start.MakeOffers, coins: 0)),
        ("map", start => start.Anywhere().OpenMap()),
        ("bank", start => start.Anywhere(coins: 0).Tap("Bank button")),
        ("trophy road", start => start.Anywhere(leastDecor: 12).Tap("CafeHUD > Trophy road")),
        ("a win", start => start.AfterWin()),
        ("a loss", start => Lose(start.Anywhere())),
        ("worn out", start => start.WornOut()),
        ("bad news", start => start.WithBadNews()),
    ];

    private readonly int seed;
    private readonly Chance chance;

    /// <param name="seed">From 0. Seeds in a row go through all places in turn.</param>
    public StartingPoint(int seed) => (this.seed, chance) = (seed, new Chance(seed));

    public static int Count => All.Length;

    public string Name => All[seed % Count].Name;

    /// <summary>How often this place has come before.</summary>
    private int Round => seed / Count;

    public Playtest Begin() => All[seed % Count].Begin(this);

    private static void ForgetLessons()
    {
        foreach (var key in new Tutorial().Keys)
            Runtime.Preferences.Delete(key);
    }

    private static Playtest Lose(Playtest game)
    {
        game.StartLevel().PlayLevel(Pace.Idle);
        return game;
    }

    private Playtest Arriving(string cafe, int level, Action? more = null, int coins = Rich)
    {
        var game = Playtest.InCafe(cafe, level, coins, gems: coins / 100, cash: coins / 10, online: true, SeedAll, seed);
        game.FrameLength = FrameClock.LongestFrame;
        return game;

        void SeedAll()
        {
            Seeds.RecommendedKitchen(cafe, level);
            Seeds.BoosterCharges(coins > 0 ? 2 : 0);
            Runtime.SaveFile.Set("Cafe02open", true);
            more?.Invoke();
        }
    }

    /// <summary>At the HUD of each cafe in turn.</summary>
    private Playtest Anywhere(int coins = Rich, int leastDecor = 0)
    {
        var cafe = $"Cafe0{1 + Round % 3}";
        return Arriving(cafe, chance.Range(20, 45), () => Seeds.Decor(cafe, leastDecor + chance.Range(0, 12)), coins).ReturnToCafe();
    }

    private Playtest InLounge()
    {
        var game = Arriving("Cafe01", level: 24, () => Seeds.Lounge(
            "Cafe01", ("Armchair", 0, 0, 0), ("CatBasket", 2, 0, 90), ("CoffeeTable", -2, 1, 0), ("TeaSet", -2, 1, 0)));
        game.ReturnToCafe().OpenLounge().PickUpPiece("Armchair");
        return Round % 2 == 0 ? game : game.Tap("Store").ChooseStoredPiece("Armchair");
    }

    private Playtest AtTheFair()
    {
        var game = Arriving("Cafe01", level: 25, () => Seeds.Fair(chance.Range(0, 200))).ReturnToCafe().Tap("Donuts").GoToTheFair();
        return Round % 2 == 0 ? game : game.StartLevel();
    }

    private void MakeOffers()
    {
        foreach (var offer in Offers.All)
            Seeds.Offer(offer.Id, left: chance.Pick<TimeSpan?>([null, TimeSpan.FromMinutes(1), TimeSpan.Zero]));
        Seeds.DailyRewardTaken(daysAgo: 1, nextDay: chance.Range(1, 15));
        Seeds.FairToCome();
    }

    private Playtest AfterWin()
    {
        var (cafe, level, window) = Milestones[Round % Milestones.Length];
        var game = Arriving(cafe, level, () =>
        {
            if (level == 17)
                Seeds.DailyRewardTaken(daysAgo: 9);
            if (level == 21)
                Seeds.FairToCome();
        });
        game.ReturnToCafe().WinLevel().DismissUntil(window);
        return window == "CafeHUD" ? game.ReturnToCafe().Tap("Play") : game;
    }

    private Playtest WornOut()
    {
        var game = Round % 4 == 0 ? AtTheFair() : Anywhere();
        foreach (var store in Runtime.Scenes.FindAll<LivesManager>())
            store.SetLivesAmount(0);
        return game.Tap("Play").DismissUntil("Start").Tap("Start");
    }

    private Playtest WithBadNews()
    {
        var game = Arriving("Cafe01", level: 20).ReturnToCafe();
        var progress = Path.Combine(game.DataFolder, "progress.json");
        Action[] news =
        [
            () => game.Restart(whileClosed: () => File.WriteAllText(progress, "{")),
            () =>
            {
                Array.ForEach([progress, progress + ".bak"], file => File.WriteAllText(file, "{"));
                game.Relaunch(isKilled: true, after: default);
            },
            () =>
            {
                var obstacle = Directory.CreateDirectory(progress + ".tmp");
                game.Tap("Settings").Tap("Music switch");
                obstacle.Delete();
                Runtime.Progress.SaveNow();
            },
            () =>
            {
                Runtime.Preferences.Set(NewLevelsNotice.KnownLevelsKey, 1);
                game.Restart();
            },
            () => Runtime.Popups.Enqueue("NewVersionUpdate"),
            () => game.WinLevel().KillAndRestart(),
        ];
        news[Round % news.Length]();
        return game;
    }
}
