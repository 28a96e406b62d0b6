using System.Text.Json.Nodes;
using Marigold.Content;

namespace Marigold.Desktop.Tests;

public sealed class FirstLevelTests : IDisposable
{
    /// <summary>About the cook's pace. Nothing depends on it: she queues what she has not got to.</summary>
    private static readonly TimeSpan BetweenClicks = TimeSpan.FromSeconds(0.5);

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("marigold-home-");
    private readonly VirtualScreen screen = new();

    public void Dispose()
    {
        screen.Dispose();
        home.Delete(recursive: true);
    }

    /// <summary>
    /// The same round of clicks, over and over. The tutorial takes from it the click that it waits for, so its lesson only ends if
    /// a guest was really served; after that each round cooks, serves and empties the hands, however slow the machine.
    /// </summary>
    [Fact]
    public void A_new_player_clicks_through_the_opening_and_the_first_level_to_its_win_window()
    {
        var round = Rehearse();
        using var game = new RealGame(home.FullName, screen);
        game.WaitUntil(() => game.Log.Contains("The flow is at Cafe."), "it reached the cafe");

        var clicks = 0;
        game.WaitUntil(HasWon, "the level was won", patience: TimeSpan.FromMinutes(15));
        game.WaitUntil(() => (int?)Saved("saveFile", "Cafe01currentLevel") == 2, "the win was saved");

        Assert.NotNull(Saved("preferences", Tutorial.KeyOf("pancakes")));
        Assert.DoesNotContain(" ERR ", game.Log);

        JsonNode? Saved(string section, string key) => game.Progress is [_, ..] text ? JsonNode.Parse(text)![section]![key] : null;

        bool HasWon()
        {
            var point = round[clicks++ % round.Length];
            screen.Do("mousemove", $"{Maths.Round(point.X)}", $"{Maths.Round(VirtualScreen.Height - point.Y)}", "click", "1");
            Task.Delay(BetweenClicks).Wait();
            return game.Log.Contains("The flow is at WinWindow.");
        }
    }

    /// <summary>Gives the real game a new player's progress, and finds out in a playtest where the kitchen's things lie.</summary>
    private Vector2[] Rehearse()
    {
        using var rehearsal = Playtest.FirstRun(seed: Seeds.AcceptedPolicy);
        var folder = Directory.CreateDirectory(RealGame.FolderIn(home.FullName));
        File.Copy(Path.Combine(rehearsal.DataFolder, "progress.json"), Path.Combine(folder.FullName, "progress.json"));

        rehearsal.WaitForCafe().ReturnToCafe().StartLevel().WaitForTutorial().FollowTutorial();
        var (griddle, bin) = (rehearsal.PointOf("Griddle"), rehearsal.PointOf("Bin"));
        return
        [
            rehearsal.PointOf("Batter"), griddle, griddle, Above(Targets.Slot(0), 1.7f), Above(Targets.Slot(1), 1.7f), bin, bin,
            Above(Targets.TipPlace(0), 0.3f), Above(Targets.TipPlace(1), 0.3f),
        ];

        Vector2 Above(string place, float metres) => Camera.Main!
            .WorldToScreen(rehearsal.Find<WizardController>().GetWizardObject(place)!.Position + Vector3.UnitY * metres).AsVector2();
    }
}
