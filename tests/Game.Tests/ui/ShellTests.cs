/*
 * Checks what surrounds the cooking: consent, the HUD, the loading screen, the settings, damaged
 * progress and refused prices. Each test makes its own Playtest and finds things by the names
 * shown on the screen. Where something must be kept or forgotten, the test closes and reopens the
 * same game and looks at what comes up.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

public sealed class ShellTests
{
    [Fact]
    public void Consent_is_asked_on_the_first_run_online_and_again_only_after_an_update()
    {
        using var game = Playtest.FirstRun(online: true, seed: () => Seeds.TutorialDone()).Wait(5);
        // Five seconds in there is still no cafe, because the game waits for the answer.
        Assert.Null(UIController.currentCafe);
        game.Tap("Accept").WaitForView("CafeHUD");

        Assert.True(game.Restart().CanTap("Play"));

        // Another version makes the question come back. Quitting does not answer it, so the
        // restart after Quit must ask once more.
        game.Platform = game.Platform with { Version = "99.0.0" };

        // With no cafe on the screen, the restart does not wait for one.
        Runtime.Scenes.Unload(Runtime.Scenes.Current);
        game.Restart().Tap("Quit");
        Assert.True(Runtime.QuitRequested);
        game.Restart().Tap("Accept").WaitForView("CafeHUD");
    }

    [Fact]
    public void The_hud_shows_the_progress_and_the_loading_screen_covers_it_during_a_scene_change()
    {
        using var game = Playtest.InCafe(level: 12, coins: 340, gems: 7, cash: 56);
        Assert.All(["Play > 12", "Coins > 340", "Gems > 7", "Cash > 56", "Energy counter"], name => Assert.True(game.Sees(name), name));
        Assert.False(game.Sees("Lives counter"));

        game.Find<SceneLoadingController>().StartLoadCustomCafeScene("Cafe01Scene");
        game.WaitForView(LoadingScreen.Id);
        Assert.False(game.CanTap("Play"));

        game.WaitForView("CafeHUD").WaitUntil(() => !game.Sees("Logo"), within: 1);
    }

    [Fact]
    public void A_cafe_whose_levels_cost_lives_counts_lives_in_place_of_energy()
    {
        using var game = Playtest.InCafe().Tap("Settings");

        // Changed while the settings are open, so the HUD has to choose its counter anew when it
        // comes back.
        game.Find<CookingGame>().livesType = CookingGame.LivesType.Lives;
        game.Tap("Close").WaitForView("CafeHUD");

        Assert.Equal((true, false), (game.Sees("Lives counter"), game.Sees("Energy counter")));
    }

    [Fact]
    public void The_switches_are_kept()
    {
        using var game = Playtest.InCafe().Tap("Settings").Tap("Music switch").Tap("Close").WaitForView("CafeHUD");

        game.KillAndRestart().Tap("Settings").WaitForView("SettingsWindow");

        var switches = game.Find<SettingsUI>();
        // The sound was not touched, which shows that the two switches are kept apart.
        Assert.Equal((false, true), (switches.musicToggle.IsOn, switches.soundToggle.IsOn));
    }

    [Fact]
    public void Starting_over_takes_a_deliberate_confirmation()
    {
        using var game = Playtest.InCafe(coins: 7777).Tap("Settings").Tap("Start over").WaitForPopup("ResetPopup");
        // The button cannot be tapped as soon as the popup comes, so a hasty second tap erases
        // nothing.
        Assert.False(game.CanTap("Erase it all"));
        game.Tap("Keep playing").Restart();
        Assert.Equal(7777, Currency.GetCoins());

        game.Tap("Settings").Tap("Start over").Tap("Erase it all");
        Assert.True(Runtime.QuitRequested);
        game.Restart();
        Assert.NotEqual(7777, Currency.GetCoins());
    }

    /// <summary>
    /// The first pattern damages one file and leaves a backup to restore from. The star in the
    /// second also takes in the files whose names go on after "progress.json", so the game has to
    /// start anew.
    /// </summary>
    [Theory]
    [InlineData("progress.json", "RestoredFromBackupPopup")]
    [InlineData("progress.json*", "StartedAnewPopup")]
    public void Damaged_progress_is_told_once(string damagedFiles, string popup)
    {
        using var game = Playtest.InCafe();

        game.Restart(whileClosed: () =>
        {
            // A lone brace is not valid JSON, so the file is there but cannot be read.
            foreach (var file in Directory.GetFiles(game.DataFolder, damagedFiles))
                File.WriteAllText(file, "{");
        });

        game.WaitForPopup(popup).Tap("Okay").Restart().Wait(1);
        Assert.False(Runtime.Popups.AnyVisible);
    }

    [Fact]
    public void Two_refused_prices_are_told_one_after_the_other()
    {
        // The first price is refused as a whole, since 80 coins cover 50 but 1 gem does not cover
        // 3. The second popup then reads "80/900", which shows that no coins were taken for the
        // first.
        using var game = Playtest.InCafe(coins: 80, gems: 1);

        Currency.Subtract(new Price(coins: 50, gems: 3, cash: 0));
        Currency.Subtract(new Price(coins: 900, gems: 0, cash: 0));

        game.WaitFor("80/50").WaitFor("1/3").Tap("Okay").WaitFor("80/900");
        Assert.False(game.Sees("1/3"));
    }

    [Fact]
    public void Play_skips_the_start_window_for_one_level_when_told_to()
    {
        using var game = Playtest.InCafe();
        UIScene.Hub.doShowStartLevelWindow = false;

        game.Tap("Play").WaitUntil(() => UIScene.Hub.cookingGameActive);

        // The flag holds for one level only: starting that level sets it back.
        Assert.True(UIScene.Hub.doShowStartLevelWindow);
    }
}
