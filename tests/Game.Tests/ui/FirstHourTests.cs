/*
 * Collects each name handed to BeforeFollowing while the first hour is played from a first run,
 * and passes if "double_coins 2" is among them.
 */
namespace Marigold.Game.Tests;

public sealed class FirstHourTests
{
    [Fact]
    public void A_new_player_gets_through_level_15_by_following_the_pointer()
    {
        using var game = Playtest.FirstRun().WaitForCafe();
        game.FrameLength = 1 / 20f;
        List<string> followed = [];
        game.BeforeFollowing = followed.Add;

        game.PlayFirstHour();

        Assert.Contains("double_coins 2", followed);
    }
}
