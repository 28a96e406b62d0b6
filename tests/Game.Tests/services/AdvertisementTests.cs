/*
 * Follows the advertisement buttons on the win window and in the kitchen shop: when they are
 * offered, what watching or closing early does, and how failed loads are retried. Playtest's
 * Faults stand for a network that refuses to load, display or initialize. Faults that act at
 * start-up need a Restart after they are set.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

public sealed class AdvertisementTests
{
    private const string Bonus = "Watch for bonus";
    private const string SpeedUp = "Watch to speed up";

    [Fact]
    public void The_level_bonus_is_paid_for_watching_to_the_end_once_a_win()
    {
        using var game = Playtest.InCafe(level: 11).WinLevel();
        var (coins, reward, bonus) = (Currency.GetCoins(), LevelController.levelReward.coins, LevelController.levelAdBonusReward.coins);
        Assert.Equal($"+{bonus}", game.TextOf(Bonus));

        game.Tap(Bonus).Wait(4.5f);
        Assert.Equal("Reward in 1", game.TextOf("Countdown"));
        // Closing with a second left on the countdown pays nothing but leaves the offer open, so
        // the button can be tapped again below.
        game.CloseAdvertisementEarly();
        Assert.Equal(coins, Currency.GetCoins());

        game.Tap(Bonus).WatchAdvertisement().Wait(3);
        Assert.Equal((coins + bonus, false), (Currency.GetCoins(), game.Sees(Bonus)));
        Assert.Equal($"{reward + bonus}", game.Find<LevelRewardsUI>("WinWindow").coinsReward.amount.Text);
        // The next win offers the bonus anew. The wait outlasts the grace time against stray taps
        // before CanTap is asked.
        Assert.True(game.ReturnToCafe().WinLevel().Wait(0.5f + LevelFlow.StrayTapGrace).CanTap(Bonus));
    }

    [Fact]
    public void The_first_cafe_offers_the_bonus_from_level_5()
    {
        using var game = Playtest.InCafe(level: 4).WinLevel();
        Assert.False(game.Sees(Bonus));
        // The second win is that of level 5, the first to carry the offer.
        Assert.True(game.ReturnToCafe().WinLevel().Sees(Bonus));
    }

    [Fact]
    public void An_advertisement_halves_a_delivery_until_it_can_finish_it()
    {
        using var game = Playtest.InCafe(level: 12, coins: 5000);
        var machine = game.KitchenItem("CoffeeMachine");
        // The time is in seconds, so this is 20 minutes. One film leaves 10, which the next can
        // finish.
        machine.upgradeLevels[1].timeToUpgrade = 20 * 60;
        game.BuyUpgrade(machine).ChooseInShop(machine).Tap(SpeedUp).CloseAdvertisementEarly().Wait(1);
        Assert.Equal("Halve", game.TextOf(SpeedUp));

        game.Tap(SpeedUp).WatchAdvertisement().Wait(1);
        Assert.Equal(("Finish", true), (game.TextOf(SpeedUp), machine.isUpgrading));

        game.Tap(SpeedUp).WatchAdvertisement().WaitForPopup("UpgradeCompletePopup");
        Assert.Equal((2, false), (machine.currentUpgradeLevel, game.Sees(SpeedUp)));
    }

    [Fact]
    public void Failed_loads_are_tried_again_ever_later_while_the_button_rests()
    {
        using var game = Playtest.InCafe(level: 11).WinLevel();
        List<double> asked = [];
        using var requests = AdsManager.OnRewardedRequest.Add(() => asked.Add(Runtime.Time.UnscaledElapsed));
        (game.Faults.AdDisplayFails, game.Faults.AdLoadFails, game.FrameLength) = (true, true, 0.1f);

        // Eight requests have seven gaps, which add up to 190 seconds and so fit within 200.
        game.Tap(Bonus).WaitUntil(() => asked.Count == 8, within: 200);
        Assert.False(game.CanTap(Bonus));
        game.Faults.AdLoadFails = false;
        // The next attempt may be a full 64 seconds away, so the limit lies just above that.
        game.WaitUntil(() => game.CanTap(Bonus), within: 70);
        // The wait doubles after each failure and stays at 64.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Gaps());

        asked.Clear();
        game.Faults.AdLoadFails = true;
        game.Tap(Bonus).WaitUntil(() => asked.Count == 2);
        // A load that succeeded has reset the wait, so the next failure starts again at 2.
        Assert.Equal([2], Gaps());

        // Pairs each request with the one after it. The cast drops the fraction that the 0.1
        // second frames add.
        IEnumerable<int> Gaps() => asked.Zip(asked.Skip(1), (earlier, later) => (int)(later - earlier));
    }

    [Fact]
    public void Without_the_network_there_is_no_advertisement_and_no_debugger()
    {
        using var game = Playtest.InCafe(level: 11);
        game.Faults.AdsNeverInitialize = true;
        game.Restart().WinLevel().Find<UIController>().OnShowAdDebuggerClick();

        Assert.Equal((true, false, false), (game.Wait(1).Sees(Bonus), game.CanTap(Bonus), game.Sees("AdDebugger")));
    }
}
