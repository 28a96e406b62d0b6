/*
 * Checks when a finished chunk earns its next energy as the clock runs forwards, jumps back, or a
 * collection falls in mid-period. The tests move the playtest's clock by fractions of `Period` and
 * compare what the first chunk, or the whole cafe, then holds. The energy counter is set just
 * under 100 before a tap, so that its free room decides how much leaves the chunk.
 */
namespace Marigold.Game.Tests;

public sealed class ChunkEnergyPeriodTests
{
    private const string Collect = "Cafe01 pin > Collect energy";

    private static Cafe SunnySide => Runtime.Assets.Load<Cafe>("cafes/Cafe01");

    private static PDecorChunk First => SunnySide.allDecorChunks[0];

    private static TimeSpan Period => TimeSpan.FromMinutes(First.EnergyPeriod);

    [Fact]
    public void Collected_on_the_map_a_chunk_below_its_capacity_keeps_the_period_under_way()
    {
        // Sunny Side's two finished chunks are full.
        using var game = Playtest.InCafe("Cafe02", level: 3, seed: () => Seeds.OtherCafe("Cafe01", level: 36, pieces: 8)).ReturnToCafe();
        game.Find<EnergyController>().SetLivesAmount(98);
        game.OpenMap().DragMapTo("Cafe01").Tap(Collect).Wait(1);
        Assert.Equal(First.energyAmount - 2, First.currentEnergyAmount);

        // The second tap takes one energy at half a period and leaves the amount at capacity - 3.
        // With the 0.6 that follows, 1.1 periods have passed since the first tap, which pays one
        // back. Had the second tap begun a new period, 0.6 would pay nothing.
        game.Clock.Now += Period / 2;
        game.Find<EnergyController>().SetLivesAmount(99);
        game.Step().Tap(Collect).Wait(1);
        game.Clock.Now += Period * 0.6;

        Assert.Equal(First.energyAmount - 2, SunnySide.GetRestoredEnergyAmount(First));
        game.EnterCafe("Cafe01");
        Assert.Equal(First.energyAmount - 2, First.currentEnergyAmount);
    }

    /// <param name="moves">Moves of the clock in periods, while the game is closed and in the background in turn.</param>
    [Theory]
    [InlineData("2.5 -2.5 2.5", 2)]
    [InlineData("2.5 -2.5 3.5", 3)]
    [InlineData("-10 11.5", 1)]
    [InlineData("1.5 -5", 1)]
    [InlineData("1.5 -5 4.9", 1)]
    public void A_chunk_on_a_clock_moved_both_ways_is_paid_once_for_each_period_and_keeps_what_it_holds(string moves, int held)
    {
        using var game = Playtest.InCafe(level: 12, seed: () => Seeds.Decor("Cafe01", pieces: 4));
        game.Find<EnergyController>().SetLivesAmount(20);
        game.Wait(1).Tap("Collect").Wait(3);
        Assert.Equal(0, First.currentEnergyAmount);

        // What is held follows the furthest point the clock has reached: 2.5 pays 2, going back
        // and returning to 2.5 pays nothing more, and reaching 3.5 pays the third. In "-10 11.5"
        // the clock ends at 1.5, so 1 is held.
        game.MoveClock(Period, moves);

        Assert.Equal(held, First.currentEnergyAmount);
        game.Restart();
        Assert.Equal(held, First.currentEnergyAmount);
    }

    [Fact]
    public void Collected_on_the_map_with_the_clock_set_back_a_cafe_gathers_nothing_until_the_clock_is_where_it_was()
    {
        using var game = Playtest.InCafe("Cafe02", level: 3, seed: () => Seeds.OtherCafe("Cafe01", level: 36, pieces: 8)).ReturnToCafe();
        game.Find<EnergyController>().SetLivesAmount(0);
        game.OpenMap().DragMapTo("Cafe01").Tap(Collect).Wait(1);

        game.Clock.Now += Period * 2.5;
        Collect1(game);
        game.Clock.Now -= Period * 2.5;
        Collect1(game);
        var left = SunnySide.GetRestoredEnergyAmount();

        game.Clock.Now += Period * 2.5;
        Assert.Equal(left, SunnySide.GetRestoredEnergyAmount());
        game.Clock.Now += Period;
        // Two chunks are finished, and each completes one period here.
        Assert.Equal(left + 2, SunnySide.GetRestoredEnergyAmount());

        static void Collect1(Playtest game)
        {
            // At 99 the counter has room for one energy, so the tap leaves the rest in the cafe.
            game.Find<EnergyController>().SetLivesAmount(99);
            game.Step().Tap(Collect).Wait(1);
        }
    }
}
