/*
 * Checks that moving the clock can't earn a daily reward twice, and that a game left open past
 * midnight still offers the new one. Both tests begin with today's reward taken, and DailyRewards
 * counts the payments from the analytics events.
 */
namespace Marigold.Game.Tests;

public sealed class DailyRewardClockTests
{
    public enum Return { FromMinimised, ToFocus, IntoCafe }

    /// <summary>Today's reward is taken and day 5 is next. Each move sets the clock so many days on, or back, and starts the game again.</summary>
    [Theory]
    [InlineData(new[] { -1 }, 0, 5)]
    [InlineData(new[] { -3, 1, 1 }, 0, 5)]
    [InlineData(new[] { -1, 1, 1 }, 1, 6)]
    [InlineData(new[] { 1, -1, 1, -1, 1, -1 }, 1, 6)]
    [InlineData(new[] { 2, -1, 1, 1 }, 2, 3)]
    public void A_day_that_was_rewarded_or_any_earlier_one_never_pays_again(int[] moves, int rewards, int nextDay)
    {
        using var game = Playtest.InCafe(level: 20, seed: () => Seeds.DailyRewardTaken(daysAgo: 0, nextDay: 5));
        // With -1, 1, 1 the clock goes to yesterday and back to today, which pay nothing, and then
        // to tomorrow, which pays day 5. With 2, -1, 1, 1 a day is missed, so day 1 is paid; the
        // next two moves reach no later day, and the last pays day 2, leaving day 3 next.
        foreach (var days in moves)
            game.KillAndRestart(after: TimeSpan.FromDays(days)).Wait(2);

        Assert.Equal(rewards, DailyRewards(game));
        Assert.Equal(nextDay, Runtime.SaveFile.Get("DailyRewardDay", 0));
    }

    [Theory]
    [InlineData(Return.FromMinimised)]
    [InlineData(Return.ToFocus)]
    [InlineData(Return.IntoCafe)]
    public void A_game_left_open_overnight_has_the_next_days_reward_when_the_player_is_back(Return way)
    {
        using var game = Playtest.InCafe(level: 20, seed: () => Seeds.DailyRewardTaken(daysAgo: 0, nextDay: 3));
        var chest = game.Find<DailyRewardController>().rewards[2];
        var coins = Currency.GetCoins();

        // The clock moves while the game runs, so the new day has to be noticed on the return and
        // not at a start.
        game.Clock.Now += TimeSpan.FromDays(1);
        switch (way)
        {
            case Return.FromMinimised:
                game.GoAway(TimeSpan.FromMinutes(1));
                break;
            case Return.ToFocus:
                Runtime.SetFocused(false);
                Runtime.SetFocused(true);
                break;
            case Return.IntoCafe:
                game.OpenMap().EnterCafe("Cafe01");
                break;
        }

        Assert.Same(chest, game.WaitForView("DailyRewardWindow").Find<DailyRewardUI>().currentChest);
        game.Tap("DailyRewardWindow > Collect").WaitForView("CafeHUD").GoAway(TimeSpan.FromHours(1)).Wait(2);
        Assert.Equal((coins + chest.currency.coins, 1, false), (Currency.GetCoins(), DailyRewards(game), game.Sees("DailyRewardWindow")));
    }

    private static int DailyRewards(Playtest game) => game.Analytics(AnalyticsChannel.Attribution)
        .Count(sent => sent.Name == "currencyget" && $"{sent.Parameters["placement"]}" == "daily_chest_reward");
}
