/*
 * Checks how pieces in the lounge yield rewards: how many show at once, that each is paid once,
 * how long the wait is, what a level hides and how the weights work out. The lounge tests seed
 * their pieces as name, x, z and turn, and read the outcome from the live pieces. Waits pass by
 * restarting with a shifted clock, so they also depend on what was saved.
 */
namespace Marigold.Game.Tests;

public sealed class LoungeRewardTests : LoungeTest
{
    [Fact]
    public void Six_rewards_are_shown_at_once_and_each_is_paid_once()
    {
        // Eight baskets stand in two rows of four: i % 4 * 2 - 3 gives x = -3, -1, 1, 3, and the
        // integer division i / 4 gives z = -1 or 2. That is two more than may show a reward.
        using var game = InLounge([.. Enumerable.Range(0, 8).Select(i => ("CatBasket", i % 4 * 2 - 3f, i / 4 * 3 - 1f, 0))]);
        Assert.Equal(6, Waiting().Count);

        var (tapped, held) = (Waiting()[0], Waiting()[^1]);
        // Both totals are read before collecting, while the rewards are still on their pieces.
        var (first, coins) = (Coins + tapped.currentReward!.coins, Coins + tapped.currentReward.coins + held.currentReward!.coins);
        game.Tap(tapped.Node.Find<Button>()!).Wait(0.5f);
        Assert.Equal(first.ToString(), game.TextOf("Wallet > Coins"));
        game.Press(game.PointOf(held.Node)).Wait(0.8f).Release().Wait(2);
        // Six less two leaves four, as no spare basket moves up during the visit. After the
        // restart six show again: the eight less the two collected.
        Assert.Equal((coins.ToString(), 4), (game.TextOf("Wallet > Coins"), Waiting().Count));

        string[] collected = [tapped.saveKey, held.saveKey];
        game.KillAndRestart();
        Assert.Equal((coins, 6), (Currency.GetCoins(), Waiting().Count));
        Assert.DoesNotContain(Waiting(), piece => collected.Contains(piece.saveKey));

        List<DecorObject> Waiting() => game.Pieces("CatBasket").FindAll(piece => piece.hasReward);
    }

    [Fact]
    public void A_new_piece_yields_after_its_wait_also_on_a_table_while_the_game_is_closed()
    {
        using var game = InLounge(("SideTable", 1, 1, 0)).ChoosePiece("PiggyBank").DragPieceTo(1, 1).Tap("Buy");
        var wait = Entry("PiggyBank").rewardTimeRangeInMinutes;

        // The two restarts add up to exactly the longest wait. With a range of 10 to 30 minutes
        // they are 8, too early for any draw, and then 22, which makes 30.
        Assert.False(game.Restart(after: TimeSpan.FromMinutes(wait.X - 2)).Pieces("PiggyBank")[0].hasReward);
        Assert.True(game.Restart(after: TimeSpan.FromMinutes(wait.Y - wait.X + 2)).Pieces("PiggyBank")[0].hasReward);
    }

    [Fact]
    public void A_clock_that_was_set_back_makes_no_wait_longer_than_the_longest()
    {
        using var game = InLounge(("CatBasket", 2, 2, 0));
        var longest = TimeSpan.FromMinutes(Entry("CatBasket").rewardTimeRangeInMinutes.Y);
        game.Tap(game.Pieces("CatBasket")[0].Node.Find<Button>()!).Wait(0.5f);

        // With the clock a month back, the wait has to be cut to the longest one counted from the
        // new time, or the next restart would find no reward.
        Assert.False(game.Restart(after: TimeSpan.FromDays(-30)).Pieces("CatBasket")[0].hasReward);
        Assert.True(game.Restart(after: longest + TimeSpan.FromMinutes(1)).Pieces("CatBasket")[0].hasReward);
    }

    [Fact]
    public void A_level_hides_the_rewards_and_what_stands_near_the_kitchen()
    {
        using var game = InLounge(("SideTable", -3, -2, 0), ("TeaSet", -3, -2, 0), ("CatBasket", 2, 2, 0));
        var room = Room(game);

        game.EnterKitchen().Wait(1);
        Assert.Equal((false, true, false), (game.Sees("TeaSet"), game.Sees("CatBasket"), game.Sees("Lounge reward")));

        game.Tap("Pause").Tap("Give up").ReturnToCafe();
        Assert.Equal((true, true), (game.Sees("TeaSet"), game.Sees("Lounge reward")));
        Assert.Equal(room, Room(game));
    }

    [Fact]
    public void Rewards_are_drawn_by_their_weights()
    {
        using var game = Playtest.Empty();
        var draws = Enumerable.Range(0, 4000).Select(_ => DecorRewardsController.GetReward(Entry("Piano"))).ToList();

        // Three in four are coins, and two in three of those the smaller amount.
        Assert.InRange(draws.Count(reward => reward.cash > 0), 900, 1100);
        // Three quarters times two thirds is a half, so about 2000 of the 4000 draws are expected,
        // give or take 120.
        Assert.InRange(draws.Count(reward => reward.coins == Entry("Piano").coinsRewards[0].amount), 1880, 2120);
    }
}
