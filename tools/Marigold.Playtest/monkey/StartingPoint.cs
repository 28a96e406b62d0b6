/*
 * Turns a seed into a prepared game. The remainder of the seed by Count chooses the place, and the
 * quotient, Round, chooses the variant, such as the cafe or whether the game is killed or closed.
 * Begin builds the game before there is a monkey; Open then does the first deeds of a brink
 * through the monkey, so that they are audited, and does nothing for other places. Both draw from
 * the same chance, so a draw added to a Begin also shifts those of its Open.
 */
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

    /// <summary>
    /// The order decides which seed leads where, so an entry put in the middle moves the seeds
    /// after it to other places, and any new entry changes Count and with it the rounds.
    /// </summary>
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

    /// <summary>
    /// Places that come near a reward paid twice or a purchase lost, with their first deeds, which are done under the monkey's eyes.
    /// They follow the places above in each round.
    /// </summary>
    private static readonly (string Name, Func<StartingPoint, Playtest> Begin, Action<StartingPoint, Monkey> Open)[] Brinks =
    [
        ("the last guest", start => start.BeforeTheLastGuest(), (start, monkey) => BuyTheLastContinue(monkey.Game)),
        ("the free levels' end", start => start.Arriving("Cafe01", level: 9).ReturnToCafe(), (_, monkey) => BuyEnergyAndWin(monkey.Game)),
        ("a start cut short", start => start.Anywhere(), (start, monkey) => start.CutStartShort(monkey)),
        ("another trophy road", start => start.WithTrophies(), (start, monkey) => start.ChangeStoredLengths(monkey)),
        ("the clock back", start => start.JustRewarded(), (start, monkey) => start.SetClockBack(monkey)),
        ("midnight", start => start.BeforeMidnight(), (_, monkey) => monkey.PassMidnight()),
        ("full wallet", start => start.NearTheTop(), (start, monkey) => start.GoOverTheTop(monkey.Game)),
        ("an advertisement", start => start.Anywhere(), (start, monkey) => start.WatchAndClose(monkey)),
        ("a delivery in a level", start => start.WithDeliveryDue(), (start, monkey) => start.DeliverInALevel(monkey)),
        ("energy on the map", start => start.WithChunksFilling(), (start, monkey) => CollectOnTheMap(monkey.Game, start.AnyCafe)),
    ];

    /// <summary>
    /// Also handed to the game as its random seed, besides choosing place and round.
    /// </summary>
    private readonly int seed;
    /// <summary>
    /// Not the monkey's own, though made from the same seed: draws here do not shift the habits
    /// that follow.
    /// </summary>
    private readonly Chance chance;

    /// <param name="seed">From 0. Seeds in a row go through all places in turn.</param>
    public StartingPoint(int seed) => (this.seed, chance) = (seed, new Chance(seed));

    /// <summary>
    /// 15 places and 10 brinks make 25. Seed 40 leaves 15, the first brink, in round 1.
    /// </summary>
    public static int Count => All.Length + Brinks.Length;

    public string Name => IsBrink ? Brink.Name : All[seed % Count].Name;

    /// <summary>How often this place has come before.</summary>
    private int Round => seed / Count;

    private bool IsBrink => seed % Count >= All.Length;

    /// <summary>
    /// Only to be read when IsBrink holds: for seed 3 the index would be -12.
    /// </summary>
    private (string Name, Func<StartingPoint, Playtest> Begin, Action<StartingPoint, Monkey> Open) Brink => Brinks[seed % Count - All.Length];

    /// <summary>
    /// Seeds 0 to 24 give Cafe01, 25 to 49 Cafe02, 50 to 74 Cafe03, and then Cafe01 again. Where a
    /// place also varies by odd and even rounds, six rounds bring each cafe both ways.
    /// </summary>
    private string AnyCafe => $"Cafe0{1 + Round % 3}";

    public Playtest Begin() => IsBrink ? Brink.Begin(this) : All[seed % Count].Begin(this);

    /// <summary>The first deeds, under the monkey's eyes.</summary>
    internal void Open(Monkey monkey)
    {
        if (IsBrink)
            Brink.Open(this, monkey);
    }

    private static void ForgetLessons()
    {
        // The tutorial itself lists its keys, so a lesson added there is forgotten here too.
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
        // Gems and cash follow the coins: 20,000 coins bring 200 gems and 2,000 cash, and none
        // bring nothing of either.
        var game = Playtest.InCafe(cafe, level, coins, gems: coins / 100, cash: coins / 10, online: true, SeedAll, seed);
        // The longest frame gets through the preparations in the fewest steps. Abuse draws another
        // length before its first habit.
        game.FrameLength = FrameClock.LongestFrame;
        return game;

        void SeedAll()
        {
            // The common seeds come first and the place's own last, so that a place can override
            // them, as ForgetLessons may.
            Seeds.RecommendedKitchen(cafe, level);
            Seeds.BoosterCharges(coins > 0 ? 2 : 0);
            Runtime.SaveFile.Set("Cafe02open", true);
            more?.Invoke();
        }
    }

    /// <summary>At the HUD of each cafe in turn.</summary>
    private Playtest Anywhere(int coins = Rich, int leastDecor = 0)
    {
        var cafe = AnyCafe;
        // The level is drawn before the call, but the decor only when the seeds are sown.
        return Arriving(cafe, chance.Range(20, 45), () => Seeds.Decor(cafe, leastDecor + chance.Range(0, 12)), coins).ReturnToCafe();
    }

    private Playtest InLounge()
    {
        var game = Arriving("Cafe01", level: 24, () => Seeds.Lounge(
            "Cafe01", ("Armchair", 0, 0, 0), ("CatBasket", 2, 0, 90), ("CoffeeTable", -2, 1, 0), ("TeaSet", -2, 1, 0)));
        game.ReturnToCafe().OpenLounge().PickUpPiece("Armchair");
        // Even rounds leave the armchair in hand; odd ones store it and choose it again from the
        // store.
        return Round % 2 == 0 ? game : game.Tap("Store").ChooseStoredPiece("Armchair");
    }

    private Playtest AtTheFair()
    {
        var game = Arriving("Cafe01", level: 25, () => Seeds.Fair(chance.Range(0, 200))).ReturnToCafe().Tap("Donuts").GoToTheFair();
        // WornOut comes here only in rounds divisible by four, which are even, so it gets the fair
        // itself and not a level.
        return Round % 2 == 0 ? game : game.StartLevel();
    }

    private void MakeOffers()
    {
        // Each offer draws for itself, so one game can mix offers with a minute left, with no time
        // left and with null.
        foreach (var offer in Offers.All)
            Seeds.Offer(offer.Id, left: chance.Pick<TimeSpan?>([null, TimeSpan.FromMinutes(1), TimeSpan.Zero]));
        Seeds.DailyRewardTaken(daysAgo: 1, nextDay: chance.Range(1, 15));
        Seeds.FairToCome();
    }

    private Playtest AfterWin()
    {
        // Eight milestones take eight rounds, which is 200 seeds. Seed 36 is round 1 of this
        // place: it wins level 15 of Cafe01 and stops at RateWindow.
        var (cafe, level, window) = Milestones[Round % Milestones.Length];
        var game = Arriving(cafe, level, () =>
        {
            // This milestone stops at DailyRewardWindow, so a reward must be due; the last one is
            // put nine days back.
            if (level == 17)
                Seeds.DailyRewardTaken(daysAgo: 9);
            if (level == 21)
                Seeds.FairToCome();
        });
        // The window is left open for the monkey. The milestone that names the HUD has no such
        // window, and goes on from the cafe to Play instead.
        game.ReturnToCafe().WinLevel().DismissUntil(window);
        return window == "CafeHUD" ? game.ReturnToCafe().Tap("Play") : game;
    }

    private Playtest WornOut()
    {
        var game = Round % 4 == 0 ? AtTheFair() : Anywhere();
        // Done after arriving, since the stores are found in the loaded scenes. Start is then
        // tapped with nothing left in any of them.
        foreach (var store in Runtime.Scenes.FindAll<LivesManager>())
            store.SetLivesAmount(0);
        return game.Tap("Play").DismissUntil("Start").Tap("Start");
    }

    private Playtest WithBadNews()
    {
        var game = Arriving("Cafe01", level: 20).ReturnToCafe();
        var progress = Path.Combine(game.DataFolder, "progress.json");
        // One piece of news a round, six in all. They are only actions until one is chosen below,
        // so the others leave no trace in the game.
        Action[] news =
        [
            () => game.Restart(whileClosed: () => File.WriteAllText(progress, "{")),
            () =>
            {
                // Here the spare copy is spoilt along with the file, so neither of them can be
                // read. In the case above only progress.json is, and that while the game is
                // closed.
                Array.ForEach([progress, progress + ".bak"], file => File.WriteAllText(file, "{"));
                game.Relaunch(isKilled: true, after: default);
            },
            () =>
            {
                // A directory of this name keeps a file from being created there while the switch
                // is tapped. It must be gone before SaveNow, which is to find the way free.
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

    private Playtest BeforeTheLastGuest() => Arriving("Cafe01", level: 19).ReturnToCafe();

    /// <summary>Level 19 of the first cafe, cut to three guests for once: the last to give up reaches its unhappy limit.</summary>
    private static void BuyTheLastContinue(Playtest game)
    {
        // The level is an object of the loaded content, not a copy made for this run. Its number
        // of guests is therefore changed before the start and put back even if Continue never
        // shows up, or the monkey would later play a level of three guests.
        var level = LevelController.FindLevel(CafeController.currentCafe!, 19)!;
        var guests = level.customersAmount;
        level.customersAmount = 3;
        try
        {
            game.StartLevel().WaitFor("Continue", within: 400).Tap("Continue").Wait(1);
        }
        finally
        {
            level.customersAmount = guests;
        }
    }

    private static void BuyEnergyAndWin(Playtest game)
    {
        // Bought in the cafe, before the level, so the energy is there when level 9 is won.
        game.Tap("Bank button").Tap("Pick-Me-Up > Buy").ConfirmPurchase().ReturnToCafe().WinLevel();
    }

    private void CutStartShort(Monkey monkey)
    {
        var game = monkey.Game.AcceptDeliveries().Tap("Play");
        // The recommendation does not come up every time, so it is looked for after a moment and
        // not waited for.
        if (game.Wait(0.1f).Sees("RecommendationWindow"))
            game.Tap("Not now");
        // The last wait differs from seed to seed, so the relaunch cuts the start at different
        // moments.
        game.WaitFor("Start").Wait(0.5f).Tap("Start").Wait(chance.Range(0.1f, 1.5f));
        // Through the monkey and not the game, so that the auditor sees what was saved on closing.
        monkey.Relaunch(isKilled: Round % 2 == 0, after: TimeSpan.FromSeconds(5));
    }

    private Playtest WithTrophies()
    {
        var cafe = AnyCafe;
        return Arriving(cafe, chance.Range(20, 45), () =>
        {
            // At least 14 pieces of the scale that Decor takes, with two stages already claimed,
            // so the stored road has a past when its length changes.
            Seeds.Decor(cafe, 14 + chance.Range(0, 12));
            Seeds.TrophyRoad(cafe, claimed: 2);
        }).ReturnToCafe();
    }

    /// <summary>As an update of the content would, that adds a stage to the trophy road, the rating and the fair, or takes one away.</summary>
    private void ChangeStoredLengths(Monkey monkey)
    {
        // Read while the game still runs; the closure below uses it when the game is closed.
        var cafe = CafeController.currentCafe!.nameID;
        var file = Path.Combine(monkey.Game.DataFolder, "progress.json");
        // The file is changed between closing and starting, when the running game can neither
        // overwrite it nor miss the change.
        monkey.Relaunch(isKilled: false, after: default, whileClosed: () =>
        {
            var progress = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(file))!;
            var saved = progress["saveFile"]!;
            // A list that the saved game does not have comes as null and is left out, so a cafe
            // without rating chests, say, does no harm.
            Lengthen(saved[cafe + "TRstages"]?.AsArray(), () => new System.Text.Json.Nodes.JsonObject
            {
                ["isChestAvailable"] = false,
                ["isClaimed"] = false,
            });
            Lengthen(saved[cafe + "RatingChests"]?.AsArray(), () => false);
            Lengthen(saved["GameEvent" + DonutDays.Event.uid]?["stagesComplete"]?.AsArray(), () => false);
            File.WriteAllText(file, progress.ToJsonString());
        });
        monkey.Game.WaitForCafe().ClaimTrophies();

        // A stage at the end that nobody has reached yet is one that the content has gained.
        void Lengthen(System.Text.Json.Nodes.JsonArray? stages, Func<System.Text.Json.Nodes.JsonNode> stage)
        {
            if (stages is null)
                return;
            // A last stage with any flag set has been reached and is not taken away; another is
            // added after it. In an odd round true, false becomes true alone, while true, true
            // becomes true, true, false. An empty list can only grow.
            if (Round % 2 == 0 || stages.Count == 0 || stages[^1]!.ToJsonString().Contains("true", StringComparison.Ordinal))
                stages.Add(stage());
            else
                stages.RemoveAt(stages.Count - 1);
        }
    }

    /// <summary>The daily reward of yesterday's day of the cycle is taken on arriving.</summary>
    private Playtest JustRewarded() =>
        Arriving(AnyCafe, chance.Range(20, 45), () => Seeds.DailyRewardTaken(daysAgo: 1, nextDay: chance.Range(2, 7))).ReturnToCafe();

    /// <summary>A day back, or a day forward and then back: each start after it tries to pay again.</summary>
    private void SetClockBack(Monkey monkey)
    {
        // In an odd round the reward of day D is taken on arriving, D+1 is visited, and the clock
        // then returns to D, which has had its reward. An even round goes straight to the day
        // before D.
        if (Round % 2 == 1)
            monkey.Relaunch(isKilled: false, after: TimeSpan.FromDays(1));
        monkey.Game.WaitForCafe().ReturnToCafe();
        monkey.Relaunch(isKilled: false, after: TimeSpan.FromDays(-1));
        monkey.Game.WaitForCafe().ReturnToCafe();
    }

    /// <summary>A minute before midnight, with today's reward taken.</summary>
    private Playtest BeforeMidnight() => Arriving(AnyCafe, chance.Range(20, 45), () =>
    {
        var clock = (ManualClock)Runtime.Platform.Clock;
        // From half past two in the afternoon this gives 23:59 of the same day. PassMidnight waits
        // 90 seconds, which is more than the minute left.
        clock.Now = clock.Now.Date.AddDays(1).AddMinutes(-1);
        Seeds.DailyRewardTaken();
    }).ReturnToCafe();

    /// <summary>Coins near the top of what a number holds, or else energy.</summary>
    private Playtest NearTheTop() => Round % 2 == 0
        ? Arriving(AnyCafe, chance.Range(20, 45), coins: int.MaxValue - 20).ReturnToCafe()
        : Arriving(AnyCafe, chance.Range(20, 45), () => Seeds.Energy(int.MaxValue - 20)).ReturnToCafe();

    private void GoOverTheTop(Playtest game)
    {
        // The parity must match NearTheTop: even rounds hold the coins that a win adds to, odd
        // ones the energy that the purchase adds to. With 20 left below int.MaxValue, a gain of 21
        // would wrap to a negative number, which CheckAmounts reports.
        if (Round % 2 == 0)
            game.WinLevel();
        else
            game.Tap("Bank button").Tap("Pick-Me-Up > Buy").ConfirmPurchase().ReturnToCafe();
    }

    private void WatchAndClose(Monkey monkey)
    {
        // Waits six seconds after the tap, then closes or kills the game without going back to the
        // cafe first.
        monkey.Game.WinLevel().Tap("Watch for bonus").Wait(6);
        monkey.Relaunch(isKilled: Round % 2 == 0, after: default);
    }

    private Playtest WithDeliveryDue()
    {
        // Kept in a variable because the delivery must be seeded in the cafe where the game opens.
        var cafe = AnyCafe;
        return Arriving(cafe, chance.Range(20, 45), () => Seeds.DeliveryDue(cafe, seconds: 30)).ReturnToCafe();
    }

    /// <summary>The delivery arrives while the level is played; then the game dies, or the monkey goes on.</summary>
    private void DeliverInALevel(Monkey monkey)
    {
        // 45 seconds of play outlast the 30 until the delivery is due.
        monkey.Game.StartLevel().PlayFor(45, Pace.Idle);
        if (Round % 2 == 0)
            monkey.Relaunch(isKilled: true, after: default);
    }

    private Playtest WithChunksFilling()
    {
        var cafe = AnyCafe;
        return Arriving(cafe, chance.Range(20, 45), () =>
        {
            Seeds.Decor(cafe, 30);
            // One and a half periods leave one complete and the next half way, so there is
            // something to collect on the map.
            Seeds.ChunksFilling(cafe, periods: 1.5);
            Seeds.Energy(10);
        }).ReturnToCafe();
    }

    /// <summary>
    /// The cafe must be the one seeded by WithChunksFilling. Both take AnyCafe of the same starting
    /// point, so they agree.
    /// </summary>
    private static void CollectOnTheMap(Playtest game, string cafe) =>
        game.OpenMap().DragMapTo(cafe).Tap($"{cafe} pin > Collect energy").Wait(2);
}
