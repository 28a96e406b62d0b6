/*
 * Lays out the ground and surroundings of the cafe in fixed places, made once when the class is
 * first used. Ground is a single model of flat layers, while Scenery is a list that mixes
 * hand-placed pieces with the results of Houses and scattered planting. The road constants place
 * both the roads and the cars on them.
 */
namespace Marigold.Content;

/// <summary>The street corner around Sunny Side. It reaches well beyond all that the camera can be brought to see.</summary>
internal static class SunnyStreet
{
    private const float Reach = 60;
    private const float FrontRoadZ = -9.6f;
    private const float SideRoadX = -20.6f;
    /// <summary>
    /// One step of depth between flat layers, which would flicker where they overlap at one height.
    /// Paving lies at -0.02, the front road at -0.04, the side road at -0.06 and the lawn at -0.08,
    /// so the front road shows at the crossing.
    /// </summary>
    private const float Below = -0.02f;

    /// <summary>
    /// Read by Ground's initialiser, so this and Stone must stay above it.
    /// </summary>
    private static readonly Color Lawn = Color.Hex(0x9ED07A);
    private static readonly Color Stone = Color.Hex(0xE6D5BC);

    public static Model Ground { get; } = Model.Of(
        Shapes.Tile(2 * Reach, 2 * Reach, Lawn).On(4 * Below),
        Street.Road(2 * Reach).At(0, 2 * Below, FrontRoadZ),
        Street.Road(2 * Reach).Turned(yaw: 90).At(SideRoadX, 3 * Below),
        Floors.Paving(new Footprint(-17.8f, -6.8f, 40, -3.5f), 1.1f, Stone).On(Below),
        Floors.Paving(new Footprint(-17.8f, -3.5f, -9, 14.1f), 1.1f, Stone).On(Below),
        Floors.Paving(new Footprint(9, 4, 11.2f, 5.9f), 1, Stone).On(Below));

    /// <summary>In pieces, so that those out of view are not drawn.</summary>
    public static IReadOnlyList<Model> Scenery { get; } =
    [
        Shapes.Row(4, 4.5f, i => Greenery.Planter(3.1f, Palette.White, Palette.Marigold, i % 2 == 0 ? Palette.Coral : Palette.White))
            .At(0, 0, -4),
        Shapes.Row(2, 27.4f, Street.Lamp).At(-3.2f, 0, -6.3f),
        Street.Bench.At(13.5f, 0, -3.9f),
        Street.Car(Palette.Coral).At(7, 0, FrontRoadZ + 1.4f),
        Street.Car(Palette.Marigold).Turned(yaw: 90).At(SideRoadX + 1.4f, 0, 9),
        Street.Fence(26, Palette.White).At(22.6f, 0, -3.2f),
        Greenery.Hedge(8.4f).At(-13.5f, 0, 14.4f),
        .. Houses(),
        .. Greenery.Tree.Dotted((-7, 14.4f), (0.5f, 15), (8.5f, 14.5f), (21.5f, 13), (24, 3), (-26, 4), (-26.5f, 15), (-25.5f, -3.5f),
            (30, 9)),
        .. Greenery.BlossomTree.Dotted((-3.2f, 15.4f), (4.6f, 14.6f), (-15, 16.5f), (15, 15), (21, -1.2f), (-27, 9.5f)),
        .. Greenery.Bush.Dotted((10.4f, -2.2f), (11.5f, -2.4f), (16.5f, -2.3f), (-24.5f, 0.5f), (-24.6f, 7), (-10.5f, 15.6f), (26, -2)),
        .. Greenery.FlowerClump(0.4f, Palette.Marigold).Dotted((12.8f, -2.2f), (14, -2.4f), (15.2f, -2.1f), (18, -2.3f), (10.3f, -0.8f)),
    ];

    private static IEnumerable<Model> Houses()
    {
        (uint Plaster, uint Roof)[] colours =
            [(0xF9C9B6, 0xC4584F), (0xFFF0C9, 0x4F9FA3), (0xC9E0F5, 0x6D6FB0), (0xFFDD94, 0xD0704A), (0xDCEBC4, 0xB65D6B),
                (0xF6D3E0, 0x7C6A9C)];
        // The six houses stand from x = -13 to 25, with a second measure that alternates between
        // 4.2 and 4.9.
        return colours.Select((house, i) =>
            Street.House(6, 4.2f + i % 2 * 0.7f, Color.Hex(house.Plaster), Color.Hex(house.Roof), Palette.Sky)
                .At(-13 + i * 7.6f, 0, 18.5f));
    }
}
