/*
 * Plays the decorating side of a cafe into states worth seeing and takes their pictures. Each
 * method opens its own game with seeded progress, so the shots do not lean on one another, but the
 * steps within one follow on from the last. The waits between a tap and a picture decide which
 * moment is caught. The seeded number of pieces decides which chunk is open, at four pieces to a
 * chunk.
 */
namespace Marigold.Workbench;

public static class DecoratingShots
{
    public static void FirstChunk(Shot shot)
    {
        using var game = Playtest.InCafe(level: 4, cash: 70, gems: 5, seed: () => Seeds.Decor("Cafe01", pieces: 1)).Wait(2.5f);
        shot.Take("arrival");
        game.Tap("Decorate").Wait(1.5f);
        shot.Take("chunk");
        game.Tap("FamilyTable > Price").WaitForView("DecorationWindow").Tap("Style 2").Wait(1.5f);
        shot.Take("preview");
        game.Tap("Buy").Wait(0.5f);
        shot.Take("landing");
        game.WaitForView("ChunkWindow").Tap("Table for Two").Wait(1.5f);
        shot.Take("restyle");
    }

    /// <summary>
    /// Seven pieces leave the second chunk one short, so the single purchase finishes it and brings
    /// up the popup. Lives are set before the first collect, and the second collect comes after a
    /// further wait of 8 seconds.
    /// </summary>
    public static void Completion(Shot shot)
    {
        using var game = Playtest.InCafe(level: 12, cash: 500, seed: () => Seeds.Decor("Cafe01", pieces: 7)).Tap("Decorate");
        game.PickDecor(game.NextDecor!).Wait(1).Tap("Buy").WaitForPopup("ChunkCompletePopup");
        shot.Take("popup");
        game.Find<EnergyController>().SetLivesAmount(80);
        game.Tap("Lovely!").Wait(1).Tap("BackWall > Collect").Wait(0.5f);
        shot.Take("collect");
        game.Wait(8).Tap("BackWall > Collect").Wait(0.6f);
        shot.Take("full");
    }

    /// <summary>The first chunk is finished while levels still cost no energy.</summary>
    public static void FreeCompletion(Shot shot)
    {
        using var game = Playtest.InCafe(level: 5, cash: 500, seed: () => Seeds.Decor("Cafe01", pieces: 3)).Tap("Decorate");
        game.PickDecor(game.NextDecor!).Wait(1).Tap("Buy").WaitForPopup("ChunkCompletePopup");
        shot.Take("popup");
        game.Tap("Lovely!").Wait(1).Tap("Collect").Wait(0.5f);
        shot.Take("collect");
    }

    /// <summary>
    /// Starts at 2 because FirstChunk already shows the first. Chunk 2 is seeded with 4 pieces and
    /// chunk 6 with 20, and each picture's name ends in its chunk's number.
    /// </summary>
    public static void EveryChunk(Shot shot) => DecorTour.TakeChunks(shot, "Cafe01", first: 2, last: 6);

    /// <summary>
    /// With 24 pieces, six chunks are finished. The second picture is taken 22 seconds after the
    /// first, from the same game.
    /// </summary>
    public static void LivingRoom(Shot shot)
    {
        using var game = Playtest.InCafe(level: 40, seed: () => Seeds.Decor("Cafe01", pieces: 24)).Wait(2.5f);
        shot.Take("arrival");
        game.Wait(22);
        shot.Take("later");
    }

    /// <summary>
    /// Shows the popup directly instead of playing until it comes up.
    /// </summary>
    public static void NoEnergy(Shot shot)
    {
        using var game = Playtest.InCafe(level: 12, cash: 0, seed: () => Seeds.Decor("Cafe01", pieces: 4));
        game.Find<EnergyController>().SetLivesAmount(3);
        Runtime.Popups.Show("NoEnergyPopup");
        game.Wait(1);
        shot.Take();
    }

    /// <summary>As far as the camera can be pulled into each corner, zoomed all the way out. Worth a look at 21:9.</summary>
    public static void EdgeOfTheWorld(Shot shot)
    {
        using var game = Playtest.InCafe().Wait(1).Wheel(-20);
        // The pull stops short of the screen's edge: at 1280x720 it goes from (640, 360) to (1216,
        // 684) for the first corner.
        var (middle, reach) = (Runtime.Screen.Size / 2, Runtime.Screen.Size * 0.45f);
        foreach (var (name, x, y) in new[] { ("front-left", 1, 1), ("front-right", -1, 1), ("back-right", -1, -1), ("back-left", 1, -1) })
        {
            var to = middle + reach * new Vector2(x, y);
            // Three whole drags bring the camera towards the corner, and a fourth is held down
            // while the picture is taken. Letting go has to wait until after it, and has to come
            // before the next corner's drags. The camera is not put back in between.
            game.Drag(middle, to).Drag(middle, to).Drag(middle, to).Press(middle).MoveTo(to, seconds: 0.2f);
            shot.Take(name);
            game.Release();
        }
    }
}
