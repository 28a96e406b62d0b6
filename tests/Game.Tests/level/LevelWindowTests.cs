/*
 * Drives whole levels by taps, from the start window through play to the win, continue, lose and
 * pause windows, and checks what the player sees against the money, energy and time scale behind
 * it. Each test builds its game with At or With, which seed the save before the cafe opens, then
 * starts the level and plays or waits until a window comes. The later tests measure the screen
 * instead, so that marks, messages and HUD parts cover nothing the player needs.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

/// <summary>The roads through a level's windows, in Sunny Side and by taps.</summary>
public class LevelWindowTests
{
    /// <summary>
    /// The limit for waiting on a window that comes only once a level has been played out.
    /// </summary>
    private const float WholeLevel = 200;

    /// <summary>
    /// The save holds 100 coins, no cash and 15 energy, enough for one start at 10 but not for two.
    /// </summary>
    private static Playtest At(int level, int gems = 0, int boosters = 0) =>
        Playtest.InCafe("Cafe01", level, coins: 100, gems, cash: 0, seed: () =>
        {
            Seeds.RecommendedKitchen("Cafe01", level);
            Seeds.BoosterCharges(boosters, energy: 15);
        });

    /// <summary>Level 49 with only these goals.</summary>
    private static Playtest With(Dictionary<TaskType, int> goals, int gems = 0)
    {
        var game = At(level: 49, gems);
        // The goals are replaced on the loaded level itself, so this has to happen before the
        // level starts.
        LevelController.currentLevel!.goals = goals;
        return game;
    }

    private static int Energy => EnergyController.currentLivesStatus.CurrentLives;

    private static int Charges(BoosterType type) => Boosters.boosters[type].GetAmount();

    /// <summary>
    /// Taps the same spot twice, 0.1 seconds apart, to show that a button acts once. The point is
    /// looked up beforehand because the first tap may take the button away.
    /// </summary>
    private static void DoubleTap(Playtest game, string name)
    {
        var point = game.PointOf(name);
        game.TapAt(point).Wait(0.1f).TapAt(point);
    }

    [Fact]
    public void A_win_is_paid_once_reaches_the_counters_with_the_flight_and_leads_to_the_next_level()
    {
        using var game = At(level: 13);
        var energy = Energy;
        game.Tap("Play");
        DoubleTap(game, "Start");
        Assert.True(game.WaitForView("LevelHUD").PlayLevel().IsWon);
        // Worked out while level 13 is still the current one; after Collect, currentLevel is level
        // 14. The payment is the level's own reward plus the coins taken in play.
        var reward = LevelController.currentLevel!.reward + new Price(CookingGame.GetCurrentTask(TaskType.money), 0, 0);

        game.WaitForView("WinWindow").Wait(2);
        Assert.True(game.Sees("Level 13"));
        Assert.Equal($"{reward.coins}", game.TextOf("Coins reward"));
        DoubleTap(game, "Collect");
        // The counters come up over every window once the win window has gone, before the coins land.
        Assert.Equal(("100", "0"), (game.WaitFor("Coins").TextOf("Coins"), game.TextOf("Cash")));

        // The counters still showed the old 100 and 0 when they came up; 1.2 seconds later the
        // coins have landed. The sum added once and 10 energy gone show that neither double tap
        // counted twice.
        game.WaitFor("Play").Wait(1.2f);
        Assert.Equal(($"{100 + reward.coins}", $"{reward.cash}"), (game.TextOf("Coins"), game.TextOf("Cash")));
        Assert.Equal((100 + reward.coins, energy - 10), (Currency.GetCoins(), Energy));
        Assert.False(Runtime.Views.IsVisible("HUD", "Currencies"));

        game.Tap("Play").WaitFor("Level 14").Wait(0.5f);
        Assert.True(game.Sees($"Earn {LevelController.currentLevel!.goals[TaskType.money]} coins"));
        Assert.True(game.Sees("New on the menu!"));
    }

    [Fact]
    public void Tips_reach_the_goal_bar_when_they_land_and_it_never_runs_ahead_of_the_takings()
    {
        using var game = With(new() { [TaskType.money] = 900 }).StartLevel();
        var landings = 0;
        using var landed = CurrencyAnimator.OnTipsFXComplete.Add(() => landings++);
        Assert.False(game.Sees("Clock") || game.Sees("likes goal"));

        // The combo stays off until the first money is in. At that moment the takings are above
        // zero, yet the bar must still say 0/900 because the coins are in flight.
        game.Find<Combo>().IsEnabled = false;
        game.PlayUntil(() => CookingGame.GetCurrentTask(TaskType.money) > 0);
        Assert.Equal("0/900", game.TextOf("money goal"));
        game.Find<Combo>().IsEnabled = true;
        game.PlayUntil(() => game.Find<Combo>().comboLevel == 3).Wait(0.4f);
        Assert.True(game.Sees("Combo bar"));

        // Six seconds let the last coins land and the combo run out, after which bar and takings
        // must agree.
        game.Wait(6);
        Assert.Equal($"{CookingGame.GetCurrentTask(TaskType.money)}/900", game.TextOf("money goal"));
        Assert.True(landings > 0);
        Assert.False(game.Sees("Combo bar"));
    }

    /// <summary>
    /// The steps are raised by hand, 0.4 seconds apart, so the second comes while the first could
    /// still be on show.
    /// </summary>
    [Fact]
    public void A_combo_step_s_coins_take_the_place_of_the_last_step_s()
    {
        using var game = With(new() { [TaskType.money] = 900 }).StartLevel();
        Combo.OnAddComboTips.Raise(2);
        game.Wait(0.4f);
        Assert.True(game.Sees("+2"));

        Combo.OnAddComboTips.Raise(4);
        game.Wait(0.4f);
        Assert.True(game.Sees("+4"));
        Assert.False(game.Sees("+2"));
    }

    /// <summary>
    /// A time goal of 0 counts as none, so serving the remaining guests ends the level; with 120
    /// seconds the clock does. The second case hides the pause button to check that the bubble
    /// stays on the screen when the goals spread out.
    /// </summary>
    [Theory]
    [InlineData(0, false, "Goal reached! Serve the rest to finish.")]
    [InlineData(0, true, "Goal reached! Serve the rest to finish.")]
    [InlineData(120, false, "Goal reached! Keep serving till the time is up.")]
    public void Targets_reached_with_play_to_come_say_until_the_end_what_ends_the_level(int seconds, bool isPauseHidden, string said)
    {
        using var game = With(new() { [TaskType.customers] = 2, [TaskType.money] = 1, [TaskType.time] = seconds }).Resize(1024, 768);
        game.StartLevel();
        // As in the first lesson, which leaves the goals the whole width of the screen.
        game.Find<Button>("Pause").Active = !isPauseHidden;

        game.PlayUntil(() => game.Sees("Play on")).Wait(1);
        Assert.True(CookingGame.GetCurrentTask(TaskType.customers) >= 2 && CookingGame.GetCurrentTask(TaskType.money) >= 1);
        Assert.True(game.Sees(said));
        var (bubble, screen) = (game.Find<Widget>("Play on").ScreenRect, Rect.From(Vector2.Zero, Runtime.Screen.Size));
        Assert.True(screen.Contains(bubble.Min) && screen.Contains(bubble.Max), $"{bubble} leaves {screen}");

        // The message has to last through further play, not just flash up, and go only when the
        // level ends.
        game.PlayFor(8);
        Assert.True(game.Sees(said));
        game.PlayLevel();
        Assert.False(game.Sees("Play on"));
    }

    /// <summary>
    /// With endless orders and a guest goal of 0 there is no target to show, so the counter reads
    /// "1" and not "1/9".
    /// </summary>
    [Theory]
    [InlineData(false, "0/9", "1/9")]
    [InlineData(true, "0", "1")]
    public void A_served_guest_counts_when_the_star_lands(bool isEndless, string before, string after)
    {
        using var game = With(new() { [TaskType.time] = 90, [TaskType.customers] = isEndless ? 0 : 9 });
        (LevelController.currentLevel!.infinteRandomOrders, game.Find<CookingGame>().showCustomerServeFX) = (isEndless, true);

        // Play stops as soon as the guest is counted, while the star is still flying, so the bar
        // shows the old number; four seconds later it has landed.
        game.StartLevel().PlayUntil(() => CookingGame.GetCurrentTask(TaskType.customers) == 1);

        Assert.Equal(before, game.TextOf("customers goal"));
        Assert.Equal(after, game.Wait(4).TextOf("customers goal"));
    }

    /// <summary>
    /// Continuing costs 5 gems, so 12 become 7; a double tap that counted twice would leave 2. It
    /// buys 30 seconds, and the next failure goes straight to the lose window although the gems
    /// would pay for another continue.
    /// </summary>
    [Fact]
    public void More_time_is_offered_once_and_the_second_failure_loses()
    {
        using var game = With(new() { [TaskType.time] = 5, [TaskType.money] = 900 }, gems: 12).StartLevel();

        game.WaitForView("ContinueWindow");
        Assert.True(game.Sees("Time's up!"));
        DoubleTap(game, "Continue");
        Assert.Equal((7, "0:30", 1), (Currency.GetGems(), game.TextOf("Clock"), Runtime.Time.Scale));
        Assert.False(game.Sees("Failed goal"));

        game.WaitForView("LoseWindow", WholeLevel);
        // The second tap must not fall through to the start window that follows: the level is on
        // offer again but not running.
        DoubleTap(game, "Try again");
        game.Wait(1);
        Assert.True(game.Sees("Level 49"));
        Assert.Equal((false, 1), (game.Find<CookingGame>().isGameActive, Runtime.Time.Scale));
    }

    /// <summary>
    /// Time's message hangs from the clock at the far left, clear of the offer. Among six goals the guests' bar stands near
    /// the middle, and on a wide screen its message would lie under the offer's title; on a squarer one the offer is lower.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, true, "Time's up!", true)]
    [InlineData(1280, 720, false, "Too few guests served!", false)]
    [InlineData(1024, 768, false, "Too few guests served!", true)]
    public void A_failed_goals_message_is_never_left_under_the_offer(int width, int height, bool isTimed, string said, bool isSeen)
    {
        Dictionary<TaskType, int> goals = new()
        {
            [TaskType.money] = 1070,
            [TaskType.likes] = 14,
            [TaskType.customers] = 99,
            [TaskType.unhappy] = 99,
            [TaskType.thrown] = 2,
            [TaskType.burnt] = 1,
        };
        // Five seconds make the clock the goal that fails. Without it the level runs until its
        // guests are used up, short of the 99 asked for, hence the threefold wait below.
        if (isTimed)
            goals[TaskType.time] = 5;
        using var game = With(goals, gems: 12).Resize(width, height).StartLevel();

        game.WaitForView("ContinueWindow", within: 3 * WholeLevel).Wait(1);
        var message = Sight.Named(said).OfType<Label>().Single();
        var offer = Framing.StageOf(Runtime.Views.Find("Windows", "ContinueWindow")!)!;
        // The stage itself is left out, since the parts on it are what could cover the message.
        var under = offer.FindAll<Widget>().Where(part => part != offer && part.IsActiveInScene && part.ScreenRect.Overlaps(message.ScreenRect));
        Assert.Equal(isSeen, Sight.IsShown(message));
        // A hidden message passes at once; one that is shown must touch no active part of the
        // offer.
        Assert.True(!Sight.IsShown(message) || !under.Any(), $"\"{said}\" lies under {string.Join(", ", under.Select(part => part.Name))}");
    }

    [Fact]
    public void A_window_that_opens_during_play_takes_no_tap_meant_for_the_kitchen()
    {
        using var game = With(new() { [TaskType.time] = 5, [TaskType.money] = 900 }, gems: 12).StartLevel();
        game.WaitForView("ContinueWindow");
        var point = game.Find<Button>("Continue").ScreenRect.Center;

        // Both taps hit the button within half a second of the window's opening and must spend
        // nothing. After a pause longer than the grace, one tap pays the 5 gems.
        game.TapAt(point).Wait(0.3f).TapAt(point).Wait(0.2f);
        Assert.Equal(12, Currency.GetGems());
        game.Wait(LevelFlow.StrayTapGrace + 0.2f).TapAt(point);
        Assert.Equal(7, Currency.GetGems());
    }

    /// <summary>
    /// A finger that goes on tapping the kitchen as the window comes up is still meant for the kitchen for as long as it keeps to the
    /// places it tapped; one that taps about the window because it has not answered gets through within a while, and a tap after a
    /// pause is taken at once.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_window_that_opens_during_play_takes_no_tap_while_the_finger_goes_on_tapping(bool keepsToItsPlace)
    {
        using var game = With(new() { [TaskType.time] = 5, [TaskType.money] = 900 }, gems: 12).StartLevel();
        game.WaitForView("ContinueWindow");
        var button = game.Find<Button>("Continue").ScreenRect;

        // At a newcomer's pace.
        for (var tap = 0; tap < 4; tap++)
            game.TapAt(button.Center).Wait(0.8f);
        Assert.Equal(12, Currency.GetGems());

        // Elsewhere at first, the finger comes back to the button.
        var (since, taps) = (Runtime.Time.UnscaledElapsed, 0);
        // A steady finger taps the middle every 0.2 seconds. The roaming one taps the left edge
        // twice and the middle on each third tap, and must get through within 4 seconds. The limit
        // is in unscaled time because the offer holds the game's time still.
        while (Currency.GetGems() == 12 && Runtime.Time.UnscaledElapsed - since < 4)
            game.TapAt(keepsToItsPlace || taps++ % 3 == 2 ? button.Center : new Vector2(button.Min.X + 4, button.Center.Y)).Wait(0.2f);
        Assert.Equal(keepsToItsPlace ? 12 : 7, Currency.GetGems());
        if (!keepsToItsPlace)
            return;

        // Even the finger that was ignored all along is heard at its first tap after a pause.
        game.Wait(LevelFlow.StrayTapGrace + 0.2f).TapAt(button.Center).Wait(0.2f);
        Assert.Equal(7, Currency.GetGems());
    }

    /// <summary>
    /// One batter in the bin reaches the limit of 1 thrown, while nothing burnt keeps within the
    /// limit of 2. Continuing takes all 5 gems, sets the thrown count back to 0/1 and returns to
    /// play.
    /// </summary>
    [Fact]
    public void A_reached_limit_shows_as_failed_a_kept_one_as_done_and_the_continue_resets_it()
    {
        using var game = With(new() { [TaskType.thrown] = 1, [TaskType.burnt] = 2 }, gems: 5).StartLevel();

        game.Tap("Batter").Tap("Bin").WaitForView("ContinueLimitsWindow").Wait(0.5f);
        Assert.True(game.Sees("Food went in the bin!"));
        var marks = Runtime.Views.Find("Windows", "ContinueLimitsWindow")!.Find<TaskShowUI>()!.goals;
        Assert.Equal((true, false), (marks[TaskType.thrown].failImg!.Active, marks[TaskType.thrown].doneImg!.Active));
        Assert.Equal((false, true), (marks[TaskType.burnt].failImg!.Active, marks[TaskType.burnt].doneImg!.Active));
        Assert.Equal("1/1", game.TextOf("thrown goal"));

        game.Tap("Continue").Wait(0.5f);
        Assert.Equal((0, "0/1", LevelFlow.Playing), (Currency.GetGems(), game.TextOf("thrown goal"), Runtime.Flow.Current!.Name));
    }

    /// <summary>
    /// Four gems are one short of the price. Closing the popup must lead back to the offer, with
    /// nothing spent and time still held; only giving up lets time run again.
    /// </summary>
    [Fact]
    public void A_continue_that_cannot_be_afforded_stays_on_offer()
    {
        using var game = With(new() { [TaskType.time] = 3, [TaskType.money] = 900 }, gems: 4).StartLevel();

        game.WaitForView("ContinueWindow").Tap("Continue").WaitForPopup("NoCurrencyPopup").Tap("NoCurrencyPopup > Close").Wait(1);
        Assert.True(game.CanTap("Continue"));
        Assert.Equal((4, 0), (Currency.GetGems(), Runtime.Time.Scale));

        game.Tap("Give up").Tap("Leave").WaitFor("Play");
        Assert.Equal((false, 1), (game.Find<CookingGame>().isGameActive, Runtime.Time.Scale));
    }

    [Fact]
    public void The_pause_holds_the_clock_comes_by_itself_when_the_game_is_put_away_and_can_give_up()
    {
        using var game = At(level: 49).StartLevel().Wait(2).Tap("Pause").Step();
        var time = game.TextOf("Clock");

        Assert.Equal(time, game.Wait(5).TextOf("Clock"));
        Assert.NotEqual(time, game.Tap("Resume").Wait(2).TextOf("Clock"));

        // Going away opens the pause window without a tap. Giving up keeps the cafe at level 49,
        // and the new start shows the full 2:20, not the time left over.
        game.GoAway(TimeSpan.FromMinutes(1)).WaitForView("PauseWindow").Tap("Give up").Tap("Leave").WaitFor("Play");
        Assert.Equal((false, 1, 49), (PauseController.isPause, Runtime.Time.Scale, CafeController.currentCafe!.currentLevelNumber));
        Assert.Equal("2:20", game.StartLevel().TextOf("Clock"));
    }

    [Fact]
    public void A_tap_while_the_pause_window_closes_reaches_the_kitchen_behind_it()
    {
        using var game = At(level: 3).StartLevel().Wait(2);
        // The spot is looked up before the pause window covers it. The tap then follows Resume
        // with no wait, while the window is still closing.
        var batter = game.PointOf("Batter");

        game.Tap("Pause").Tap("Resume").TapAt(batter).Wait(3);

        Assert.Contains(game.Find<PlayerController>().ingrInHands, item => item?.Name == "Batter");
    }

    [Fact]
    public void The_clock_does_not_run_out_in_the_frame_in_which_the_level_is_paused()
    {
        using var game = With(new() { [TaskType.time] = 4, [TaskType.money] = 900 }).StartLevel();
        var pause = game.PointOf("Pause");
        game.WaitUntil(() => game.TextOf("Clock") == "0:02");
        // The frames between 0:02 and 0:01 give the length of one second. Stepping two fewer puts
        // the tap on Pause right at the end of the last second: were a second 60 frames, it would
        // step 58.
        var tick = Runtime.Time.FrameCount;
        game.WaitUntil(() => game.TextOf("Clock") == "0:01");

        game.Step((int)(Runtime.Time.FrameCount - tick) - 2).TapAt(pause).Wait(2);

        // The pause must win over the clock here; the failure comes only after Resume.
        Assert.Equal((true, false), (PauseController.isPause, game.Find<CookingGame>().HasFailed));
        game.Tap("Resume").WaitForView("ContinueWindow");
    }

    /// <summary>
    /// A share of a missing target could come out as NaN, which sorts below 0 and so fails these
    /// range checks.
    /// </summary>
    [Fact]
    public void The_bars_of_goals_that_are_off_hold_a_number_all_the_same()
    {
        using var game = With([]).StartLevel().Wait(2);

        Assert.All(game.Find<GoalsGameUI>().goals.Values, goal => Assert.InRange(goal.Bar.ShownValue, 0, goal.Bar.Max));
        Assert.InRange(game.Find<LevelTimerUI>().timerFill.FillAmount, 0, 1);
    }

    [Fact]
    public void A_level_won_as_it_is_paused_still_comes_to_its_window()
    {
        using var game = At(level: 3).StartLevel().Tap("Pause");

        // The win is forced while the pause still holds time, so its window must not depend on
        // time running.
        game.Find<CookingGame>().LevelWinImmediatly();

        game.WaitForView("WinWindow").Tap("Collect").WaitFor("Play");
    }

    /// <summary>
    /// The toggle starts the level with just its own buff on and one of the two charges spent.
    /// Entering the kitchen again after giving up must neither switch the buff on, nor return the
    /// charge, nor take the other.
    /// </summary>
    [Theory]
    [InlineData("No burning booster", BoosterType.noBurnt)]
    [InlineData("Instant cooking booster", BoosterType.instance)]
    [InlineData("Double coins booster", BoosterType.twiceCoins)]
    public void A_toggle_spends_its_buff_on_that_level_only(string toggle, BoosterType type)
    {
        using var game = At(level: 20, boosters: 2).StartLevel(toggle);
        Assert.Equal([type], Boosters.boosters.Keys.Where(Boosters.IsActive));

        game.Tap("Pause").Tap("Give up").Tap("Leave").EnterKitchen();

        Assert.Equal((false, 1), (Boosters.IsActive(type), Charges(type)));
    }

    /// <summary>
    /// At level 12 the buff is locked although there is a charge; at level 13 it is open but there
    /// is none. The help button comes with the unlocking.
    /// </summary>
    [Theory]
    [InlineData(12, 1, "From level 13")]
    [InlineData(13, 0, "15/30")]
    public void A_buff_that_is_locked_or_used_up_cannot_be_switched_on(int level, int charges, string note)
    {
        using var game = At(level, boosters: charges).Tap("Play").Wait(1);

        Assert.False(game.CanTap("No burning booster"));
        Assert.True(game.Sees(note));
        Assert.Equal(level >= 13, game.CanTap("About boosters"));
    }

    [Fact]
    public void The_booster_buttons_spend_a_charge_each_and_speed_cools_down_on_the_levels_clock()
    {
        using var game = At(level: 49, boosters: 2).StartLevel();
        game.WaitUntil(() => Runtime.Scenes.FindAll<Customer>().Any(guest => guest.isOrderPlaced), within: 20);

        game.Tap("Speed booster").Wait(5).Tap("Candy booster").Tap("Any dish booster").Tap("Pause").Wait(20).Tap("Resume").Wait(0.2f);
        Assert.All(["Speed booster", "Candy booster", "Any dish booster"], button => Assert.Equal("1", game.TextOf(button)));
        // Only the 5 or so seconds of play count. Had the 20 paused ones counted too, the cooldown
        // would be over, since 10 more seconds of play are enough to end it.
        Assert.InRange(game.Find<ProgressBar>("Speed booster > Cooldown").Progress, 0.33f, 0.38f);
        Assert.False(game.CanTap("Speed booster"));

        Assert.True(game.Wait(10).CanTap("Speed booster"));
        // This spends the second and last candy charge, so the button goes dead.
        Assert.False(game.Tap("Candy booster").CanTap("Candy booster"));
    }

    [Fact]
    public void A_level_with_every_goal_keeps_their_words_readable_on_a_small_screen()
    {
        using var game = At(level: 50, gems: 12).Resize(1024, 768);
        // Twelve seconds make the level fail soon, and the added guest and food goals fill the
        // lists.
        var goals = LevelController.currentLevel!.goals;
        (goals[TaskType.time], goals[TaskType.customers], goals[TaskType.burnt], goals[TaskType.thrown]) = (12, 20, 1, 2);

        game.Tap("Play").Wait(0.6f);
        AssertReadable("StartWindow");
        game.Tap("Start").WaitForView("ContinueWindow", within: 30).Wait(0.6f);
        AssertReadable("ContinueWindow");
        game.Tap("Give up").WaitForView("LoseWindow").Wait(0.6f);
        AssertReadable("LoseWindow");

        static void AssertReadable(string window)
        {
            var words = Runtime.Views.Find("Windows", window)!.FindAll<TaskShowUI>().SelectMany(list => list.goals.Values)
                .Where(item => item.Node.IsActiveInScene).Select(item => item.amount).ToList();
            // Without this count the height check would pass on an empty or short list.
            Assert.True(words.Count >= 6, $"{window} shows {words.Count} goals");
            Assert.All(words, label => Assert.True(label.ScreenRect.Height >= 24, $"{window}: \"{label.Text}\" is {label.ScreenRect.Height:0} pixels high"));
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void A_goals_check_mark_keeps_clear_of_the_next_goals_icon(int width, int height)
    {
        using var game = At(level: 9).Resize(width, height).StartLevel().Wait(1);
        var hud = Runtime.Views.Find("HUD", "LevelHUD")!;
        var check = (Widget)hud.Find("money goal")!.Require<TaskItemUI>().doneImg!;
        // The mark is switched on by hand, so no goal has to be reached first.
        check.Active = true;
        var limit = hud.Find("burnt goal")!.FindAll<Image>().Where(image => image.IsActiveInScene).ToList();

        game.Wait(0.5f);

        Assert.All(limit, image => Assert.False(image.ScreenRect.Overlaps(check.ScreenRect), $"{image.ScreenRect} {check.ScreenRect}"));
    }

    [Theory]
    [InlineData(1280, 720, "77/60")]
    [InlineData(1280, 720, "1077/1060")]
    [InlineData(1024, 768, "1077/1060")]
    public void A_goals_check_mark_leaves_its_own_amount_readable(int width, int height, string amount)
    {
        using var game = At(level: 9).Resize(width, height).StartLevel().Wait(1);
        var goal = Runtime.Views.Find("HUD", "LevelHUD")!.Find("money goal")!.Require<TaskItemUI>();
        var check = (Widget)goal.doneImg!;
        (check.Active, goal.amount.Text) = (true, amount);

        game.Wait(0.5f);

        // The rectangle of the written words, not the label's wider box, is brought into the
        // mark's screen space. The overflow check below keeps the words from avoiding the mark by
        // spilling out of their label.
        var words = goal.amount.TextRect.Transformed(goal.amount.World);
        Assert.False(words.Overlaps(check.ScreenRect), $"\"{amount}\" at {words} lies under the check mark at {check.ScreenRect}");
        Assert.False(goal.amount.Overflows);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_HUD_covers_nothing_in_the_fullest_kitchen(int width, int height)
    {
        using var game = At(level: 50, boosters: 1).Resize(width, height).StartLevel();
        // Four guests with orders placed make the most speech bubbles to keep clear of.
        game.WaitUntil(() => Runtime.Scenes.FindAll<Customer>().Count(guest => guest.isOrderPlaced) == 4, within: 60).Wait(0.5f);
        var hud = Runtime.Views.Find("HUD", "LevelHUD")!;
        var covers = hud.FindAll<Widget>().Where(widget => widget is Button or Bar or Pill && widget.IsActiveInScene).ToList();
        var bubbles = Runtime.Scenes.FindAll<Customer>().Where(guest => guest.isOrderPlaced)
            .SelectMany(guest => guest.Node.FindAll<WorldCanvas>()).Select(bubble => bubble.ScreenRect);
        // Each running collider with a tag stands for a place to tap, taken as a square one world
        // unit wide about its point on the screen.
        var stations = Runtime.Scenes.FindAll<BoxCollider>().Where(box => box.IsRunning && box.Node.Tag != "Untagged")
            .Select(box => Camera.Main!.WorldToScreen(box.Node.Position))
            .Select(point => Rect.Around(new Vector2(point.X, point.Y), new Vector2(Camera.Main!.PixelsPerUnit)));

        // An empty list would let the overlap check pass without testing anything.
        Assert.NotEmpty(bubbles);
        Assert.NotEmpty(stations);
        Assert.All(bubbles.Concat(stations), area => Assert.DoesNotContain(covers, cover => cover.ScreenRect.Overlaps(area)));
    }
}
