/*
 * Plays the chosen levels as a player who never pays, and fails if a condition of balance is
 * broken. Run splits the levels with Games, begins a campaign for each part and lets Play go
 * through it, with Next choosing the level, Row printing it and Summary closing the part. After
 * the campaigns come two tests of players who do badly on purpose. All problems end up in one
 * list, which decides the exit code.
 */
using System.CommandLine;

namespace Marigold.Workbench;

/// <summary>Plays the campaign, prints a row for each level, and tests the <see cref="Conditions"/>.</summary>
internal sealed class BalanceCommand : Command
{
    private readonly Option<int> seed = new("--seed") { Description = "Another game of chance." };

    private readonly Option<float> tap = new("--tap")
    {
        Description = "Seconds between the player's taps in the campaign, to see how far someone slower gets.",
        DefaultValueFactory = _ => Pace.Practised.TapInterval,
    };

    private readonly Option<Route> route = new("--route")
    {
        Description = "Whether the player finishes each cafe, or moves on as soon as the next one opens and comes back later.",
    };

    private readonly Option<bool> buffs = new("--buffs") { Description = "The player switches on every charged buff for a third try." };

    public BalanceCommand() : base("balance", "Plays the campaign without paying, and fails unless levels and economy are in balance.")
    {
        var range = new LevelRange(this);
        Add(seed);
        Add(tap);
        Add(route);
        Add(buffs);
        SetAction(options => Run(range.Chosen(options), options));
    }

    private int Run(List<LevelId> levels, ParseResult options)
    {
        // Games and Play read the first level of a list, so an empty choice must stop here.
        if (levels.Count == 0)
            return Report.Refuse("There is no such level.");

        var chance = options.GetValue(seed);
        List<string> problems = [];
        try
        {
            foreach (var part in Games(levels))
            {
                using var game = Campaign.Begin(part[0], chance);
                var campaign = new Campaign(game, Pace.Practised.SlowedTo(options.GetValue(tap)), options.GetValue(buffs));
                // Play is lazy, so it must be read to its end while this game is open. Problems it
                // gave before an exception stay in the list.
                problems.AddRange(Play(campaign, part, options.GetValue(route)));
            }
            problems.AddRange(Conditions.DoingNothingLoses(levels, chance));
            problems.AddRange(levels.GroupBy(level => level.Cafe).SelectMany(cafe => Conditions.NeverUpgradingIsStopped(cafe, chance)));
        }
        catch (PlaytestException failure)
        {
            // A failed playtest ends the run, so the parts and tests after it are skipped, but the
            // outcome is still reported and the exit code is 1.
            problems.Add(failure.Message);
        }

        Report.Outcome("balance", problems);
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// The levels that one player goes through. A cafe that the chosen levels do not reach from the last level of the one before
    /// cannot have opened, so its levels are played in a game of their own, from an empty purse.
    /// </summary>
    private static IEnumerable<List<LevelId>> Games(List<LevelId> levels)
    {
        List<LevelId> game = [];
        foreach (var level in levels)
        {
            if (game is [.., var last] && last.Cafe != level.Cafe && !(last.IsLast && level.Number == 1))
            {
                yield return game;
                // The caller still holds the list it was given, so the next game needs a new one;
                // clearing the old would empty it.
                game = [];
            }
            game.Add(level);
        }
        // No later level closes the last game, so it is handed over here.
        yield return game;
    }

    private static IEnumerable<string> Play(Campaign campaign, List<LevelId> levels, Route route)
    {
        // Levels are removed from ahead as they are played, so it is a copy and the caller's list
        // stays whole.
        var (ahead, behind, isFromTheStart) = (levels.ToList(), new List<Attempts>(), levels[0].Number == 1);
        Console.WriteLine($"{Columns.Heading}  coins  cash  gems  energy  decor  waited");
        // Stops after the first level that is not won. While behind is empty the pattern does not
        // match, so the first level is played.
        while (ahead.Count > 0 && behind is not [.., { Result.IsWon: false }])
        {
            var level = Next(ahead, route);
            if (!campaign.TravelTo(level.Cafe))
            {
                yield return $"{level.Cafe} has not opened.";
                // Leaves only the loop, so the summary of the levels played so far is still
                // printed.
                break;
            }

            // Has to be a finished list from before the level is played; read later, it would lack
            // the very cafes that the level opened.
            var closed = LevelId.CafesWithLevels().Where(cafe => !cafe.isOpen).ToList();
            var (played, cafe) = (campaign.Play(level), CafeController.currentCafe!);
            ahead.Remove(level);
            behind.Add(played);
            var news = closed.Where(next => next.isOpen).Select(next => $"  opens {next.nameID}");
            Console.WriteLine(Row(played, cafe) + string.Concat(news));

            // The cafe is finished when no level has its current number. A game that starts
            // further on has skipped levels, so it is not judged as a finished cafe.
            var isCafeFinished = isFromTheStart && LevelController.FindLevel(cafe, cafe.currentLevelNumber) is null;
            foreach (var problem in Conditions.Of(played, isFromTheStart).Concat(isCafeFinished ? Conditions.OfFinished(cafe) : []))
                yield return problem;
        }
        Console.WriteLine(Summary(behind));
    }

    private static LevelId Next(List<LevelId> ahead, Route route)
    {
        // An eager player takes the next level of the last open cafe in the list, and falls back
        // on the first level left when that cafe has none. On another route newest is null, which
        // matches no level, so the order stays as given.
        var newest = route == Route.Eager ? LevelId.CafesWithLevels().LastOrDefault(cafe => cafe.isOpen) : null;
        return ahead.Find(level => level.Cafe == newest?.nameID) ?? ahead[0];
    }

    private static string Summary(List<Attempts> levels)
    {
        // Counts wins by the try that brought them: three levels won at tries 1, 1 and 2 begin the
        // list with 2, 1.
        var wins = Enumerable.Range(1, Attempts.MostTries)
            .Select(tries => levels.Count(level => level.Result.IsWon && level.Tries == tries));
        return $"Won at the first, second and third try: {string.Join(", ", wins)}. Minutes: {Minutes(level => level.Played):0} played, "
            + $"{Minutes(level => level.Waited):0} waited for energy or lives, "
            + $"{Minutes(level => level.WaitedForDeliveries):0} for deliveries.";

        double Minutes(Func<Attempts, TimeSpan> time) => levels.Sum(level => time(level).TotalMinutes);
    }

    /// <summary>
    /// Purse, energy and decor are read as they stand now, so the row has to be made before the
    /// next level is played.
    /// </summary>
    private static string Row(Attempts played, Cafe cafe) =>
        Columns.Of(played.Level, played.Goals, played.Result, played.Verdict)
        + $"{Currency.GetCoins(),7}{Currency.GetCash(),6}{Currency.GetGems(),6}{EnergyController.currentLivesStatus.CurrentLives,8}"
        + $"{cafe.allDecorChunks.Sum(chunk => chunk.GetCurrentDecorAmount()),7}"
        + (played.Waited > TimeSpan.Zero ? $"{played.Waited.TotalMinutes,4} min" : "");
}
