/*
 * Checks what becomes of the player when a tutorial lesson is not simply followed to its end: the
 * level is given up or failed, the target or the money goes, a popup comes on top, or the game
 * restarts. Pupil.Before sets up a game with the named lessons still to come, and
 * FollowTutorial(until: step) leads it to the step at which the test disturbs it. AssertFree,
 * AssertPlaysOn and counts of what was bought or given then show the outcome.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

public sealed class WaysOutTests
{
    [Theory]
    [InlineData(2, "coffee 2")]
    [InlineData(5, "clock 1")]
    [InlineData(12, "any_dish 2")]
    public void A_level_given_up_in_a_lesson_starts_by_itself_the_next_time(int level, string step)
    {
        using var game = InLesson(level, step);

        game.GoAway(TimeSpan.Zero).Tap("Give up").ReturnToCafe().AssertFree();

        game.AssertPlaysOn();
    }

    [Fact]
    public void A_failure_in_a_lesson_keeps_the_clock_stopped_until_the_level_is_continued()
    {
        using var game = InLesson(9, "speed 1");

        // The event is raised by hand, so that the level fails without a dish having to burn while
        // the lesson holds the clock.
        for (var burnt = 0; burnt < 3; burnt++)
            EquipObject.OnDishBurnt.Raise(game.Find<EquipObject>());

        // The step is gone while time still stands at 0, so the end of a step must not set the
        // clock going behind the window that offers Continue.
        Assert.Null(game.Wait(3).Guidance);
        Assert.Equal(0, Runtime.Time.Scale);
        game.Tap("Continue").AssertPlaysOn();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_step_whose_target_is_gone_or_of_no_use_lets_the_level_go(bool isGone)
    {
        using var game = InLesson(4, "burning 2");
        var target = game.Find<WizardView>().currentHighlightedObject!;
        game.Find<PlayerController>().RemoveAllFromHands();

        // Either the target itself goes, or it stays and is tapped with the hands just emptied, so
        // that the tap achieves nothing.
        if (isGone)
            target.Active = false;
        else
            game.TapAt(game.Pointer!.Value);

        game.WaitUntil(() => game.Guidance is null, within: 6).AssertPlaysOn();
    }

    [Theory]
    [InlineData(2, "decor")]
    [InlineData(5, "queue upgrade")]
    [InlineData(7, "two_hands delivery tray")]
    public void A_lesson_that_cannot_be_paid_for_does_not_begin(int level, string lessons)
    {
        // The tray costs 150 coins, as the restart test below ends with none of its 150 left, and
        // the decor lesson is played with 20 cash, so both purses are one short.
        using var game = Pupil.Before(level, lessons.Split(' '), coins: 149, cash: 19);
        // Fails the test from within the event, which names the stage that came up; it listens
        // until the test ends, the return to the cafe included.
        using var stages = WizardStage.OnEnter.Add(stage => Assert.Fail($"{stage.State} was entered."));

        game.Wait(2).ReturnToCafe().AssertPlaysOn();
    }

    [Theory]
    [InlineData(2, "decor 4", "decor")]
    [InlineData(5, "upgrade 2", "upgrade")]
    [InlineData(5, "upgrade 3", "upgrade")]
    [InlineData(7, "delivery 3", "two_hands delivery")]
    public void A_lesson_whose_money_goes_on_the_way_lets_the_player_go(int level, string step, string lessons)
    {
        using var game = Pupil.Before(level, lessons.Split(' '), coins: 200, cash: 20).WaitForTutorial().FollowTutorial(until: step);

        // Takes as much as the pupil began with, which is still there because these steps all come
        // before their lesson's purchase.
        Currency.Subtract(new Price(200, 0, 20));

        Assert.False(game.FollowTutorial().Sees("Message"));
        game.ReturnToCafe().AssertPlaysOn();
    }

    [Fact]
    public void A_step_stands_aside_for_a_popup_for_as_long_as_that_is_up()
    {
        using var game = Pupil.Before(5, ["upgrade"], coins: 200).WaitForTutorial().FollowTutorial(until: "upgrade 2");

        Runtime.Popups.Enqueue("NoLevelsPopup");
        Assert.False(game.Wait(20).Sees("Message"));

        game.Tap("Okay").FollowTutorial().AssertFree();
        // The griddle stood at 1 before the popup, so 2 shows that the lesson came back and was
        // finished, not dropped.
        Assert.Equal(2, game.KitchenItem("Griddle").currentUpgradeLevel);
    }

    [Fact]
    public void Quitting_brings_a_lesson_back_but_never_its_gift()
    {
        using var game = InLesson(9, "speed 1");

        game.KillAndRestart().StartLevel().WaitForTutorial().FollowTutorial(until: "speed 2");
        game.KillAndRestart().StartLevel().AssertFree();

        Assert.Equal(2, Boosters.boosters[BoosterType.speed].GetAmount());
    }

    [Fact]
    public void The_tray_that_a_restart_takes_back_is_bought_again_with_its_refund()
    {
        using var game = Pupil.Before(7, ["two_hands", "delivery"], coins: 150).WaitForTutorial().FollowTutorial(until: "delivery 4");

        game.KillAndRestart().WaitForTutorial().FollowTutorial().AssertFree();

        // Without the refund there would be no coins for a second purchase; with a refund but no
        // purchase, 150 would be left.
        Assert.Equal((1, 0), (game.KitchenItem("Tray").currentUpgradeLevel, Currency.GetCoins()));
    }

    [Fact]
    public void A_player_without_energy_or_a_finished_corner_is_led_piece_by_piece_to_finish_it_and_then_to_collect()
    {
        using var game = Pupil.Before(10, ["energy", "no_chunk"], cash: 100);
        var chunk = game.Find<PDecorationController>().GetCurrentChunk()!.decorChunk;
        // Counted before the lessons run, because they decorate the very pieces that are counted.
        var piecesLeft = chunk.decors.Count(decor => !decor.IsDecorated);
        game.Find<EnergyController>().SetLivesAmount(0);
        List<string> steps = [];
        game.BeforeFollowing = step =>
        {
            Assert.NotNull(game.Pointer);
            steps.Add(step);
        };

        // One round for each missing piece and one for the energy: two pieces allow three rounds.
        // The bound ends the loop if the lives never come, and the wait lets the cafe settle or
        // the next step appear before a new round.
        for (var lessons = 0; lessons <= piecesLeft && game.Find<EnergyController>().Lives == 0; lessons++)
            game.WaitForTutorial().FollowTutorial().WaitUntil(() => Tutorial.IsCafeCalm || game.Guidance is not null);

        Assert.True(chunk.IsCompleted());
        string[] piece = ["no_chunk 1", "no_chunk 2", "no_chunk 3"];
        // With two pieces left this is no_chunk 1 to 3 twice and then energy 1 and 2, eight steps
        // in that order.
        Assert.Equal(Enumerable.Repeat(piece, piecesLeft).SelectMany(steps => steps).Concat(["energy 1", "energy 2"]), steps);
        game.AssertPlaysOn();
    }

    [Fact]
    public void A_lesson_that_repeats_does_not_come_back_once_broken_off()
    {
        using var game = Pupil.Before(10, ["energy", "no_chunk"], cash: 100);
        game.Find<EnergyController>().SetLivesAmount(0);
        game.WaitForTutorial().FollowTutorial(until: "no_chunk 2");

        game.Find<WizardController>().InterruptWizard();
        // Listens only from here, since the steps before the interruption were entered rightly.
        // The energy is still 0, so the lesson's occasion has not passed.
        using var stages = WizardStage.OnEnter.Add(stage => Assert.Fail($"{stage.State} was entered."));

        game.Step().Tap("ChunkWindow > Close").WaitForView("CafeHUD").Wait(3).AssertFree();
    }

    /// <summary>
    /// The lesson's name is the step's first word: "burning 2" sets up the lesson "burning" and
    /// stops at its second step.
    /// </summary>
    private static Playtest InLesson(int level, string step) =>
        Pupil.Before(level, [step.Split(' ')[0]]).StartLevel().WaitForTutorial().FollowTutorial(until: step);
}
