/*
 * Checks that DeliveryNews counts the news of a finished upgrade correctly when a restart during
 * the tutorial undoes the upgrade. Both tests start before the delivery tutorial and let Watching
 * hook the count into the game's frames.
 */
namespace Marigold.Game.Tests;

/// <summary>The monkey's count of delivery news, in the one place where a level of an item is delivered twice.</summary>
public sealed class DeliveryNewsCountTests
{
    [Fact]
    public void A_tray_that_a_restart_takes_back_is_owed_its_news_again_and_only_once()
    {
        using var game = Pupil.Before(7, ["two_hands", "delivery"], coins: 150);
        var news = Watching(game);

        game.WaitForTutorial().FollowTutorial().KillAndRestart().WaitForTutorial().FollowTutorial().AssertFree();

        Assert.Equal(1, game.KitchenItem("Tray").currentUpgradeLevel);
        Assert.Empty(news.Owing);
        // Raises the finish a second time for a level whose news has been seen. The count runs
        // within the frames of WaitForPopup, so its complaint comes out of that call.
        KitchenItem.OnFinishUpgradePopup.Raise(game.KitchenItem("Tray"), false);
        var again = Assert.Throws<PlaytestException>(() => game.WaitForPopup("UpgradeCompletePopup"));
        Assert.Contains("announced again", again.Message);
    }

    [Fact]
    public void A_tray_taken_back_before_its_news_was_seen_is_owed_nothing()
    {
        using var game = Pupil.Before(7, ["two_hands", "delivery"], coins: 150);
        var news = Watching(game);
        game.WaitForTutorial().FollowTutorial(until: "delivery 4");
        // This popup keeps the queue busy, so the tray is finished but its news cannot show before
        // the restart.
        Runtime.Popups.Enqueue("NoLevelsPopup");
        game.WaitUntil(() => !game.KitchenItem("Tray").isUpgrading).Wait(1);
        Assert.False(game.Sees("UpgradeCompletePopup"));

        game.KillAndRestart().Wait(3);

        Assert.Equal(0, game.KitchenItem("Tray").currentUpgradeLevel);
        Assert.Empty(news.Owing);
    }

    private static DeliveryNews Watching(Playtest game)
    {
        var news = new DeliveryNews();
        // Replaces the frame function, so it must step the runtime itself; the count then looks at
        // the state that the frame has left.
        game.RunFrame = seconds =>
        {
            Runtime.Step(seconds);
            news.Watch();
        };
        return news;
    }
}
