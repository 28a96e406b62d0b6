/*
 * Plays whole games through the Playtest driver to pin down when a plot stage's chest is paid and
 * what the progress bars show. A test puts a cafe at a chosen level, wins or restarts from there,
 * then compares the gem balance, the open view or the bar's text. Cafe reads the static current
 * cafe, so it is valid only after the driver has brought one up, and it gives the new one after a
 * restart. The last test builds its own stages and bar instead of playing.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

public sealed class PlotChestTests
{
    private const int StartingGems = 5;

    private static Cafe Cafe => CafeController.currentCafe!;

    [Theory]
    [InlineData("WinWindow")]
    [InlineData("ChestWindow")]
    [InlineData("CafeHUD")]
    public void A_stages_chest_is_paid_once_wherever_the_game_is_killed(string killedOn)
    {
        // Level 5 ends the first stage, so this one win earns plotStages[0].chest.
        using var game = Playtest.InCafe(level: 5).WinLevel();
        if (killedOn != "WinWindow")
            game.Tap("Collect").WaitForView("ChestWindow");
        if (killedOn == "CafeHUD")
            game.ReturnToCafe();

        game.KillAndRestart();

        // The chest window comes back only when the kill came before it had opened. Once it has
        // been shown, the restart goes on without it.
        Assert.Equal(killedOn == "WinWindow", game.Sees("ChestWindow"));
        // A second kill and an ordinary restart follow, because a payment repeated at a later
        // start would raise the sum below.
        game.KillAndRestart().WaitForView("CafeHUD").Restart().WaitForView("CafeHUD");
        Assert.Equal(StartingGems + Cafe.plotStages[0].chest!.currency.gems, Currency.GetGems());
    }

    [Fact]
    public void A_kill_during_the_celebration_keeps_the_win_and_its_chest()
    {
        using var game = Playtest.InCafe(level: 5);
        game.StartLevel().Find<CookingGame>().LevelWinImmediatly();

        game.Step().KillAndRestart().WaitForView("ChestWindow");

        Assert.Equal(6, Cafe.currentLevelNumber);
    }

    [Fact]
    public void Winning_a_stages_last_level_again_pays_no_second_chest()
    {
        using var game = Playtest.InCafe(level: 5).WinLevel().ReturnToCafe();
        var gems = Currency.GetGems();

        // Steps the cafe back so that the stage's last level can be won a second time. Collect
        // must then lead straight to the HUD.
        Cafe.currentLevelNumber = 5;
        game.WinLevel().Tap("Collect").WaitForView("CafeHUD");

        Assert.Equal(gems, Currency.GetGems());
    }

    [Theory]
    [InlineData(5, "4/5", "5/5", "0/5")]
    [InlineData(6, "0/5", "1/5", "1/5")]
    public void The_hud_bar_plays_each_win_once(int level, string before, string after, string later)
    {
        using var game = Playtest.InCafe(level: level).WinLevel().Tap("Collect");
        // Only the win of level 5 ends a stage and puts a chest window in the way. Level 6 leads
        // from Collect to the HUD.
        if (level == 5)
            game.WaitFor("ChestWindow > Collect").Tap("Collect");
        game.WaitForView("CafeHUD");
        Assert.Equal(before, game.TextOf("Plot bar"));
        Assert.Equal(after, game.Wait(2).TextOf("Plot bar"));
        // A win that ends a stage starts the bar on the next, as the HUD stays.
        Assert.Equal(later, game.Wait(2).TextOf("Plot bar"));

        // Leaving the HUD and coming back must not replay the win, so the text stays at its last
        // value.
        game.Tap("Settings").Wait(1).Tap("Close").WaitForView("CafeHUD");
        Assert.Equal(later, game.TextOf("Plot bar"));
    }

    /// <summary>The levels of the first chapter, at whose start the bar reads 0/5 to 4/5.</summary>
    public static TheoryData<int> FirstChapter => new(Enumerable.Range(1, 5));

    /// <summary>The flower rides the fill's end, and at every count keeps off the count itself.</summary>
    [Theory, MemberData(nameof(FirstChapter))]
    public void The_hud_bars_flower_leaves_its_count_readable(int level)
    {
        using var game = Playtest.InCafe(level: level).WaitForView("CafeHUD").Wait(1);
        var bar = game.Find<Widget>("Plot bar");
        var label = bar.FindAll<Label>().Single(label => label.PlainText.Contains('/'));
        var flower = bar.FindAll<Image>().Single(image => image.Picture == Icons.Marigold).ScreenRect;
        // The text's rectangle is carried through the label's world transform, so that it can be
        // compared with the flower's ScreenRect.
        var count = label.TextRect.Transformed(label.World);

        Assert.False(flower.Overlaps(count), $"The flower at {flower} lies over \"{label.PlainText}\" at {count}.");
    }

    [Theory]
    [InlineData(1, "0/5", 0)]
    [InlineData(8, "2/5", 0.4f)]
    [InlineData(51, "Completed!", 1)]
    public void The_start_windows_bar_is_right_from_the_first_load(int level, string text, float fill)
    {
        using var game = Playtest.InCafe(level: level);
        var hub = game.Find<UIController>();
        // At level 8 seven levels are won. Five filled the first stage, which leaves 2 of 5, or
        // 0.4.
        Assert.Equal((text, fill), (hub.startPlotProgressBarText.Text, hub.startPlotProgressBar.Value));
    }

    [Fact]
    public void A_bar_with_a_star_for_each_stage_spaces_them_by_level_and_lights_the_finished()
    {
        using var game = Playtest.InCafe(level: 10);
        Cafe.plotStages = [new() { endLevel = 5 }, new() { endLevel = 10 }, new() { endLevel = 20 }];
        var bar = new Widget().Sized(400, 40);
        UIController.mainCanvas!.Add(bar.With(new PlotProgressStarsUI { plotProgressBar = bar, starsContainer = bar, starUI = Star }));

        // Positions run from the bar's middle: endLevel 5 of 20 on a width of 400 gives 100 - 200
        // = -100. Level 10 is still to be won, so only the first star is lit.
        Assert.Equal(
            [(-100, true), (0, false), (200, false)],
            bar.FindAll<PlotProgressStarUI>().Select(star => (star.Node.LocalPosition.X, star.star.Active)));

        static Node Star() => new Widget().Holding(new Widget().As(out var lit)).With(new PlotProgressStarUI { star = lit });
    }
}
