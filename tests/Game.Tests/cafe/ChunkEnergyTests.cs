/*
 * Follows the energy of finished chunks from the inside of a cafe: collecting it, refilling while
 * away, the messages when nothing can be taken, and how its button is drawn. Most tests start from
 * `InCafe`, which finishes the first chunk and sets the energy counter, then tap through the HUD
 * and read both the shown text and the chunk's own amount. `Chunks` and `Period` go through the
 * current cafe, so they can be read only once a playtest has opened one.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

public sealed class ChunkEnergyTests
{
    private static List<PDecorChunk> Chunks => CafeController.currentCafe!.allDecorChunks;

    private static TimeSpan Period => TimeSpan.FromMinutes(Chunks[0].EnergyPeriod);

    [Fact]
    public void Collected_energy_flies_to_the_counter_and_comes_back_while_the_game_is_closed()
    {
        using var game = InCafe(energy: 20);
        var capacity = Chunks[0].energyAmount;
        // Five steps on, the energy is still in flight: the counter shows the old amount, yet the
        // button is already gone, so the same energy cannot be tapped twice.
        game.Tap("Collect").Step(5);
        Assert.StartsWith("20/", game.TextOf(WalletHud.Energy));
        Assert.False(game.CanTap("Collect"));
        Assert.StartsWith($"{20 + capacity}/", game.Wait(3).TextOf(WalletHud.Energy));

        game.KillAndRestart(after: 2.5 * Period);
        // Of the 2.5 periods away, two are paid. The remaining half must survive both the restart
        // and this collection for the wait below to complete it.
        Assert.Equal(2, game.CollectChunkEnergy());

        // The half period that had passed is kept.
        game.Wait((float)Period.TotalSeconds / 2);
        Assert.Equal("1", game.TextOf("Collect"));
        game.GoAway(3 * Period);
        Assert.Equal("4", game.TextOf("Collect"));

        game.Restart(after: TimeSpan.FromDays(2)).GoAway(TimeSpan.FromDays(1)).GoAway(TimeSpan.FromDays(1));
        // Full: the bubble shows the amount alone, with no countdown under it.
        Assert.Equal(capacity, Chunks[0].currentEnergyAmount);
        Assert.Equal($"{capacity}", game.TextOf("FrontRow > Chunk energy"));
        // The second chunk has no pieces yet, and an unfinished chunk gathers nothing however long
        // the game is away.
        Assert.Equal(0, Chunks[1].currentEnergyAmount);
    }

    [Fact]
    public void Only_what_fits_is_taken_and_a_full_chunk_begins_a_new_period()
    {
        using var game = InCafe(energy: 97);
        (int, int, int) reported = default;
        PDecorationController.OnChunkEnergyCollectAnalyticEvent.Add((chunk, amount, before) => reported = (chunk, amount, before));
        // Counted from the capacity, since 97 leaves room for three of the chunk's energy.
        var left = Chunks[0].energyAmount - 3;

        game.Tap("Collect").Wait(1).Tap("Collect");
        // The event carries the chunk's number counted from 1, the amount taken, and the counter
        // as it was before. The second tap takes nothing and must not report again, or these
        // values would differ.
        Assert.Equal((1, 3, 97), reported);
        Assert.True(game.Sees("Your energy is full!"));
        Assert.False(game.Wait(3.3f).Sees("Your energy is full!"));

        // A day refills the chunk, and time spent full is not saved up. The 0.9 of a period after
        // the next collection therefore pays nothing; any credit from the full time of a tenth or
        // more would complete a period and give `left` + 1.
        game.GoAway(TimeSpan.FromDays(1));
        game.Find<EnergyController>().SetLivesAmount(97);
        game.Tap("Collect").GoAway(0.9 * Period);
        Assert.Equal(left, Chunks[0].currentEnergyAmount);
    }

    [Theory]
    [InlineData(WizardController.firstCafeInfiniteEnergy, 0, "Levels cost no energy yet. It keeps here for later!")]
    [InlineData(12, 30, "Your energy is full!")]
    public void While_energy_is_endless_a_chunk_keeps_its_own(int level, int endlessMinutes, string bubble)
    {
        using var game = Playtest.InCafe(level: level, seed: () => Seeds.Decor("Cafe01", pieces: 4));
        if (endlessMinutes > 0)
            game.Find<EnergyController>().GiveInifinite(endlessMinutes);

        game.Wait(1).Tap("Collect").WaitFor(bubble, within: 1);
        // The tap only brings up the bubble: the chunk stays at its capacity, whether energy is
        // endless because of the level or for a number of minutes.
        Assert.Equal(Chunks[0].energyAmount, Chunks[0].currentEnergyAmount);
    }

    [Fact]
    public void Energy_that_comes_during_a_level_does_not_bring_its_widget_up()
    {
        using var game = InCafe(energy: 20);
        game.Tap("Collect").EnterKitchen().GoAway(2 * Period);
        // The energy is earned during the level all the same; only its button stays away.
        Assert.Equal(2, Chunks[0].currentEnergyAmount);
        Assert.False(game.Sees("Chunk energy > Collect"));
    }

    [Fact]
    public void The_no_energy_popup_leads_to_the_fullest_chunk_or_to_decorating()
    {
        using var game = InCafe(energy: 0, pieces: 20, cash: 0);
        Refused(game);
        Assert.False(game.Sees("NoEnergyPopup > Decorate"));
        game.Tap("Show me").WaitForView("CafeHUD").Wait(1.5f);
        // The view has moved to the chunk: its button lies within 150 pixels of the middle of the
        // screen.
        Assert.InRange(Vector2.Distance(game.PointOf("Forecourt > Collect"), Sight.Screen.Center), 0, 150);

        // The counter goes back to 0 after each collection, both to leave room for the next
        // chunk's energy and because the popup appears only to a player who has none.
        while (game.CollectChunkEnergy() > 0)
            game.Find<EnergyController>().SetLivesAmount(0);
        // Exactly the price of the next piece is enough for the popup to offer decorating, now
        // that no chunk has energy to show.
        Currency.Add(game.NextDecor!.price);
        Refused(game);
        Assert.False(game.Sees("Show me"));
        game.Tap("NoEnergyPopup > Decorate").WaitForView("ChunkWindow");

        static void Refused(Playtest game)
        {
            game.Tap("CafeHUD > Play").Wait(1);
            UIScene.Hub.OnStartLevelButtonClick();
            game.WaitForPopup("NoEnergyPopup");
        }
    }

    /// <summary>The energy hangs at the height of a head, drawn over every model: a visitor who passes in front of it hides it.</summary>
    [Fact]
    public void The_energy_is_hidden_where_a_visitor_stands_in_front_of_it()
    {
        using var game = InCafe(energy: 20);
        var energy = (WorldCanvas)game.Find<ChunkEnergyUI>().energyButton.FindAbove<WorldCanvas>()!;
        var visitor = Runtime.Scenes.FindAll<CustomerCrowd>().First().Node;
        var forward = Camera.Main!.Node.Forward;
        // The camera looks down at a slant, so its direction is flattened to the ground. Moving
        // along it brings the visitor nearer or farther without lifting them off the floor.
        var depth = Vector3.Normalize(forward with { Y = 0 });
        var under = energy.WorldPoint with { Y = 0 };

        // The nearest place in front from which the visitor is drawn over the energy, and as far behind.
        var away = Enumerable.Range(1, 30).Select(step => step * 0.1f).First(metres =>
        {
            visitor.Position = under - depth * metres;
            return Camera.Main.ScreenRect(visitor.RenderedBounds()).Overlaps(energy.ScreenRect);
        });
        visitor.Position = under - depth * away;
        game.Step();
        Assert.NotEmpty(energy.CutOuts);

        visitor.Position = under + depth * away;
        game.Step();
        Assert.Empty(energy.CutOuts);
    }

    /// <summary>
    /// Four pieces complete the first chunk and no other, so by default there is a single button to
    /// collect from.
    /// </summary>
    private static Playtest InCafe(int energy, int pieces = 4, int cash = 0)
    {
        var game = Playtest.InCafe(level: 12, cash: cash, seed: () => Seeds.Decor("Cafe01", pieces));
        game.Find<EnergyController>().SetLivesAmount(energy);
        return game.Wait(1);
    }
}
