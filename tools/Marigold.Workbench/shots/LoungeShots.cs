using Marigold.Content;

namespace Marigold.Workbench;

public static class LoungeShots
{
    private static readonly (string, float, float, int)[] Parlour =
    [
        ("ParquetFloor", 0, 0, 0), ("DaisyWalls", 0, 0, 0), ("CurtainedWindows", 0, 0, 0),
        ("Daisy", 0, 0.5f, 0), ("Loveseat", -1, 3, 0), ("StandardLamp", -3, 3, 0), ("Piano", -3, 1, 270), ("Seascape", -1, 3, 0),
        ("SunClock", -3, 2.5f, 270), ("CoffeeTable", -0.5f, 1, 0), ("TeaSet", -0.5f, 1, 0), ("Armchair", 1.5f, 1, 90),
        ("Monstera", 3, 3, 0), ("SideTable", 0.5f, 3, 0), ("ToadstoolLamp", 0.5f, 3, 0), ("CatBasket", -3, -1.5f, 0),
        ("Braided", 2, -2, 0), ("TeaTable", 2, -2, 0), ("CakeStand", 2, -2, 0), ("Pouffe", -1, -0.5f, 0), ("Portrait", -3, 0, 270),
    ];

    private static readonly (string, float, float, int)[] Conservatory =
    [
        ("MajolicaFloor", 0, 0, 0), ("BrickWalls", 0, 0, 0), ("ShutteredWindows", 0, 0, 0),
        ("Fountain", 0.5f, -0.5f, 0), ("RockingChair", -3, 3, 0), ("Bookcase", -1, 3, 0), ("LemonTree", 3, 3, 0),
        ("PlantShelf", -3, 0.5f, 270), ("Sideboard", -3, 0.5f, 270), ("Bouquet", -3, 0.5f, 0), ("Rainbow", -2, -1.5f, 90),
    ];

    private static readonly (string, float, float, int)[] Club =
    [
        ("ChequerFloor", 0, 0, 0), ("StarryWalls", 0, 0, 0), ("StainedWindows", 0, 0, 0),
        ("Kilim", -0.5f, 1, 0), ("VelvetSofa", -1, 3, 0), ("NeonSign", -1, 3, 0), ("Aquarium", -3, 0.5f, 270),
        ("SideTable", 1.5f, 3, 0), ("Gramophone", 1.5f, 3, 0), ("CoffeeTable", -0.5f, 1, 0), ("PiggyBank", -0.5f, 1, 0),
    ];

    public static void Empty(Shot shot)
    {
        using var game = Start().OpenLounge();
        shot.Take("shop");
        game.Tap("Close").Wheel(-20).Wait(0.5f);
        shot.Take();
    }

    public static void Furnished(Shot shot)
    {
        var rooms = new[] { ("parlour", "Tables", Parlour), ("conservatory", "Wall", Conservatory), ("club", "Rugs", Club) };
        foreach (var (name, tab, pieces) in rooms)
        {
            using var game = Start(pieces).OpenLounge().Tap($"{tab} tab").Wait(0.3f);
            shot.Take(name);
        }
    }

    public static void Panels(Shot shot)
    {
        using var game = Start(Conservatory).OpenLounge().ChoosePiece("Loveseat");
        shot.Take("place");
        game.DragPieceTo(1, -1);
        shot.Take("blocked");
        game.DragPieceTo(2, -2.5f).Tap("DecorPlacePanel > Buy").Wait(1).Press(game.PointOf(game.Pieces("Bookcase")[0].Node)).Wait(0.7f);
        shot.Take("hold");
        game.Wait(0.5f).Release().Wait(0.4f);
        shot.Take("edit");
        game.Tap("Store").Tap("Storage tab").Wait(1);
        shot.Take("storage");
        game.ChooseStoredPiece("Bookcase");
        shot.Take("stored");
        game.Tap("DecorStoragePanel > Close").Tap("Wallpapers tab").Wait(0.3f);
        shot.Take("wallpapers");
        game.ChoosePiece("StarryWalls").Wait(1);
        shot.Take("covering");
    }

    public static void InEachCafe(Shot shot)
    {
        List<Cafe> cafes;
        using (Playtest.Empty())
            cafes = [.. Runtime.Assets.LoadAll<Cafe>("cafes").Where(cafe => cafe is { isEventCafe: false, isFirstCafe: false })];

        foreach (var cafe in cafes.Select(cafe => cafe.nameID))
        {
            using var game = Playtest.InCafe(cafe, seed: () => Seeds.Lounge(cafe, Parlour));
            game.ReturnToCafe().OpenLounge().Tap("Close").Wait(0.5f);
            shot.Take(cafe);
        }
    }

    public static void Lessons(Shot shot)
    {
        using var game = Playtest.InCafe(
            level: LoungeWindows.FirstLevel, coins: 500, seed: () => Seeds.TutorialDone(except: ["lounge_story", "lounge", "lounge_hold"]));
        game.BeforeFollowing = step =>
        {
            game.Wait(0.4f);
            shot.Take(step.Replace(' ', '-'));
        };
        game.ReturnToCafe().OpenLounge().ChoosePiece("Armchair").Tap("Buy").ReturnToCafe();
    }

    private static Playtest Start(params (string, float, float, int)[] pieces) => Playtest.InCafe(
        level: LoungeWindows.FirstLevel + 5, coins: 2400, cash: 180, seed: () => Seeds.Lounge("Cafe01", pieces)).ReturnToCafe();
}
