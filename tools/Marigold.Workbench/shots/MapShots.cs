namespace Marigold.Workbench;

public static class MapShots
{
    public static void Early(Shot shot)
    {
        using var game = Playtest.InCafe(level: 20, coins: 840, cash: 60, seed: () => Seeds.Decor("Cafe01", pieces: 11));
        game.ReturnToCafe().OpenMap().Wait(1);
        shot.Take();
        game.DragMapTo("Cafe03");
        shot.Take("east");
        game.DragMapTo("Cafe02").Tap("Cafe02 pin > Panel").Wait(1.5f);
        shot.Take("requirements");
    }

    public static void AllOpen(Shot shot)
    {
        using var game = Playtest.InCafe("Cafe02", level: 38, coins: 12840, gems: 35, cash: 460, seed: () =>
        {
            Seeds.OtherCafe("Cafe01", level: 51, pieces: 24);
            Seeds.OtherCafe("Cafe03", level: 4, pieces: 2);
            Seeds.Decor("Cafe02", pieces: 13);
        });
        game.ReturnToCafe();
        shot.Take("button");
        game.OpenMap().Wait(1);
        shot.Take();

        // As far as the map can be pulled, to either side.
        var middle = Runtime.Screen.Size with { Y = Runtime.Screen.Height / 3f } / 2;
        game.DragMapTo("Cafe03").Press(middle).MoveTo(middle with { X = 0 }, seconds: 0.3f);
        shot.Take("east-end");
        game.Release().DragMapTo("Cafe01").Tap("Cafe01 pin > Collect energy").Wait(2).Tap("Cafe01 pin > Collect energy");
        game.Press(middle).MoveTo(middle with { X = Runtime.Screen.Width - 1 }, seconds: 0.4f);
        shot.Take("west-end");
    }
}
