namespace Marigold.Content;

/// <summary>
/// Where Porto Forno's decor stands. The small tables and the buffet between them stand in one row before the window seats along
/// the arcade, set back so far behind the guests' way past the slots that floor shows between those who walk it and the chairs; the
/// long table stands to the right of the way, before the oven. The floor in front is left to the guests.
/// Outside, the square lies behind the path to the door and the boat's basin before it.
/// </summary>
public static class PortoDecor
{
    private const string Data = "cafes/Cafe02/decor#";

    private static readonly float WallZ = FloorPlan.Building.Max.Y;

    public static IReadOnlyList<DecorChunkPlan> Chunks { get; } =
    [
        new(Data + "DiningRoom", Focus: new(-0.6f, 0, 9.2f), Zoom: 0.55f, EnergyPoint: new(-3.2f, 0.6f, 9),
        [
            Item("SmallTables", -1.6f, 9.85f, PortoDiningRoom.SmallTables).PricedAt(PortoDiningRoom.TableSpacing / 2, 0.8f)
                .Blocking(2.4f, 1.3f, x: -PortoDiningRoom.TableSpacing / 2).Blocking(2.4f, 1.3f, x: PortoDiningRoom.TableSpacing / 2)
                .SeenFrom(1.65f, 0, atX: PortoDiningRoom.TableSpacing / 2),
            Item("LongTable", 5.75f, 8.1f, PortoDiningRoom.LongTable).PricedAt(0, 0.8f).Blocking(3.2f, 2.1f).SeenFrom(-2.15f, 0.05f),
            Item("Welcome", -8.25f, 8.45f, PortoDiningRoom.Welcome).PricedAt(0, 0.9f).Blocking(1.1f, 0.8f).SeenFrom(1.15f, -0.05f),
            Item("Floor", 0, 0, PortoDiningRoom.Floor).PricedAt(0.5f, 0, 5.7f) with { CastsShadow = false },
        ]),
        new(Data + "SeaView", Focus: new(-2.6f, 0, 12.6f), Zoom: 0.55f, EnergyPoint: new(0, 0.6f, 10.1f),
        [
            Item("Wall", 0, WallZ, PortoArcade.Wall).PricedAt(0, 1.9f),
            Item("WindowSeats", -PortoArcade.Bay / 2, WallZ - 0.8f, PortoSeaView.WindowSeats).PricedAt(-1.5f, 0.5f).Blocking(9, 1.7f)
                .SeenFrom(-1.95f, -1.2f, atX: -1.95f),
            Item("Garlands", 0, WallZ, PortoArcade.Garlands).PricedAt(-4.6f, 3),
            Item("Pantry", -7.6f, WallZ - 0.5f, PortoSeaView.Pantry).PricedAt(0, 1.3f).Blocking(2.6f, 1).SeenFrom(1.05f, -1.1f),
        ]),
        new(Data + "OvenCorner", Focus: new(4.8f, 0, 9.4f), Zoom: 0.45f, EnergyPoint: new(7.4f, 0.6f, 9.9f),
        [
            Item("Buffet", -1.6f, 9.8f, PortoOvenCorner.Buffet).PricedAt(0, 0.7f).Blocking(2, 1).SeenFrom(0, -0.95f),
            Item("Tree", 8.25f, 6.5f, PortoOvenCorner.Tree).PricedAt(0, 1).Blocking(0.9f, 0.9f).SeenFrom(-0.05f, -1.1f),
            Item("Music", 4.5f, WallZ - 1, PortoOvenCorner.Music).PricedAt(0, 1.2f).Blocking(1.9f, 1.5f).SeenFrom(1.3f, -0.3f),
            Item("GreatOven", 7.55f, WallZ - 1.1f, PortoOvenCorner.GreatOven).PricedAt(0, 1.6f).Blocking(2.8f, 2.1f).SeenFrom(0.75f, -1.7f),
        ]),
        new(Data + "Quay", Focus: new(-13, 0, 4), Zoom: 1, EnergyPoint: new(-14.6f, 0.6f, 4.4f),
        [
            Item("Shades", -13.6f, 7.7f, PortoQuay.Shades).PricedAt(-PortoQuay.TableSpacing / 2 - 0.5f, 0)
                .Blocking(2.4f, 1.3f, x: -PortoQuay.TableSpacing / 2).Blocking(2.4f, 1.3f, x: PortoQuay.TableSpacing / 2)
                    .SeenFrom(-PortoQuay.TableSpacing / 2, -1.3f),
            Item("Sign", -11.3f, 2.95f, PortoQuay.Sign).PricedAt(0, 0.8f).Blocking(2.6f, 0.8f).SeenFrom(-2, 0),
            Item("Landmark", -13.7f, 10.2f, PortoQuay.Landmark).PricedAt(0.9f, 0.2f, -0.5f).Blocking(2.2f, 2.2f).SeenFrom(0.3f, -1.6f),
            new DecorPlan(Data + "Boat", new Vector3(-14.6f, PortoHarbour.SeaLevel, 0.3f), PortoQuay.Boat)
            {
                Blocks = [PortoHarbour.Basin.Grown(0.3f)],
            }.PricedAt(0, 1.2f).SeenFrom(-0.9f, 2.6f),
        ]),
    ];

    private static DecorPlan Item(string name, float x, float z, IReadOnlyList<Model> looks) =>
        new(Data + name, new Vector3(x, 0, z), looks);
}
