/*
 * Checks which day of the daily rewards is granted, when the first one comes, how the window's
 * last page looks and how an older save is read. The tests seed the last rewarded day and the next
 * day in line, start the cafe, and compare the window, the wallet and the stored day.
 */
namespace Marigold.Game.Tests;

public sealed class DailyRewardTests
{
    [Theory]
    [InlineData(1, 5, 5, 6)]
    [InlineData(1, 14, 14, 1)]
    [InlineData(2, 5, 1, 2)]
    [InlineData(1, 15, 1, 2)]
    [InlineData(1, 0, 1, 2)]
    public void A_streak_goes_on_and_anything_else_starts_again(int daysAgo, int storedDay, int granted, int next)
    {
        // Only a reward taken yesterday carries on the streak. After day 14 the next is 1 again,
        // and a stored day outside 1 to 14, such as 15 or 0, grants day 1.
        using var game = Playtest.InCafe(level: 20, coins: 0, seed: () => Seeds.DailyRewardTaken(daysAgo, storedDay));
        var chest = game.Find<DailyRewardController>().rewards[granted - 1];

        Assert.Same(chest, game.WaitForView("DailyRewardWindow").Find<DailyRewardUI>().currentChest);
        // The coins are already in the wallet while the window is open, before Collect is tapped.
        Assert.Equal((chest.currency.coins, next), (Currency.GetCoins(), Runtime.SaveFile.Get("DailyRewardDay", 0)));
    }

    [Fact]
    public void The_first_comes_with_level_18_and_then_one_a_day_however_often_the_game_is_killed()
    {
        using var game = Playtest.InCafe(level: 17, cash: 0, seed: () => Seeds.DailyRewardTaken(daysAgo: 1000));
        game.WaitForView("CafeHUD").WinLevel().Tap("Collect").WaitForView("DailyRewardWindow");
        // Read with the window open, so the first reward is included, and the kill before
        // collecting must neither lose nor repeat it.
        var (coins, cash) = (Currency.GetCoins(), Currency.GetCash());

        game.KillAndRestart().WaitForView("CafeHUD");
        Assert.Equal((coins, cash), (Currency.GetCoins(), Currency.GetCash()));

        game.KillAndRestart(after: TimeSpan.FromDays(1)).Tap("Collect").WaitForView("CafeHUD");
        // Index 1 is day 2, as the long gap in the seed made the first reward day 1.
        Assert.Equal(cash + game.Find<DailyRewardController>().rewards[1].currency.cash, Currency.GetCash());
    }

    [Fact]
    public void A_last_page_that_is_not_full_hides_its_spare_cards()
    {
        using var game = Playtest.InCafe();
        var window = game.Find<DailyRewardUI>();

        // Ten rewards leave days 8 to 10 for the second page.
        window.InitWindow(day: 9, game.Find<DailyRewardController>().rewards[..10]);

        var cards = window.lots.FindAll(lot => lot.Node.Active);
        Assert.Equal(
            [("Day 8", true, false), ("Day 9", false, true), ("Day 10", false, false)],
            cards.Select(lot => (lot.lotHeaderNormal.Text, lot.doneMark.Active, lot.currentFrameObj.Active)));
    }

    [Fact]
    public void A_last_day_among_the_preferences_of_an_older_save_still_counts()
    {
        using var game = Playtest.InCafe(level: 20, seed: () =>
        {
            // The last day is copied before its entry in the save is deleted, so only the
            // preferences hold it at the start.
            Runtime.Preferences.Set("LastDayReward", DailyRewardController.GetLastDay());
            Runtime.SaveFile.Delete("LastDayReward");
        });

        game.WaitForView("CafeHUD");
        Assert.False(Runtime.Preferences.Has("LastDayReward"));
    }
}
