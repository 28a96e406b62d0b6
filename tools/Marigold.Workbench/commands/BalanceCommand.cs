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

    public BalanceCommand() : base("balance", "Plays the campaign without paying, and fails unless levels and economy are in balance.")
    {
        var range = new LevelRange(this);
        Add(seed);
        Add(tap);
        SetAction(options => Run(range.Chosen(options), options.GetValue(seed), Pace.Practised.SlowedTo(options.GetValue(tap))));
    }

    private static int Run(List<LevelId> levels, int seed, Pace pace)
    {
        if (levels.Count == 0)
            return Report.Refuse("There is no such level.");

        List<string> problems = [];
        try
        {
            problems.AddRange(PlayCampaign(levels, seed, pace));
            problems.AddRange(Conditions.DoingNothingLoses(levels));
            problems.AddRange(levels.GroupBy(level => level.Cafe).SelectMany(Conditions.NeverUpgradingIsStopped));
        }
        catch (PlaytestException failure)
        {
            problems.Add(failure.Message);
        }

        Report.Outcome("balance", problems);
        return problems.Count == 0 ? 0 : 1;
    }

    private static IEnumerable<string> PlayCampaign(List<LevelId> levels, int seed, Pace pace)
    {
        using var game = Campaign.Begin(levels[0], seed);
        var (campaign, isFromTheStart) = (new Campaign(game), levels[0].Number == 1);
        Console.WriteLine($"{Columns.Heading}  coins  cash  gems  energy  decor  waited");
        foreach (var level in levels)
        {
            if (!campaign.TravelTo(level.Cafe))
            {
                yield return $"{level.Cafe} has not opened.";
                yield break;
            }

            var played = campaign.Play(level, pace);
            var cafe = CafeController.currentCafe!;
            Console.WriteLine(Row(played, cafe));
            var isCafeFinished = isFromTheStart && LevelController.FindLevel(cafe, cafe.currentLevelNumber) is null;
            foreach (var problem in Conditions.Of(played, isFromTheStart).Concat(isCafeFinished ? Conditions.OfFinished(cafe) : []))
                yield return problem;
            if (!played.Result.IsWon)
                yield break;
        }
    }

    private static string Row(Attempts played, Cafe cafe) =>
        Columns.Of(played.Level, played.Goals, played.Result, played.Verdict)
        + $"{Currency.GetCoins(),7}{Currency.GetCash(),6}{Currency.GetGems(),6}{EnergyController.currentLivesStatus.CurrentLives,8}"
        + $"{cafe.allDecorChunks.Sum(chunk => chunk.GetCurrentDecorAmount()),7}"
        + (played.Waited > TimeSpan.Zero ? $"{played.Waited.TotalMinutes,4} min" : "");
}
