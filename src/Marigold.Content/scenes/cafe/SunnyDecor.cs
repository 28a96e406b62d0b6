namespace Marigold.Content;

/// <summary>
/// Where Sunny Side's decor stands. Indoors the front row stands back from the guests' way, with open floor before it, in front of
/// the booths along the back wall: the pastry display and the table for two each stand where two booths' bench backs meet, as the
/// camera sees it, with floor between them and the booths, which are short benches close to the wall so that the room leaves space
/// for both. The reading nook keeps to the hearth on the left, and the family table stands on the right, so far back from the bar that
/// its rug is drawn clear of the bar's top and a visitor has room between. Outside, the path to the door parts the forecourt from the
/// terrace, and the fountain stands clear in front of the arbour.
/// </summary>
public static class SunnyDecor
{
    private const string Data = "cafes/Cafe01/decor#";

    private static readonly float WallZ = FloorPlan.Building.Max.Y;

    public static IReadOnlyList<DecorChunkPlan> Chunks { get; } =
    [
        new(Data + "FrontRow", Focus: new(2, 0, 8.9f), Zoom: 0.3f, EnergyPoint: new(0.6f, 0.3f, 7.6f),
        [
            Item("SmallTable", 1.75f, 9.9f, SunnyFrontRow.SmallTable).PricedAt(0, 0.8f).Blocking(2.7f, 1.4f).SeenFrom(0, -1.75f),
            Item("FamilyTable", 5.6f, 8.4f, SunnyFrontRow.FamilyTable).PricedAt(0, 0.8f).Blocking(3.4f, 2.1f).SeenFrom(-2.25f, -0.3f),
            Item("Pastries", -1.35f, 9.75f, SunnyFrontRow.Pastries).PricedAt(0, 0.8f).Blocking(2.4f, 1).SeenFrom(-0.3f, -1.35f),
            Item("Floor", 0, 0, SunnyFrontRow.Floor).PricedAt(-0.2f, 0, 6.2f) with { CastsShadow = false },
        ]),
        new(Data + "BackWall", Focus: new(-0.6f, 0, 12.6f), Zoom: 0.55f, EnergyPoint: new(3.4f, 0.2f, 9.4f),
        [
            Item("Wallpaper", 0, WallZ, SunnyBackWall.Wallpaper).PricedAt(-5, 2.9f),
            Item("Windows", 0, WallZ, SunnyBackWall.Windows).PricedAt(2.9f, 2.2f).SeenFrom(3.8f, -2.15f),
            Item("Booths", 0, WallZ - 0.7f, SunnyBackWall.Booths).PricedAt(-2.9f, 0.6f).Blocking(8.5f, 1.6f).SeenFrom(-3.4f, -1.5f),
            Item("Pictures", 0, WallZ, SunnyBackWall.Pictures).PricedAt(0, 2.3f).SeenFrom(0.1f, -4.6f),
        ]),
        new(Data + "ReadingNook", Focus: new(-7.1f, 0, 11), Zoom: 0.25f, EnergyPoint: new(-5.8f, 0.2f, 9.3f),
        [
            Item("Armchairs", -7.3f, 10.15f, SunnyReadingNook.Armchairs).PricedAt(0.5f, 0.3f).Blocking(2.9f, 1.2f).SeenFrom(0.7f, -1.5f),
            Item("Lamp", -8.35f, 8.7f, SunnyReadingNook.Lamp).PricedAt(0, 0.9f).Blocking(0.7f, 0.7f),
            Item("Bookcase", -5.35f, WallZ - 0.35f, SunnyReadingNook.Bookcase).PricedAt(0, 1.6f).Blocking(1.8f, 0.7f).SeenFrom(-0.25f, -0.95f),
            Item("Hearth", -7.65f, WallZ - 0.45f, SunnyReadingNook.Hearth).PricedAt(0, 1.6f).Blocking(2.3f, 0.9f),
        ]),
        new(Data + "MusicCorner", Focus: new(6.6f, 0, 8.6f), Zoom: 0.4f, EnergyPoint: new(6.4f, 0.2f, 10.2f),
        [
            Item("Bar", 7.2f, 5, SunnyMusicCorner.Bar).PricedAt(-0.4f, 1).Blocking(2.7f, 1.5f).SeenFrom(-1.85f, 1.1f),
            Item("Showpiece", 8.3f, 10.15f, SunnyMusicCorner.Showpiece).PricedAt(0.2f, 0.3f).Blocking(1, 1).SeenFrom(0.05f, -1.1f),
            Item("Dresser", 5.35f, WallZ - 0.4f, SunnyMusicCorner.Dresser).PricedAt(0, 1.5f).Blocking(1.8f, 0.8f).SeenFrom(0, -1.25f),
            Item("Music", 7.65f, WallZ - 0.7f, SunnyMusicCorner.Music).PricedAt(0, 1.6f).Blocking(2.3f, 1.5f).SeenFrom(-0.75f, -1.4f),
        ]),
        new(Data + "Forecourt", Focus: new(-13, 0, 0.8f), Zoom: 0.5f, EnergyPoint: new(-12.6f, 1, 0.4f),
        [
            Item("MenuBoard", -10.6f, 2.5f, SunnyForecourt.MenuBoard).PricedAt(0, 0.8f).Blocking(1.5f, 0.9f).SeenFrom(-1.3f, -0.4f),
            Item("Bench", -14.4f, -1.9f, SunnyForecourt.Bench).PricedAt(0, 0.6f).Blocking(3.6f, 1.1f).SeenFrom(0.9f, 2.2f),
            Item("Wheels", -10.9f, -1.2f, SunnyForecourt.Wheels).PricedAt(0, 0.8f).Blocking(2.4f, 1.1f).SeenFrom(0.9f, 2.2f),
            Item("Sign", -14.8f, 2.2f, SunnyForecourt.Sign).PricedAt(0, 1.7f).Blocking(3.4f, 0.9f).SeenFrom(-0.9f, -1.3f),
        ]),
        new(Data + "Terrace", Focus: new(-13, 0, 10.1f), Zoom: 0.7f, EnergyPoint: new(-13.1f, 0.2f, 7.2f),
        [
            Item("Paving", 0, 0, SunnyTerrace.Paving).PricedAt(-15.6f, 0, 9.6f) with { CastsShadow = false },
            Item("Parasols", -13.2f, 8.1f, SunnyTerrace.Parasols).PricedAt(2.3f, 1.2f)
                .Blocking(2.3f, 1.3f, x: -2.3f).Blocking(2.3f, 1.3f, x: 2.3f).SeenFrom(-0.3f, -0.6f),
            Item("Arbour", -13.2f, 13.2f, SunnyTerrace.Arbour).PricedAt(1.4f, 1).Blocking(7.4f, 1.2f).SeenFrom(3.1f, -1.6f),
            Item("Fountain", -13.7f, 10.8f, SunnyTerrace.Fountain).PricedAt(0, 0.7f).Blocking(2.4f, 2.4f).SeenFrom(1, -1.5f),
        ]),
    ];

    private static DecorPlan Item(string name, float x, float z, IReadOnlyList<Model> looks) =>
        new(Data + name, new Vector3(x, 0, z), looks);
}
