using Marigold.Content;

namespace Marigold.Workbench;

public static class RewardShots
{
    public static void PlotChest(Shot shot)
    {
        using var game = Playtest.InCafe(level: 20, seed: () => Furnished(pieces: 13, claimed: 3)).Wait(1);
        shot.Take("hud");
        game.Tap("Play").Wait(1);
        shot.Take("start");
        game.Tap("Close").WinLevel().Tap("Collect").WaitForView("ChestWindow").Wait(0.5f);
        shot.Take("rattling");
        game.WaitFor("ChestWindow > Gems prize").Wait(0.15f);
        shot.Take("bursting");
        game.Wait(2.5f);
        shot.Take();
    }

    public static void Rating(Shot shot)
    {
        using var game = Playtest.InCafe(level: 30, seed: () =>
        {
            Seeds.Decor("Cafe01", pieces: 17);
            Runtime.SaveFile.Set<List<bool>>("Cafe01RatingChests", [true]);
        });
        game.WaitForPopup("StageRatingComplete").Wait(4);
        shot.Take();
    }

    public static void TrophyRoad(Shot shot)
    {
        using var game = Playtest.InCafe(level: 22, seed: () => Furnished(pieces: 13, claimed: 3)).Tap("Trophy road").Wait(1);
        shot.Take();
        game.Drag("Stage card", new Vector2(Runtime.Screen.Width * 0.6f, 0)).Wait(1.5f);
        shot.Take("start");
        game.Tap("About the rating").Wait(1);
        shot.Take("help");
    }

    public static void NewCafe(Shot shot)
    {
        using var game = Playtest.InCafe(level: 35, seed: () => Furnished(pieces: 21, claimed: 7));
        var cafe = CafeController.currentCafe!;
        var lot = game.Find<TrophyRoadUI>().lotsParent.FindAll<TrophyRoadLotUI>().Single(lot => lot.stage!.IsClaimable);
        lot.stage!.cafeToOpen ??= new Cafe { cafeName = cafe.cafeName, icon = { trophyRoadRewardIco = Icons.Shop } };
        lot.Init(lot.stage, cafe.trStages.IndexOf(lot.stage));

        game.Tap("Trophy road").Wait(1);
        shot.Take("stage");
        game.Tap("Claim").WaitFor("ChestWindow > Collect").Tap("ChestWindow > Collect").Wait(1);
        shot.Take();
    }

    public static void Daily(Shot shot)
    {
        using var game = Playtest.InCafe(level: 25, seed: () => Seeds.DailyRewardTaken(daysAgo: 1, nextDay: 10)).Wait(1.5f);
        shot.Take();
    }

    private static void Furnished(int pieces, int claimed)
    {
        Seeds.Decor("Cafe01", pieces);
        Seeds.TrophyRoad("Cafe01", claimed);
    }
}
