/*
 * Swaps the file of level 12 for a faulty text and presses Play three times: a popup must answer
 * each press, while the log reports the fault in a single line.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

/// <summary>A level whose file is faulty, as a designer's slip leaves it.</summary>
public sealed class LevelFileTests
{
    private const string Broken = "cafes/Cafe01/levels/Level0012";

    /// <summary>
    /// The first text is well-formed JSON with a misspelt property, so unknown names must be
    /// refused, not skipped; the second breaks off halfway.
    /// </summary>
    [Theory]
    [InlineData("""{ "$type": "Level", "customersAmonut": 3 }""")]
    [InlineData("""{ "customersAmount": 3, """)]
    public void The_player_hears_at_every_press_that_the_level_could_not_be_loaded_and_the_log_names_the_file_once(string text)
    {
        using var game = Playtest.InCafe(level: 12).ExpectError("Level0012.json");
        Runtime.UseContent(MarigoldCafe.Data.Changed(Broken, text));

        for (var press = 1; press <= 3; press++)
            game.Tap("Play").WaitForPopup("LevelUnreadablePopup").Tap("LevelUnreadablePopup > Okay").Wait(0.5f);

        var reports = game.LogLines.FindAll(line => line.Contains("Level0012"));
        Assert.Single(reports);
        // The one report must also name the file just once within its line.
        Assert.Single(System.Text.RegularExpressions.Regex.Matches(reports[0], "Level0012"));
        Assert.False(game.Sees("NoLevelsPopup") || game.Sees("StartWindow"));
    }
}
