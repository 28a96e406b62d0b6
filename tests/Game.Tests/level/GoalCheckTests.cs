/*
 * Plays levels to their end and checks how the goals turn into a win, a loss or an offer to
 * continue, and what is paid out. Start takes the goals as pairs of type and value, and a time of
 * 0 means no clock. Messages collects the names that the game sends out, so an outcome is
 * recognised by its message and a repeated one shows up as an extra entry. A continue stops the
 * clock until it is paid for or declined, which is why some tests read the time scale.
 */
using static Marigold.Levels.TaskType;

namespace Marigold.Game.Tests;

public sealed class GoalCheckTests : TinyKitchen
{
    /// <summary>
    /// xUnit makes a new instance for each case, so the list starts empty.
    /// </summary>
    private readonly List<string> highlights = [];

    public GoalCheckTests()
    {
        CookingGame.OnHighlightTask.Add(task => highlights.Add(task.type.ToString()));
        // The clock has an event of its own without a task, so it is noted under a separate word.
        CookingGame.OnHighlightTimer.Add(() => highlights.Add("clock"));
    }

    // The first customer is served at once and leaves 40 coins on the counter; any other waits in vain.
    [Theory]
    [InlineData(0, 1, money, 40, "OnLevelWin", "")]
    [InlineData(0, 1, money, 41, "OnContinueOffer", "money")]
    [InlineData(0, 1, likes, 1, "OnLevelWin", "")]
    [InlineData(0, 2, customers, 2, "OnContinueOffer", "customers")]
    [InlineData(0, 2, unhappy, 1, "OnContinueOfferAdd", "unhappy")]
    [InlineData(0, 2, unhappy, 2, "OnLevelWin", "")]
    [InlineData(10, 2, customers, 1, "OnLevelWin", "")]
    [InlineData(10, 2, likes, 2, "OnContinueOffer", "clock")]
    [InlineData(90, 1, money, 41, "OnContinueOffer", "money")]
    public void The_end_of_play_is_judged_by_the_goals(int seconds, int guests, TaskType goal, int value, string outcome, string highlight)
    {
        Level.customersAmount = guests;
        Start((time, seconds), (goal, value));
        // Drops what Start itself sent, so that the next message is the outcome.
        Messages.Clear();

        // With two guests, the one left unserved becomes the single unhappy one: that reaches a
        // limit of 1 and fails, but stays under a limit of 2.
        ServeMuffin();
        Game.WaitUntil(() => Messages.Count > 0, within: 100);

        Assert.Equal((outcome, highlight), (Messages.Single(), string.Concat(highlights)));
    }

    [Fact]
    public void A_level_that_cannot_be_lost_tops_up_its_money()
    {
        Level.isAutoWin = true;
        Start((money, 200), (likes, 5));

        ServeMuffin();

        WaitForMessage("OnLevelWin");
        // The 40 coins earned are raised to the goal of 200, and the missed likes do not stand in
        // the way.
        Assert.Equal(200, Currency.GetCoins());
    }

    [Fact]
    public void A_win_pays_and_advances_once_whatever_follows_it()
    {
        (Level.reward, Level.noBurntBoosterReward) = (new Price(210, 0, 3), new BoosterReward(1, 10));
        Start((time, 60), (thrown, 1));
        ServeMuffin();

        Rules.LevelWinImmediatly();
        // This throw reaches the limit of 1, and the pause, the loss and the 60 s clock running
        // out follow. None of them may add a message or a second payment.
        ActorController.OnIngredientThrown.Raise(Menu.Egg);
        PauseController.Pause();
        Rules.LevelLose();
        Game.Wait(70);

        Assert.Equal(["OnEnergyConsumeOnStart", "P_OnCookingGameStart", "OnLevelWin"], Messages);
        Assert.Equal((250, 3, 2), (Currency.GetCoins(), Currency.GetCash(), Cafe.currentLevelNumber));
        // One charge of 30 units plus 10 more.
        Assert.Equal(40, Boosters.boosters[BoosterType.noBurnt].energyAmount);

        Rules.IncreaseLevelRewardAd();
        // The bonus of 40 goes on top of 210 + 40 = 250, while the level's own reward stays at
        // 210, so playing it again would start from the same figure.
        Assert.Equal((290, 290, 210), (Currency.GetCoins(), LevelController.levelReward.coins, Level.reward.coins));
    }

    // The muffin's 40 coins come on top of the reward. The share is worked out in single precision, which tips 52.5 up.
    [Theory]
    [InlineData(0, 5)]
    [InlineData(10, 10)]
    [InlineData(110, 20)]
    [InlineData(310, 55)]
    public void The_advertisement_bonus_is_a_share_of_the_win_in_steps_of_five(int reward, int bonus)
    {
        // The rows fit a share of 15 percent: 40 coins give 6, which becomes 5; 50 give 7.5, which
        // becomes 10; 150 give 22.5, which becomes 20. A value halfway goes to the even multiple
        // of five.
        Level.reward = new Price(reward, 0, 0);
        Start();
        ServeMuffin();

        WaitForMessage("OnLevelWin");
        Assert.Equal(bonus, LevelController.levelAdBonusReward.coins);
    }

    [Fact]
    public void A_win_counts_even_if_the_scene_goes_away_during_the_celebration()
    {
        Start();
        ServeMuffin();

        // Unloads right after the serving, before the message of the win has been waited for.
        Runtime.Scenes.Unload(Scene);

        Assert.Equal((40, 2), (Currency.GetCoins(), Cafe.currentLevelNumber));
    }

    [Fact]
    public void A_continue_brings_time_and_customers_once_and_only_when_it_is_paid()
    {
        Start((time, 5), (money, 999));
        WaitForMessage("OnContinueOffer");

        // A continue costs 5 gems, so 4 are refused and the clock stays stopped at 0 s.
        Currency.SetGems(4, isInstant: true);
        Rules.ContinueTheLevel();
        Assert.Equal((0f, 0), (Runtime.Time.Scale, Count(time)));

        Currency.SetGems(20, isInstant: true);
        Rules.ContinueTheLevel();
        // The second call must not charge again: 20 gems become 15, not 10.
        Rules.ContinueTheLevel();
        Game.Wait(29.5f);
        // The continue adds 30 s, of which 29.5 have passed, so the display shows 1.
        Assert.Equal((15, 1, 4), (Currency.GetGems(), Count(time), Present.Count));

        // The offer is made once a level, so running out again loses outright.
        WaitForMessage("OnLevelLose", within: 1);
        Rules.ContinueTheLevel();
        Assert.Equal((15, 0f), (Currency.GetGems(), Runtime.Time.Scale));

        Rules.LevelLose();
        Start((time, 5), (money, 999));
        // A new start must bring the offer back along with the clock and the customers.
        Assert.Equal((false, 5, 1), (Rules.isContinueOffered, Count(time), Present.Count));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_level_without_a_clock_still_ends_after_its_unhappy_count_was_reset(int guests)
    {
        (Level.customersAmount, Level.delayBetweenCustomers) = (guests, new Vector2(20));
        Start((unhappy, 1));
        WaitForMessage("OnContinueOfferAdd");

        UIController.OnAcceptContinueOfferAdd.Raise();
        if (guests == 2)
        {
            // The second guest came 20 s after the first and had been waiting a good while, so 0
            // shows that the continue restarts the patience too.
            Assert.Equal(0, Waiting(1).timerCounter);
            ServeMuffin(1);
        }

        // With a single guest nobody is left to serve, so accepting the offer must itself lead to
        // the end of the level.
        WaitForMessage("OnLevelWin", within: 2);
    }

    [Fact]
    public void Two_dishes_that_burn_in_one_frame_are_one_failure_and_the_continue_clears_both()
    {
        Menu.Pans.currentUpgradeLevel = 3;
        Menu.Pans.isBought = true;
        // Init comes after the upgrade and the purchase are set, as it puts them into effect and
        // makes the second pan usable.
        Menu.Pans.Init(1);
        Start((burnt, 1));
        // Both dishes are put on in the same frame, so they also burn in the same frame.
        foreach (var pan in new[] { Menu.Pan, Menu.SecondPan })
            Game.Find<EquipObject>(pan.Name).SpawnDish(pan, Menu.Pancakes, autostartAtLevelStart: true);

        WaitForMessage("OnContinueOfferAdd");
        Assert.Equal((2, true), (Count(burnt), Game.Sees("Smoke")));
        Rules.ResetAdditionalTask();

        // The count had reached 2 against a limit of 1, and the second burnt dish must not turn
        // the offer into a loss.
        Assert.DoesNotContain("OnLevelLose", Messages);
        Assert.Equal((0, false, false), (Count(burnt), Menu.Pan.isDishReady || Menu.SecondPan.isDishReady, Game.Sees("Smoke")));
    }
}
