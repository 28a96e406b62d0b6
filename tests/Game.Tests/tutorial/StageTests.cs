using Marigold.Content;

namespace Marigold.Game.Tests;

/// <summary>What stages and lines can do beyond what the first hour asks of them.</summary>
public sealed class StageTests
{
    [Theory]
    [InlineData(3, 1.5f)]
    [InlineData(5, 7)]
    public void An_idle_player_is_nudged_and_can_do_anything_else(int level, float seconds)
    {
        using var game = Pupil.Before(level, ["play_nudge"]).Tap("Settings").Tap("Close");

        Assert.Null(game.Wait(seconds - 0.2f).Pointer);
        Assert.Equal(game.PointOf("Play").X, game.Wait(0.7f).Pointer!.Value.X, tolerance: 1);
        Assert.False(UIScene.Hub.isWizard);

        game.Tap("Settings").WaitForView("SettingsWindow");
        Assert.False(game.Find<WizardController>().isStageActive);
    }

    /// <summary>The bubble of the nudge to play lies on the cafe's floor, clear of the counters and the chest's bar beside Play.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_nudges_bubble_leaves_the_cafes_counters_and_bars_in_sight(int width, int height)
    {
        using var game = Pupil.Before(3, ["play_nudge"]).Resize(width, height);
        var bubble = game.Find<WizardView>().hintPointer.frame;
        game.WaitUntil(() => Sight.IsShown(bubble)).Wait(0.5f);

        var hud = Runtime.Views.Active.Single(view => view.Name == "CafeHUD");
        var play = hud.Find("Play")!;
        var under = hud.FindAll<Widget>().Where(part => part is Label or Image or Panel && Sight.IsShown(part) && !part.IsWithin(play) && !play.IsWithin(part))
            .Where(part => part.ScreenRect.Overlaps(bubble.ScreenRect)).Select(part => part.Path);
        Assert.Empty(under);
    }

    [Fact]
    public void A_tap_that_a_step_does_not_take_makes_the_pointer_answer_at_once_or_as_soon_as_it_is_up()
    {
        using var game = Pupil.Before(5, ["upgrade"], coins: 200).WaitForTutorial().FollowTutorial(until: "upgrade 2");
        var nudges = 0;
        using var nudged = WizardView.OnPointerNudged.Add(() => nudges++);

        game.TapAt(Sight.Named("Batter").OfType<Label>().First(Sight.IsShown).ScreenRect.Center).Step();
        Assert.Equal(("upgrade 2", 1, 1), (game.Guidance, nudges, game.KitchenItem("Griddle").currentUpgradeLevel));

        // Between two steps the shield takes the tap, and the next step's pointer answers it when it comes up.
        game.TapAt(game.Pointer!.Value).Step().TapAt(Sight.Screen.Center);
        Assert.Equal(1, nudges);
        game.WaitUntil(() => game.Pointer is not null).Step();
        Assert.Equal(("upgrade 3", 2), (game.Guidance, nudges));
    }

    /// <summary>
    /// A tap that comes as a step begins, before its words are up, brings them up with its answer: a player who taps Play as the
    /// story ends sees what took the tap, and the lesson goes on from there.
    /// </summary>
    [Fact]
    public void A_tap_before_a_steps_words_are_up_brings_them_up_with_its_answer()
    {
        using var game = Pupil.Before(5, ["first_chunk", "chunk_energy"], cash: 100, decor: 3);
        game.Tap("CafeHUD > Decorate").PickDecor(game.NextDecor!).Tap("DecorationWindow > Buy").WaitForPopup("ChunkCompletePopup").Tap("Lovely!");
        game.WaitForTutorial().FollowTutorial(until: "first_chunk 2").TapAt(game.Pointer!.Value);
        game.WaitUntil(() => game.Guidance == "chunk_energy 1", what: "the energy's lesson");
        var words = game.Find<WizardView>().wizardMessageObject;
        // The overlay comes in as the step comes up; the words themselves wait for what lies beneath to come to rest.
        List<bool> seenWhenAnswered = [];
        using var pointer = WizardView.OnPointerNudged.Add(() => seenWhenAnswered.Add(words.Opacity == 1));
        using var pulse = WizardView.OnWordsNudged.Add(() => seenWhenAnswered.Add(words.Opacity == 1));
        Assert.False(Sight.IsShown(words));

        var play = (Widget)Runtime.Views.Active.Single(view => view.Name == "CafeHUD").Find("Play")!;
        game.TapAt(play.ScreenRect.Center).WaitUntil(() => seenWhenAnswered.Count > 0, what: "an answer");

        Assert.Equal([true], seenWhenAnswered);
        Assert.Equal("chunk_energy 1", game.Guidance);
        game.FollowTutorial().AssertFree();
    }

    /// <summary>
    /// The shop opens on the card that the lesson asks for, so a tap on its Upgrade, where the step asks for the card, buys it as the
    /// player means, and the lesson goes on past the step that would ask for it: the purchase is not taken for nothing.
    /// </summary>
    [Theory]
    [InlineData(5, "upgrade", "upgrade 2", "upgrade 4", 200)]
    [InlineData(7, "delivery", "delivery 2", "delivery 4", 150)]
    public void A_tap_on_the_button_that_the_asked_tap_leads_to_does_both(int level, string lesson, string asking, string after, int coins)
    {
        using var game = Pupil.Before(level, lesson == "delivery" ? ["two_hands", lesson] : [lesson], coins: coins);
        game.WaitForTutorial().FollowTutorial(until: asking);
        var (griddle, tray) = (game.KitchenItem("Griddle").currentUpgradeLevel, game.KitchenItem("Tray").isUpgrading);

        game.TapAt(Sight.Named("Upgrade").OfType<Widget>().First(Sight.IsShown).ScreenRect.Center);
        game.WaitUntil(() => game.Guidance == after, what: after);
        FirstHourTests.AssertInSight(game.Wait(0.35f).Find<WizardView>());

        Assert.True(lesson == "upgrade" ? game.KitchenItem("Griddle").currentUpgradeLevel == griddle + 1
            : !tray && game.KitchenItem("Tray") is { isUpgrading: true } or { IsFullyUpgraded: true });
    }

    /// <summary>
    /// The styles of a piece are shown, and the lesson goes on to buy the first, which costs no gems: a tap on another style, which
    /// does, goes on and leaves the first chosen, so that the lesson's Buy spends none of a new player's gems.
    /// </summary>
    [Fact]
    public void A_tap_on_a_style_that_a_step_shows_goes_on_and_spends_no_gems()
    {
        using var game = Pupil.Before(2, ["decor"], cash: 20).WaitForTutorial().FollowTutorial(until: "decor 3");
        game.WaitUntil(() => Sight.IsShown(game.Find<WizardView>().wizardMessageObject), what: "the words").Wait(1);
        var gems = Currency.GetGems();

        game.TapAt(game.Find<Button>("Style 2").ScreenRect.Center).WaitUntil(() => game.Guidance != "decor 3", what: "the next step");
        Assert.Equal(("decor 4", 1), (game.Guidance, game.Find<PDecorationController>().currentPreviewedVariantIndex));

        game.FollowTutorial().AssertFree();
        Assert.Equal(gems, Currency.GetGems());
    }

    /// <summary>
    /// Buy, which the styles lead to, is in sight while they are shown: a player who taps it at once, before the words are up or
    /// after, buys the piece in its first style, and the lesson goes on past the step that would ask for it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_on_buy_while_the_styles_are_shown_buys_the_piece(bool isRead)
    {
        using var game = Pupil.Before(2, ["decor"], cash: 20).WaitForTutorial().FollowTutorial(until: "decor 2");
        var gems = Currency.GetGems();
        game.TapAt(game.Find<Label>("ChunkWindow > Table for Two").ScreenRect.Center);
        var view = game.Find<WizardView>();
        game.WaitUntil(() => game.Guidance == "decor 3" && view.AwaitsTap && Sight.IsShown(view.wizardMessageObject) == isRead, what: "the styles");

        game.TapAt(game.Find<Button>("Buy").ScreenRect.Center).WaitUntil(() => game.Guidance == "decor 5", what: "the last step");
        Assert.Equal((0, gems, 1), (Currency.GetCash(), Currency.GetGems(), CafeController.currentCafe!.allDecorChunks[0].GetCurrentDecorAmount()));
    }

    [Fact]
    public void A_tap_anywhere_on_the_card_that_a_step_asks_for_is_taken_though_the_pointer_shows_its_picture()
    {
        using var game = Pupil.Before(2, ["decor"], cash: 20).WaitForTutorial().FollowTutorial(until: "decor 2");
        var nudges = 0;
        using var nudged = WizardView.OnPointerNudged.Add(() => nudges++);
        var name = game.Find<Label>("ChunkWindow > Table for Two").ScreenRect.Center;
        // Beyond the picture, half of which is some 30 pixels across here.
        Assert.True(Vector2.Distance(name, game.Pointer!.Value) > 50, $"{name} {game.Pointer}");

        game.TapAt(name);
        // The words go with the tap, rather than fade over the window that it opens.
        Assert.Equal(0, game.Find<WizardView>().wizardMessageObject.Opacity);
        game.WaitUntil(() => game.Guidance != "decor 2");

        Assert.Equal(("decor 3", 0), (game.Guidance, nudges));
    }

    [Fact]
    public void A_tap_on_the_button_that_a_step_shows_presses_it_and_goes_on()
    {
        // A little more than the house advertisement's film.
        const float Film = 5.5f;
        using var game = Pupil.Before(5, ["advertisement"]).WinLevel();
        var box = game.Find<WizardView>().wizardMessageObject;
        game.WaitUntil(() => game.Guidance == "advertisement 1" && Sight.IsShown(box), what: "the advertisement's words");
        var (coins, bonus) = (Currency.GetCoins(), LevelController.levelAdBonusReward.coins);

        game.Tap("Watch for bonus").Wait(0.5f);
        Assert.Null(game.Guidance);

        game.Wait(Film);
        Assert.Equal(coins + bonus, Currency.GetCoins());
    }

    [Fact]
    public void A_lesson_takes_the_place_of_a_nudge()
    {
        using var game = Pupil.Before(5, ["play_nudge", "upgrade"], coins: 0);
        game.WaitUntil(() => game.Pointer is not null);

        Currency.Add(new Price(200, 0, 0));

        game.WaitForTutorial().FollowTutorial().AssertFree();
        Assert.Equal(2, game.KitchenItem("Griddle").currentUpgradeLevel);
    }

    [Fact]
    public void A_stage_that_stops_time_still_comes_and_goes_and_gives_back_what_it_hid()
    {
        using var game = Pupil.Before(5, []);
        Enter(game, new()
        {
            anyCafe = true,
            isAnyclick = true,
            isExit = true,
            objectToHideID = Targets.Play,
            timeScale = 0,
            showStageDelay = 1,
            autoEnd = true,
            autoEndStageDelay = 8,
            endStageDelay = 2,
        });

        Assert.Equal((true, false, 0f), (game.Wait(8).Pointer is not null, game.Sees("Play"), Runtime.Time.Scale));
        Assert.NotNull(game.Wait(2).Guidance);

        game.Wait(1.5f).AssertFree();
        Assert.True(game.CanTap("Play"));
    }

    [Fact]
    public void A_dish_that_a_lesson_sets_out_does_not_burn_while_the_lesson_waits()
    {
        using var game = Pupil.Before(2, ["coffee"]).StartLevel();
        var griddle = game.Find<EquipObject>("Griddle").equip;

        game.WaitUntil(() => griddle.isDishReady).Wait(griddle.timeToBurn + 1);

        Assert.False(griddle.isDishBurnt);
        game.FollowTutorial().AssertFree();
        Assert.Equal(1, CookingGame.GetCurrentTask(TaskType.customers));
    }

    [Fact]
    public void A_popup_stage_ends_with_its_popup()
    {
        using var game = Pupil.Before(5, []);
        Enter(game, new() { anyCafe = true, isExit = true, isShowPopup = true, popupName = "RatingTutorial" });

        Assert.NotNull(game.WaitForPopup("RatingTutorial").Wait(10).Guidance);

        game.Tap("Okay").AssertFree();
    }

    [Fact]
    public void A_stage_of_another_cafe_is_skipped_without_a_trace_and_works_when_it_is_due()
    {
        using var game = Pupil.Before(5, []);
        var stage = new WizardStage { completeKey = "once", speedBooster = 2, isAnyclick = true, isExit = true };
        Enter(game, stage).AssertFree();
        Assert.Equal((false, 1), (Runtime.Preferences.Has("once"), Boosters.boosters[BoosterType.speed].GetAmount()));

        stage.cafe = CafeController.currentCafe;
        stage.Graph.SetTrigger("Test");
        game.WaitForTutorial().FollowTutorial().AssertFree();
        Assert.Equal((true, 3), (Runtime.Preferences.Has("once"), Boosters.boosters[BoosterType.speed].GetAmount()));
    }

    [Theory]
    [InlineData(1, "queue 2")]
    [InlineData(2, "queue 1")]
    public void A_skipped_line_moves_its_dialogue_on(int skipped, string heard)
    {
        using var game = Pupil.Before(4, ["queue"]);
        var lines = game.Find<DialogueController>().dialoguesGraph;
        var line = (DialogueStage)lines.States.Single(state => state.Name == $"queue {skipped}").Behaviours[0];
        line.cafe = null;
        List<string> spoken = [];
        game.BeforeFollowing = spoken.Add;

        SaveLoadManager.OnDialogueStartStage.Raise(1, 4);
        game.WaitForTutorial().FollowTutorial().AssertFree();

        Assert.Equal([heard], spoken);
        Assert.True(game.CanTap("Play"));

        // Skipped once, it is still a line like any other when it is due.
        (line.cafe, spoken) = (CafeController.currentCafe, []);
        game.BeforeFollowing = spoken.Add;
        Seeds.TutorialDone(except: "queue");
        SaveLoadManager.OnDialogueStartStage.Raise(1, 4);
        game.WaitForTutorial().FollowTutorial().AssertFree();
        Assert.Equal((2, false), (spoken.Count, line.isInterrupted));
    }

    [Theory]
    [InlineData(6, "likes 1")]
    [InlineData(4, "burning 2")]
    public void Pause_pauses_a_lesson_whose_step_comes_back_with_resume(int level, string step)
    {
        using var game = Pupil.Before(level, [step.Split(' ')[0]]).StartLevel().WaitForTutorial().FollowTutorial(until: step);

        game.TapAt(game.Find<UIController>().pauseButton!.ScreenRect.Center).Wait(20);

        Assert.Equal((true, step, false, 0f), (game.Sees("PauseWindow"), game.Guidance, game.Sees("Message"), Runtime.Time.Scale));
        game.Tap("Resume").Wait(0.5f);
        Assert.Equal((step, true), (game.Guidance, game.Sees("Message")));
        game.FollowTutorial().AssertFree();
    }

    private static Playtest Enter(Playtest game, WizardStage stage)
    {
        var graph = game.Step().Find<WizardController>().wizardGraph.Triggers("Test");
        var idle = graph.Current!;
        idle.Then("test", When.Trigger("Test")).With(stage).To(idle, When.Trigger(WizardParameters.OnClick));
        graph.SetTrigger("Test");
        return game.Step();
    }
}
