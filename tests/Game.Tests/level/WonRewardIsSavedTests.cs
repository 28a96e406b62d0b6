namespace Marigold.Game.Tests;

/// <summary>A win's reward is in the progress file with the next level from the frame of the win, so a kill neither loses nor repeats it.</summary>
public sealed class WonRewardIsSavedTests
{
    private static int Buff => Boosters.boosters[BoosterType.twiceCoins].energyAmount;

    // In the celebration, before the cafe moves on; and at the win window.
    [Theory]
    [InlineData(0.1f)]
    [InlineData(3)]
    public void A_kill_after_a_win_keeps_the_coins_the_boosters_and_the_next_level(float seconds)
    {
        using var game = Playtest.InCafe(level: 14, coins: 100, cash: 0);
        var buff = Buff;
        game.StartLevel().Find<CookingGame>().LevelWinImmediatly();
        var reward = LevelController.levelReward;
        Assert.Equal((65, 25), (Runtime.Assets.Load<Level>("cafes/Cafe01/levels/Level0014").reward.coins, reward.cash));

        game.Wait(seconds).KillAndRestart();

        Assert.Equal((100 + reward.coins, 25, buff + 60), (Currency.GetCoins(), Currency.GetCash(), Buff));
        Assert.Equal(15, CafeController.currentCafe!.currentLevelNumber);
    }
}
