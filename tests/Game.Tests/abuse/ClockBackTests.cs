/*
 * Moves the clock of a running or restarted game by a day and compares its saved progress before
 * and after. Hold gives the game one thing that depends on time, Cases pairs every such thing with
 * every way of moving the clock, and Saved reads the progress file into Books. After each leap a
 * Ledger checks the newest books against the last ones; at the end, the last books are compared
 * with the first for anything lost.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

/// <summary>A clock set back, as a change of time zone or a wrong date does: nothing pays twice, and nothing held is lost.</summary>
public sealed class ClockBackTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    public static TheoryData<string, string> Cases
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var holding in (string[])["offers", "fair", "daily reward", "delivery", "chunk energy", "lives", "tickets"])
            {
                // Seven holdings with three moves each make 21 cases. A new holding needs its own
                // branch in Hold, or it is taken for the name of a store.
                foreach (var moves in (string[])["back", "forward then back", "back while open"])
                    cases.Add(holding, moves);
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Nothing_is_paid_twice_and_nothing_held_is_lost(string holding, string moves)
    {
        using var game = Playtest.InCafe("Cafe01", level: 28, coins: 3000, gems: 40, online: true, seed: () => Hold(holding));
        game.ReturnToCafe();
        var first = Saved(game);
        // Proves that the seed took effect, since a game that holds nothing would pass the rest
        // without testing anything. Offers and the daily reward have no such check.
        Assert.True(holding switch
        {
            "fair" => first.Stars == 120,
            "delivery" => first.Goods.Count > first.Deliveries.Count,
            "chunk energy" => first.Chunks.Count > 0,
            "lives" or "tickets" => first.Stores[holding] < 5,
            _ => true,
        }, $"There is no {holding} to hold.");
        var (books, highestDay) = (first, first.LastDailyReward);

        // Only the forward case has two leaps, which end at the starting time; the others go
        // straight back by a day.
        TimeSpan[] leaps = moves == "forward then back" ? [Day, -Day] : [-Day];
        foreach (var leap in leaps)
        {
            // GoAway moves the clock while the game stays open, Restart while it is closed.
            if (moves == "back while open")
                game.GoAway(leap).Wait(2);
            else
                game.Restart(after: leap);
            var later = Saved(game.ReturnToCafe());

            // Every case meets the daily reward, which has a case of its own.
            var isDaily = holding == "daily reward";
            var problems = new Ledger(books, later).Problems();
            Assert.Empty(problems.Where(problem => isDaily || !problem.StartsWith("The daily reward", StringComparison.Ordinal)).ToList());
            // The ledger sees only two neighbouring saves, so the highest day paid is kept across
            // leaps. If day 10 is paid, then day 11 after the leap forward, a return to 10 differs
            // from the last save and is not above 11, so it counts as paid again.
            Assert.False(isDaily && later.LastDailyReward != books.LastDailyReward && later.LastDailyReward <= highestDay,
                $"The daily reward of day {later.LastDailyReward} is paid again after that of day {highestDay}.");
            highestDay = Math.Max(highestDay, later.LastDailyReward);
            books = later;
        }

        // What was held at first must still be there, while additions are allowed. The claims of
        // daily rewards are left out, as they may change with the day.
        Assert.Superset(first.Goods.Keys.ToHashSet(), books.Goods.Keys.ToHashSet());
        Assert.Superset(first.Deliveries.Keys.ToHashSet(), books.Deliveries.Keys.ToHashSet());
        Assert.Superset(first.Claims.Keys.Where(claim => !claim.StartsWith("the reward of day", StringComparison.Ordinal)).ToHashSet(),
            books.Claims.Keys.ToHashSet());
        Assert.True(books.Stars >= first.Stars, $"The fair's stars went from {first.Stars} to {books.Stars}.");
        // Energy is compared chunk by chunk, so a gain in one cannot hide a loss in another.
        Assert.All(first.Chunks, chunk => Assert.True(books.Chunks[chunk.Key].Held >= chunk.Value.Held, $"{chunk.Key} lost energy."));
    }

    private static void Hold(string holding)
    {
        switch (holding)
        {
            case "offers":
                foreach (var offer in Offers.All)
                    Seeds.Offer(offer.Id, left: TimeSpan.FromHours(5));
                break;
            case "fair":
                Seeds.Fair(stars: 120);
                break;
            case "daily reward":
                Seeds.DailyRewardTaken(daysAgo: 1, nextDay: 4);
                break;
            case "delivery":
                Seeds.RecommendedKitchen("Cafe01", 28);
                Seeds.DeliveryDue("Cafe01", seconds: 3600);
                break;
            case "chunk energy":
                Seeds.Decor("Cafe01", 30);
                Seeds.ChunksFilling("Cafe01", periods: 1.5);
                Seeds.Energy(10);
                break;
            // Lives and tickets come here, as their names are also those of their stores; 2 is
            // below the 5 that the test checks for.
            default:
                Seeds.Store(holding, 2);
                break;
        }
    }

    private static Books Saved(Playtest game) => new(File.ReadAllText(Path.Combine(game.DataFolder, "progress.json")));
}
