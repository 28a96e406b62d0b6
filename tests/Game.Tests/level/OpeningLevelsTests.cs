/*
 * Plays the first cafe to check two promises about its early levels. One test cooks pancakes by
 * tapping the batter and then the griddle, leaves them there and looks whether they burnt. The
 * other hands a whole level to PlayLevel at a newcomer's pace, once for each random seed, and
 * collects the games that were lost.
 */
namespace Marigold.Game.Tests;

/// <summary>The first cafe's opening levels, which teach rather than test.</summary>
public sealed class OpeningLevelsTests
{
    /// <summary>Games of chance, each with guests at other times.</summary>
    private const int Chances = 10;

    /// <summary>Beyond those that tune measures the levels with.</summary>
    private const int FirstChance = 50;

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Pancakes_left_on_the_griddle_burn_from_the_level_that_shows_burning_on(int level, bool burns)
    {
        using var game = Playtest.InCafe("Cafe01", level);
        var griddle = Runtime.Assets.Load<Equip>("cafes/Cafe01/equipment#Griddle");
        game.EnterKitchen();

        foreach (var name in (string[])["Batter", "Griddle"])
            game.Tap(game.Find<BoxCollider>(name).Node).WaitUntil(() => game.Find<PlayerController>().PendingCommands == 0);
        // The wait starts from the ready dish and runs two seconds past timeToBurn, so an unburnt
        // dish means that burning is off, not that the test looked too early.
        game.WaitUntil(() => griddle.isDishReady).Wait(griddle.timeToBurn + 2);

        Assert.Equal(burns, griddle.isDishBurnt);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    public void A_newcomer_wins_each_at_the_first_try_with_the_kitchen_recommended_by_then(int level)
    {
        // Seeds 50 to 59 each play one game, which gives null when won and otherwise a line with
        // the goals that got anywhere.
        var lost = Enumerable.Range(FirstChance, Chances).Select(chance =>
        {
            using var game = Playtest.InCafe("Cafe01", level, seed: () => Seeds.RecommendedKitchen("Cafe01", level), randomSeed: chance);
            game.FrameLength = 1 / 20f;
            var result = game.PlayLevel(Pace.Newcomer);
            return result.IsWon ? null : $"game {chance}: {string.Join(", ", result.Reached.Where(goal => goal.Value != 0))}";
        });

        // OfType drops the nulls, so a failure lists every lost game at once.
        Assert.Empty(lost.OfType<string>());
    }
}
