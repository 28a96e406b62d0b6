/*
 * Checks two sources of energy, decorated chunks that fill while their scene is away and chests,
 * by moving the test clock or opening a chest directly.
 */
namespace Marigold.Game.Tests;

public sealed class CafeTests
{
    [Fact]
    public void Completed_chunks_gain_energy_while_their_scene_is_away_up_to_their_capacity()
    {
        using var game = Playtest.Empty();
        var cafe = new Cafe { nameID = "Tiny", allDecorChunks = [Chunk("Done", variant: 1), Chunk("Shabby", variant: 0)] };
        Runtime.SaveFile.Set("TinyDone", 1);

        game.Clock.Now += TimeSpan.FromMinutes(25);
        // Five energy in 60 minutes is one every 12. After 25 minutes the next is due at 36, which
        // is 11 minutes or 660 seconds away.
        Assert.Equal((3, 11 * 60d), (cafe.GetRestoredEnergyAmount(), cafe.timeToNextEnergy));

        game.Clock.Now += TimeSpan.FromDays(1);
        // A whole day yields no more than the 5 that Done can hold; Shabby, still at variant 0,
        // adds nothing.
        Assert.Equal(5, cafe.GetRestoredEnergyAmount());

        static PDecorChunk Chunk(string id, int variant)
        {
            Timer.ResetTimerByID(id);
            var decor = new PDecor { currentVariantIndex = variant };
            return new() { nameID = id, timerUID = id, energyAmount = 5, timeToGainEnergy = 60, decors = [decor] };
        }
    }

    [Fact]
    public void A_chest_grants_all_that_it_holds_and_its_energy_may_pass_the_maximum()
    {
        using var game = Playtest.FirstRun();
        var coins = Currency.GetCoins();
        game.Find<EnergyController>().SetLivesAmount(90);

        new Chest { currency = new(100, 0, 0), energyAmount = 50, instantBoosterAmount = new(2, 5) }.GetChest();

        // 90 + 50 = 140 is kept whole, not cut at the maximum.
        Assert.Equal((coins + 100, 140), (Currency.GetCoins(), EnergyController.currentLivesStatus.CurrentLives));
        Assert.Equal(65, Boosters.boosters[BoosterType.instance].energyAmount);
    }
}
