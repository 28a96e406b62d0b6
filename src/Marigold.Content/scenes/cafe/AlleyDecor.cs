using static Marigold.Content.AlleyPaints;

namespace Marigold.Content;

/// <summary>
/// Where Lantern Alley's decor stands. The booths line the back wall, with the koi before the first and the small table before the
/// benches where the last two meet, not before a booth's table, which it would seem to be pushed into; the lucky cat stands beyond
/// their right end. All are set back from the guests' way with a strip of floor in front; the bar and the big table stand to the
/// right of the way, by the counter's end.
/// Outside, the stepping stones from the bridge part the stall and the tree from the pond.
/// </summary>
public static class AlleyDecor
{
    private const string Data = "cafes/Cafe03/decor#";
    private const float BoothsX = -3.7f;

    private static readonly float WallZ = FloorPlan.Building.Max.Y;

    public static IReadOnlyList<DecorChunkPlan> Chunks { get; } =
    [
        new(Data + "Hall", Focus: new(0.8f, 0, 8.2f), Zoom: 0.5f, EnergyPoint: new(-4.2f, 0, 5.3f),
        [
            Item("SmallTable", -1.75f, 9.7f, Lit(AlleyHall.SmallTable, 1.8f, NeonBlue))
                .PricedAt(0, 0.8f).Blocking(2.6f, 1.2f).SeenFrom(-1.75f, 0.1f),
            Item("BigTable", 7.2f, 5.8f, Lit(AlleyHall.BigTable, 2.3f, NeonPink))
                .PricedAt(0, 0.8f).Blocking(3.1f, 2.2f).SeenFrom(-3.5f, 0.1f),
            Item("Bar", 5.3f, 9, Lit(AlleyHall.Bar, 2, NeonYellow))
                .PricedAt(0, 0.9f).Blocking(2.9f, 1.6f).SeenFrom(-0.8f, -1.3f, -0.5f),
            Item("Floor", 0, 0, AlleyHall.Floor).PricedAt(-0.4f, 0, 5.6f) with { CastsShadow = false },
        ]),
        new(Data + "LanternWall", Focus: new(-2.2f, 0, 12.6f), Zoom: 0.55f, EnergyPoint: new(-1.8f, 0.2f, 8.9f),
        [
            Item("Booths", BoothsX, WallZ - 0.9f, AlleyLanternWall.Booths).PricedAt(0, 0.6f).Blocking(9.6f, 1.7f).SeenFrom(-1.65f, -1.15f),
            Item("Walls", 0, WallZ, AlleyLanternWall.Wall).PricedAt(1.9f, 1.9f),
            Item("Windows", BoothsX, WallZ, AlleyLanternWall.Windows).PricedAt(-3.3f, 2.1f).SeenFrom(6.7f, -2.1f, 3.3f),
            Item("Lanterns", 0, WallZ, AlleyLanternWall.Garlands).PricedAt(-2, 3.1f, -0.5f).SeenFrom(7.9f, -2.8f, 5)
                with { CastsShadow = false },
        ]),
        new(Data + "LuckyCorner", Focus: new(0.2f, 0, 10), Zoom: 0.8f, EnergyPoint: new(0.9f, 0.2f, 8.9f),
        [
            Item("Mascot", 1.75f, 10, Lit(AlleyLuckyCorner.Mascot, 1.3f, NeonBlue))
                .PricedAt(0, 0.9f).Blocking(1.3f, 1.1f).SeenFrom(-1.3f, -0.6f),
            Item("Fish", -7.1f, 9.3f, Lit(AlleyLuckyCorner.Fish, 1.8f, NeonBlue))
                .PricedAt(0, 0.7f).Blocking(2.2f, 1.5f).SeenFrom(-1.3f, -1),
            Item("Cabinet", 7.4f, WallZ - 0.5f, Lit(AlleyLuckyCorner.Cabinet, 1.7f, NeonBlue))
                .PricedAt(0, 1.5f).Blocking(2.5f, 0.9f).SeenFrom(-0.8f, -1.1f),
            Item("Music", 3.9f, WallZ - 0.8f, Lit(AlleyLuckyCorner.Music, 2, NeonPink))
                .PricedAt(0, 1.4f).Blocking(2.7f, 1.4f).SeenFrom(0.9f, -1.1f),
        ]),
        new(Data + "Courtyard", Focus: new(-13.2f, 0, 5.6f), Zoom: 1, EnergyPoint: new(-11, 0.2f, 2.6f),
        [
            Item("Stall", -15, 1, Lit(AlleyCourtyard.Stall, 3, NeonPink))
                .PricedAt(0, 1.2f, 0.4f).Blocking(3.6f, 1.5f).SeenFrom(2.3f, -1.3f),
            Item("Tree", -11.2f, -0.6f, Lit(AlleyCourtyard.Tree, 2.2f, NeonBlue))
                .PricedAt(0, 2.3f).Blocking(1.9f, 1.9f).SeenFrom(0.2f, -1.6f),
            Item("Pond", -13.4f, 8.3f, Lit(AlleyCourtyard.Pond, 3.6f, NeonBlue))
                .PricedAt(1.5f, 0.2f, -0.2f).Blocking(5, 3).SeenFrom(3, -0.6f),
            Item("Pavilion", -13.2f, 12.5f, Lit(AlleyCourtyard.Pavilion, 3.6f, NeonPink))
                .PricedAt(-1.6f, 0.3f, -1.2f).Blocking(4.4f, 2.6f).SeenFrom(3.1f, -1.9f),
        ]),
    ];

    /// <summary>Stands each look in a pool of light. The looks come without, or the pool would crowd them out of their pictures.</summary>
    private static Model[] Lit(IReadOnlyList<Model> looks, float radius, Color neon)
    {
        Model[] pools =
            [Glows.Pool(radius, Amber, 0.15f), Glows.Pool(radius, Amber), Glows.Pool(radius, neon), Glows.Pool(radius, Amber, 0.35f)];
        return [.. looks.Zip(pools, (look, pool) => look.With(pool))];
    }

    private static DecorPlan Item(string name, float x, float z, IReadOnlyList<Model> looks) =>
        new(Data + name, new Vector3(x, 0, z), looks);
}
