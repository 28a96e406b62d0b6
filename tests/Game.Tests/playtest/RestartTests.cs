/*
 * Checks that stored data outlives a restart while handlers and static values don't, and that a
 * logged error fails the next step unless it was expected. The private classes at the end are the
 * material: Pantry and Jar hold static state at several depths, and SavesOnPause leaves a mark in
 * the save when the game pauses.
 */
namespace Marigold.Game.Tests;

/// <summary>What the playtest promises about starts, restarts and errors.</summary>
public sealed class RestartTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_restart_keeps_what_was_stored_and_only_an_orderly_one_pauses_first(bool killed, bool paused)
    {
        using var game = Playtest.FirstRun(seed: () => Runtime.SaveFile.Set("seeded", true));
        Runtime.Scenes.Persistent.Root.Attach(new SavesOnPause());
        var heard = false;
        Currency.OnNoCurrency.Add(() => heard = true);
        game.Step();

        _ = killed ? game.KillAndRestart() : game.Restart();
        // Raised after the restart, this must not reach the handler added before it, so heard
        // stays false.
        Currency.OnNoCurrency.Raise(new Price());

        Assert.Equal((true, paused, false), (Runtime.SaveFile.Has("seeded"), Runtime.SaveFile.Has("paused"), heard));
    }

    [Fact]
    public void Static_state_is_put_back_however_deep_it_lies()
    {
        // The state is recorded before the changes, which touch a plain field, a list inside a
        // dictionary and a field of an object in that list.
        var state = new StaticState(StaticState.FieldsOf(typeof(Pantry)));
        Pantry.count = 9;
        Pantry.Shelves["top"].Add(new Jar());
        Pantry.Shelves["top"][0].spoons = 0;
        for (var i = 0; i < 20; i++)
            Pantry.Shelves[$"shelf {i}"] = [];

        state.Restore();

        Assert.Equal(1, Pantry.count);
        Assert.Equal(5, Assert.Single(Assert.Single(Pantry.Shelves).Value).spoons);
    }

    [Fact]
    public void An_error_fails_unless_it_is_expected_and_an_expected_one_must_come()
    {
        var game = Playtest.Empty().ExpectError("burnt");
        Log.Error("The toast is burnt.");
        game.Step();
        // This text contains "burnt" too, but the one expected error has already come, so it fails
        // the step.
        Log.Error("The egg is burnt.");
        Assert.Contains("The egg", Assert.Throws<PlaytestException>(() => game.Step()).Message);

        Assert.Throws<PlaytestException>(Playtest.Empty().ExpectError("burnt").Dispose);
    }

    private static class Pantry
    {
        public static readonly Dictionary<string, List<Jar>> Shelves = new() { ["top"] = [new Jar()] };
        public static int count = 1;
    }

    private sealed class Jar
    {
        public int spoons = 5;
    }

    private sealed class SavesOnPause : Component
    {
        protected override void AppPaused(bool paused) => Runtime.SaveFile.Set("paused", true);
    }
}
