/*
 * Drives the developer menu by taps and checks what its buttons do to the stores, levels, cafes
 * and events. Most tests enter Cafe01, set the developer switch with AsDebugBuild and open the
 * menu through TapVersion in the settings or pause window. Results are read from static state, in
 * several tests after a restart, to show that they were saved. The remaining tests cover the
 * switch being off and the wiping of saves at the start.
 */
using Marigold.Content;
using Marigold.DevTools;

namespace Marigold.Game.Tests;

public class DeveloperMenuTests
{
    private static int Energy => EnergyController.currentLivesStatus.CurrentLives;

    [Fact]
    public void Ten_quick_taps_open_a_menu_whose_buttons_fill_and_empty_the_stores()
    {
        using var game = Playtest.InCafe("Cafe01", level: 12, coins: 0).AsDebugBuild().Tap("Settings");
        // Ten taps in all, but with a second's pause before the last, so they do not count as
        // quick and the menu stays shut.
        game.TapVersion(times: 9).Wait(1).TapVersion(times: 1);
        Assert.False(game.Sees("Fill wallet"));
        // The starting energy is not fixed by the setup, so the check is relative: 10 + 10 - 10
        // leaves 10 more.
        var energy = Energy;

        game.Wait(1).TapVersion().Tap("Fill wallet").Tap("Fill wallet").Tap("Energy +10").Tap("Energy +10").Tap("Energy -10");
        Assert.Equal((100000, energy + 10), (Currency.GetCoins(), Energy));
        // Fills add up beyond the capacity: two of them give twice the capacity.
        Assert.All(Boosters.boosters.Values, booster => Assert.Equal(2 * booster.capacity, booster.energyAmount));

        game.Tap("Empty wallet");
        Assert.Equal((0, 0, 0), (Currency.GetCoins(), Currency.GetGems(), Currency.GetCash()));
    }

    [Fact]
    public void A_picked_level_is_won_from_the_pause_window_and_leads_to_the_next()
    {
        using var game = Playtest.InCafe("Cafe01", level: 12).AsDebugBuild();
        game.Tap("Settings").TapVersion().Tap("Pick level").Tap("4").EnterKitchen().Wait(3);

        game.Tap("Pause").TapVersion().Tap("Win level").Step(2);
        var target = LevelController.currentLevel!.goals[TaskType.money];
        // The forced win shows the money goal as exceeded by a fifth: a target of 100 would read
        // 120/100.
        Assert.Equal($"{Maths.Round(target * 1.2f)}/{target}", game.TextOf("money goal"));

        game.WaitFor("Collect").Restart();
        // The next level follows the picked 4, not the 12 the game began with, and the restart
        // shows that it was saved.
        Assert.Equal(5, CafeController.currentCafe!.currentLevelNumber);
    }

    [Fact]
    public void The_menu_opens_every_cafe_for_good()
    {
        using var game = Playtest.InCafe("Cafe01", level: 12).AsDebugBuild();

        game.Tap("Settings").TapVersion().Tap("Open cafes").Restart();

        // Event cafes are left out, as the button need not open them.
        Assert.All(game.Find<CafesManager>().cafes.Where(cafe => !cafe.isEventCafe), cafe => Assert.True(cafe.isOpen));
    }

    [Fact]
    public void The_menu_starts_the_fair_before_its_level_and_ends_it_while_the_player_is_there()
    {
        using var game = Playtest.InCafe("Cafe01", level: 12).AsDebugBuild();

        game.Tap("Settings").TapVersion().Tap("Start events").GoToTheFair();
        Assert.True(DonutDays.Event.isActive);

        game.Tap("Settings").TapVersion().Tap("Finish events").WaitForView("EventEndWindow").Tap("Okay");
        game.WaitUntil(() => UIController.currentCafe!.isFirstCafe).ReturnToCafe();
        // An event that is called off is neither active nor complete, so it does not pass for one
        // that was played to its end.
        Assert.Equal((false, false), (DonutDays.Event.isActive, DonutDays.Event.isComplete));
    }

    [Fact]
    public void With_the_switch_off_nothing_opens_and_nothing_acts()
    {
        using var game = Playtest.InCafe("Cafe01", level: 4, coins: 7, online: true).AsDebugBuild(false).EnterKitchen().Wait(3);
        var energy = Energy;
        game.Tap("Pause").TapVersion();
        Assert.False(Runtime.Popups.AnyVisible);

        // The taps on the version did not open the menu, so it is shown directly, to prove that
        // each button refuses by itself.
        Runtime.Popups.Show(DeveloperMenu.Menu);
        game.Tap("Fill wallet").Tap("Empty wallet").Tap("Energy +10").Tap("Open cafes").Tap("Ad debugger").Tap("Test login");
        Assert.False(game.Wait(1).Sees("AdDebugger") || game.Sees("LoginSheet"));
        game.Tap("Pick level").Wait(1);
        Assert.False(game.Sees("50"));

        Runtime.Popups.Show(DeveloperMenu.Menu);
        game.Tap("Win level");
        // Raises the signal without the button, so whatever listens to it has to respect the
        // switch too.
        DevMenu.winLevel.Raise();
        game.Wait(3);

        Assert.Equal((7, 4, energy), (Currency.GetCoins(), CafeController.currentCafe!.currentLevelNumber, Energy));
        Assert.Single(game.Find<CafesManager>().cafes, cafe => cafe.isOpen);
    }

    [Fact]
    public void The_save_wipe_makes_a_first_run_that_saves_again()
    {
        using var game = Playtest.InCafe("Cafe01", level: 12, coins: 900);
        Runtime.Scenes.Current.Root.Attach(new ClearSavesOnStart { clearOnStart = true });
        // Set after the wiping component was attached. The 3 gems must survive the restart while
        // the level falls back to 1 and the coins to 100, which shows that saving works again
        // after the wipe.
        Currency.SetGems(3, isInstant: true);

        game.Step().KillAndRestart();

        Assert.Equal((1, 100, 3), (CafeController.currentCafe!.currentLevelNumber, Currency.GetCoins(), Currency.GetGems()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_developer_switch_lets_the_developer_settings_wipe_the_progress_at_every_start(bool isDebug)
    {
        using var game = Playtest.InCafe();
        game.AsDebugBuild(isDebug);
        // The content asks for the wipe in both cases, so only the developer switch can make the
        // difference. It has to be in place before the loading scene is built.
        Runtime.UseContent(MarigoldCafe.Data.Changed("developer", """{ "$type": "DeveloperSettings", "clearOnStart": true }"""));

        Assert.Equal(isDebug, LoadingScene.Build().Find<ClearSavesOnStart>()!.clearOnStart);
    }
}
