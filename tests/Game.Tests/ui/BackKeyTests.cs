/*
 * Presses Escape over windows, popups, levels, the map, the fair and lessons, and checks what
 * closes, pauses or stays. The tests go through Back, which presses the key and lets the screen
 * settle, and then look at the views, the visible popups or the current flow. Only the press
 * during a level's start is made directly, because there the moment matters.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

/// <summary>Escape is a phone's back button: it closes what is on top as its close button would, and pauses a level.</summary>
public sealed class BackKeyTests
{
    /// <summary>
    /// The last case brings its own level, the first at which the Lounge is there to be tapped; the
    /// others use 12.
    /// </summary>
    [Theory]
    [InlineData("Settings", "SettingsWindow")]
    [InlineData("Kitchen shop", "ShopWindow")]
    [InlineData("Trophy road", "TrophyRoadWindow")]
    [InlineData("Play", "StartWindow")]
    [InlineData("Decorate", "ChunkWindow")]
    [InlineData("CafeHUD > Lounge", "DecorShopWindow", LoungeWindows.FirstLevel)]
    public void A_window_over_the_cafe_closes_and_then_the_key_does_nothing(string button, string window, int level = 12)
    {
        using var game = Playtest.InCafe(level: level, coins: 500).ReturnToCafe().Tap(button).WaitForView(window).Wait(0.5f);

        Assert.False(Back(game).Sees(window));
        Assert.Equal(UIFlow.Cafe, Runtime.Flow.Current?.Name);

        // With nothing left to close, the key must leave the cafe usable, which opening another
        // window proves.
        Back(game).Tap("Settings").WaitForView("SettingsWindow");
    }

    [Fact]
    public void What_lies_on_top_closes_first_the_store_sheet_then_a_popup_then_the_bank()
    {
        using var game = Playtest.InCafe(level: 12, gems: 30).Tap("Bank button").Tap("Cup of Gems > Buy").WaitFor("StoreSheet").Wait(0.5f);

        // Closing the store sheet counts as a failed purchase, so one popup goes and another
        // comes, and the gems stay at 30.
        Back(game).WaitForPopup("PurchaseFailedPopup");
        Assert.Equal((false, 30), (game.Sees("StoreSheet"), Currency.GetGems()));
        // The bank is itself a popup: this press takes the failure off it, and the next one closes
        // the bank.
        Assert.Equal([BankWindow.Name], PopupsAfter(Back(game)));
        Assert.Empty(PopupsAfter(Back(game)));
        Runtime.Popups.Enqueue("NoLevelsPopup");
        Assert.Empty(PopupsAfter(Back(game.WaitForPopup("NoLevelsPopup"))));
        Assert.Equal(UIFlow.Cafe, Runtime.Flow.Current?.Name);
    }

    [Fact]
    public void In_a_level_it_does_nothing_at_the_start_then_pauses_and_resumes_and_leaves_the_lose_window()
    {
        using var game = Playtest.InCafe(level: 12).Tap("Play").WaitForView("StartWindow").Wait(0.5f).Tap("Start");

        Assert.Equal(LevelFlow.Starting, Runtime.Flow.Current?.Name);
        // Pressed while the level is still starting. The two seconds after play begins show that
        // the press is not kept and carried out late.
        game.PressKey(Key.Escape).WaitUntil(() => Runtime.Flow.Current?.Name == LevelFlow.Playing, what: "the level to begin");
        Assert.False(game.Wait(2).Sees("PauseWindow"));

        Assert.True(Back(game).Sees("PauseWindow"));
        Assert.Equal(0, Runtime.Time.Scale);
        Assert.False(Back(game).Sees("PauseWindow"));
        // The second press must also give time its scale of 1 back, not just take the window away.
        Assert.Equal((1, LevelFlow.Playing), (Runtime.Time.Scale, Runtime.Flow.Current?.Name));

        Back(game).Tap("Give up").WaitForView(LoseWindow.Name).Wait(0.5f);
        Back(game).WaitForCafe();
    }

    [Fact]
    public void From_the_map_and_from_the_fair_it_goes_back_to_the_cafe()
    {
        using var game = Playtest.InCafe(level: 22, seed: Seeds.FairToCome).DismissUntil("EventStartWindow").GoToTheFair();

        // The pattern is false for a null cafe too, so the wait lasts until an ordinary cafe is
        // really there.
        Back(game).WaitUntil(() => UIController.currentCafe is { isEventCafe: false }, what: "the way back from the fair").ReturnToCafe();
        game.OpenMap().Wait(0.5f);
        Back(game).WaitForCafe().ReturnToCafe();

        Assert.False(game.Sees("MapHUD"));
    }

    [Fact]
    public void The_consent_window_stays()
    {
        using var game = Playtest.FirstRun(online: true).WaitFor("Accept").Wait(0.5f);

        Assert.True(Back(game).Sees("ConsentWindow"));
        game.Tap("Accept").WaitForCafe();
    }

    /// <summary>At a step of a lesson in a level the key pauses, as the pause button that no step covers does, and the step stays.</summary>
    [Fact]
    public void A_step_of_a_lesson_in_a_level_stays_and_the_key_pauses()
    {
        using var game = Pupil.Before(2, ["coffee"]).StartLevel().WaitForTutorial().FollowTutorial(until: "coffee 2");

        // A tuple's parts are evaluated from left to right: this line reads the step before the
        // first press, and the next line reads it while the game is paused, before the press that
        // resumes.
        Assert.Equal(("coffee 2", true), (game.Guidance, Back(game).Sees("PauseWindow")));
        Assert.Equal(("coffee 2", false), (game.Guidance, Back(game).Sees("PauseWindow")));
    }

    /// <summary>In the cafe a step keeps the key from the window that the lesson works in.</summary>
    [Fact]
    public void A_step_of_a_lesson_in_the_cafe_keeps_its_window()
    {
        using var game = Pupil.Before(5, ["upgrade"], coins: 200).WaitForTutorial().FollowTutorial(until: "upgrade 2");

        // The shop is looked for after the press; without a lesson the same key closes it, as the
        // first test shows.
        Assert.Equal(("upgrade 2", true), (game.Guidance, Back(game).Sees("ShopWindow")));
    }

    /// <summary>A hint blocks nothing, and the key that pauses is no exception.</summary>
    [Fact]
    public void A_hint_in_a_level_lets_the_key_pause()
    {
        using var game = Playtest.InCafe(level: 30, seed: () => Seeds.TutorialDone(except: KitchenHints.Name));
        // Set before the kitchen is entered, so that the level runs with this delay from its
        // start.
        LevelController.currentLevel!.promptDelay = 1;
        game.EnterKitchen().WaitUntil(() => game.Pointer is not null, what: "a hint");

        Assert.True(Back(game).Sees("PauseWindow"));
    }

    /// <summary>
    /// The half second lets windows finish coming or going, so that the next look or press meets a
    /// screen at rest.
    /// </summary>
    private static Playtest Back(Playtest game) => game.PressKey(Key.Escape).Wait(0.5f);

    /// <summary>
    /// The parameter is there only for order: its argument, a call to Back, is carried out before
    /// the popups are read.
    /// </summary>
    private static List<string> PopupsAfter(Playtest _) => [.. Runtime.Popups.Visible.Select(popup => popup.Name)];
}

