/*
 * Plays scripted sessions of the game and takes pictures of purchases, paid speed-ups, an
 * advertisement, settings and notices. Each method starts its own game with a chosen level and
 * purse, drives it by tapping controls by name, and calls the Shot at the moments to keep. The
 * steps share one running game, so each picture depends on the taps before it, and the game is
 * disposed when the method ends.
 */
using Marigold.Content;

namespace Marigold.Workbench;

public static class ServiceShots
{
    public static void Bank(Shot shot)
    {
        using var game = Playtest.InCafe(level: 12, coins: 12480, gems: 12, cash: 85).Wait(1);
        shot.Take("hud");
        game.Tap("Bank button").Wait(1);
        shot.Take();
        game.Tap("Grand Feast > Buy").Wait(1);
        shot.Take("sheet");
        game.Tap("StoreSheet > Buy").Wait(1);
        shot.Take("bought");
        // Okay closes the previous result before the next purchase starts; Cancel then turns down
        // the Chef's Box, which leads to the failed picture.
        game.Tap("Okay").Tap("Chef's Box > Buy").Tap("Cancel").Wait(1);
        shot.Take("failed");
        game.Tap("Okay").Tap("Golden Ticket > Buy").ConfirmPurchase().Wait(1);
        shot.Take("owned");
        game.Tap("Restore purchases").Wait(1);
        shot.Take("restored");
    }

    public static void SpeedUp(Shot shot)
    {
        // Gems start at 0, so Get now has nothing to pay with and leads to the no-gems picture.
        using var game = Playtest.InCafe(level: 12, coins: 2600, gems: 0).Tap("Kitchen shop").Wait(1).Tap("Upgrade").Tap("Upgrade").Wait(1);
        shot.Take();
        game.Tap("Get now").Wait(1);
        shot.Take("no-gems");
    }

    public static void AfterAWin(Shot shot)
    {
        using var game = Playtest.InCafe(level: 15).StartLevel();
        game.Find<CookingGame>().LevelWinImmediatly();
        game.WaitForView("WinWindow").Wait(2);
        shot.Take("bonus");
        game.Tap("Watch for bonus").Wait(3.2f);
        shot.Take("advertisement");
        game.WatchAdvertisement().Wait(0.4f);
        shot.Take("paid");
        game.DismissUntil("RateWindow").Wait(1.2f);
        shot.Take("review");
        game.Tap("Rate it").Tap("ReviewSheet > 4").Wait(1);
        shot.Take("review-sheet");
    }

    public static void Settings(Shot shot)
    {
        using var game = Playtest.InCafe(level: 12).AsDebugBuild();
        game.Tap("Settings").Wait(1);
        shot.Take();
        game.TapVersion().Tap("Ad debugger").Wait(1);
        shot.Take("debugger");
        game.Tap("Done").Tap("Test login").Wait(1);
        shot.Take("login");
    }

    public static void Notices(Shot shot)
    {
        using var game = Playtest.FirstRun(seed: () =>
        {
            Seeds.Cafe("Cafe01", level: 12);
            Runtime.Preferences.Set(NewLevelsNotice.KnownLevelsKey, 40);
        });
        game.WaitForView("NewLevelsWindow");
        shot.Take("new-levels");
        // Raised directly, as no tap in this script leads to the update popup.
        AppVersionController.OnShowForceUpdatePopup.Raise();
        game.Wait(1);
        shot.Take("update");
    }
}
