/*
 * Checks that a rewarded advertisement pays at the end of its film and not when the player closes
 * it. The first test kills the game between those two moments for three placements and looks for
 * the reward after the restart. The second listens to the manager's events to show that closing
 * the film neither pays again nor reports a failure.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

public sealed class AdvertisementRewardTests
{
    /// <summary>A little more than the house advertisement's film.</summary>
    private const float Film = 5.5f;

    public enum Placement { LevelBonus, EventBonus, DeliverySpeedUp }

    [Theory]
    [InlineData(Placement.LevelBonus)]
    [InlineData(Placement.EventBonus)]
    [InlineData(Placement.DeliverySpeedUp)]
    public void An_advertisement_watched_to_its_end_pays_even_if_the_game_is_killed_before_it_is_closed(Placement placement)
    {
        switch (placement)
        {
            case Placement.LevelBonus:
                {
                    using var game = Playtest.InCafe(level: 11).WinLevel();
                    // Read after the win, so the level's own reward is already in the balance and
                    // only the bonus can change it.
                    var (coins, bonus) = (Currency.GetCoins(), LevelController.levelAdBonusReward.coins);
                    game.Tap("Watch for bonus").Wait(Film).KillAndRestart();
                    Assert.Equal(coins + bonus, Currency.GetCoins());
                    break;
                }
            case Placement.EventBonus:
                {
                    using var game = Playtest.AtTheFair(stars: 10).StartLevel();
                    // Sets the customers task's value before the win is forced. The fair starts
                    // with 10 stars, and the win with its film brings 12 more.
                    CookingGame.currentTasks[TaskType.customers].value = 10;
                    game.Find<CookingGame>().LevelWinImmediatly();
                    game.WaitForView("EventWinWindow").Tap("Watch for more stars").Wait(Film).KillAndRestart();
                    Assert.Equal(10 + 12, DonutDays.Event.progressValue);
                    break;
                }
            case Placement.DeliverySpeedUp:
                {
                    // Its last upgrade takes 20 minutes, which an advertisement halves.
                    using var game = Playtest.InCafe(level: 30, coins: 5000, seed: () => Runtime.SaveFile.Set(
                        "Cafe01CoffeeMachine", new KitchenItemSaveData { isBought = true, currentUpgradeLevel = 2 }));
                    var machine = game.KitchenItem("CoffeeMachine");
                    game.BuyUpgrade(machine).ChooseInShop(machine).Tap("Watch to speed up").Wait(Film).KillAndRestart();
                    // The item is looked up anew, since the restart has replaced the game that the
                    // earlier one belonged to.
                    var left = game.KitchenItem("CoffeeMachine").endUpgradeTime - game.Clock.Now;
                    // Half of 20 minutes is 10. The time spent on the film and the restart has
                    // already run off it, hence the half minute of room below.
                    Assert.InRange(left.TotalMinutes, 9.5, 10);
                    break;
                }
        }
    }

    [Fact]
    public void A_reward_is_paid_once_when_the_film_ends_and_closing_it_then_adds_nothing()
    {
        using var game = Playtest.InCafe(level: 11).WinLevel();
        var (coins, bonus) = (Currency.GetCoins(), LevelController.levelAdBonusReward.coins);
        List<string> told = [];
        using var paid = AdsManager.OnIncreaseLevelRewardSuccess.Add(() => told.Add("paid"));
        using var failed = AdsManager.OnRewardedFailedLoad.Add(() => told.Add("failed"));

        game.Tap("Watch for bonus").Wait(Film);
        // The list holds both outcomes in order, so a second payment or a late failure would show
        // in it.
        Assert.Equal(["paid"], told);
        Assert.Equal(coins + bonus, Currency.GetCoins());

        game.Tap("Take reward").Wait(1);
        Assert.Equal(["paid"], told);
        Assert.Equal((coins + bonus, false), (Currency.GetCoins(), game.Sees("Advertisement")));
    }
}
