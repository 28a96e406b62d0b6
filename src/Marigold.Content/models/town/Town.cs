/*
 * Builds the fixed scenery of the town map once, as the class is initialised. Six methods yield
 * models that already stand in their places, and Scenery joins them into one list and passes each
 * through Coarse. Places are written by hand or come from the curves in TownPlan, so a change to
 * the road or river moves only the latter. The small methods at the end make what the quarters
 * repeat, and vary it by remainders of an index, not by chance.
 */
using static Marigold.Content.AlleyPaints;
using static Marigold.Content.TownPlan;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>All that stands still on the map but the cafes: a quarter in the style of each, and countryside at both ends.</summary>
internal static class Town
{
    public const float WheelScale = 0.88f;

    /// <summary>
    /// The windmill's foot is 0.1 below the top of its hill, which is 0.6 high. Countryside sets Y
    /// to 0 for the hill itself.
    /// </summary>
    public static readonly Vector3 Windmill = new(-25.5f, 0.5f, 8.2f);
    public static readonly Vector3 Funfair = new(-8.6f, 0, 1.6f);

    /// <summary>The map is seen from about twice as far as a cafe.</summary>
    private const float Detail = 0.45f;

    /// <summary>
    /// Static fields are set from top to bottom, and Scenery's initialiser calls the methods that
    /// use these paints and trees. They must stay above it, or they would still be null there.
    /// </summary>
    private static readonly Color[] Paints = [Palette.Coral, Palette.Marigold, Palette.Teal, Finishes.Lilac, Finishes.Denim];
    private static readonly Model Oak = Greenery.Tree.Scaled(0.62f);
    private static readonly Model Blossom = Greenery.BlossomTree.Scaled(0.62f);
    private static readonly Model Fir = Cylinder(0.12f, 0.5f, Finishes.Walnut).With(
        Joinery.Repeat(3, i => Cone(0.8f - i * 0.19f, 1, Finishes.Forest.Lighter(0.08f + i * 0.09f)).On(0.4f + i * 0.52f)));

    /// <summary>In pieces, so that those out of view are not drawn.</summary>
    public static IReadOnlyList<Model> Scenery { get; } =
        [.. new[] { OldTown(), Fair(), Harbour(), LanternQuarter(), Seafront(), Countryside() }.SelectMany(part => part).Select(Coarse)];

    public static Model Coarse(Model model) => model.CutFor(Detail);

    /// <summary>
    /// Goes round the five paints: number 7 gives the third, Teal. A negative number would make a
    /// negative index and throw.
    /// </summary>
    public static Color Paint(int number) => Paints[number % Paints.Length];

    private static IEnumerable<Model> OldTown()
    {
        (uint Plaster, uint Roof)[] colours =
            [(0xF9C9B6, 0xD9604F), (0xFFF0C9, 0x4FB0B0), (0xC9E0F5, 0x7D7FC8), (0xFFDD94, 0xE0804A), (0xF6D3E0, 0xC66D8B)];
        return
        [
            .. Buildings(Cottage, (-24, -1.2f), (-27.4f, -0.4f), (-22.8f, 4.4f), (-12.2f, 5.6f), (-31, -1.6f), (-8.6f, 7.2f)),
            .. Oak.Dotted((-29.4f, 3.8f), (-12.2f, 10.4f), (-21.6f, 10.2f), (-33.8f, -2.2f), (-17.4f, 12.2f)),
            .. Oak.Dotted((-19.2f, 6.6f), (-16.6f, 7.4f), (-14.4f, 8.6f), (-1.6f, 7), (1.8f, 7.6f), (16, 8.4f), (19, 8)),
            .. Blossom.Dotted((-20.6f, 2.8f), (-12.9f, 2.9f), (-25.2f, 3.6f)),
            .. Terrace(Palette.Marigold, Palette.Teal).Dotted((-20.6f, -3.1f), (-13.1f, -2.4f)),
            .. Greenery.FlowerClump(0.4f, Palette.Marigold).Dotted((-22.6f, -2.3f), (-25.6f, -1.7f), (-28.9f, -2.1f), (-11.7f, -1.4f)),
        ];

        // Colours repeat after five houses, the size after two: the sixth (i = 5) has the first
        // one's colours, but measures 4.7 instead of 3.9.
        Model Cottage(int i) => Street
            .House(5.4f, 3.9f + i % 2 * 0.8f, Color.Hex(colours[i % 5].Plaster), Color.Hex(colours[i % 5].Roof), Palette.Sky).Scaled(0.46f);
    }

    /// <summary>
    /// The paving lies at y = -0.03, just above the meadows of TownGround at -0.036. Any lower, and
    /// the grass would cover it.
    /// </summary>
    private static IEnumerable<Model> Fair() =>
    [
        Patch(Outlines.Blob(2.9f, seed: 4, wobble: 0.06f), TownGround.Paving).At(Funfair + new Vector3(0, -0.03f, -1)),
        FairRides.WheelStand.Scaled(WheelScale).At(Funfair),
        FairProps.Tent(2, Finishes.Neon).Scaled(0.42f).At(Funfair + new Vector3(-1.5f, 0, -2.5f)),
        FairProps.Tent(2, Palette.Violet).Scaled(0.34f).At(Funfair + new Vector3(1.7f, 0, -2.6f)),
    ];

    /// <summary>
    /// The parapets stand where river and road cross: at x = 8.5 the road's middle is at z = -3.85,
    /// and for that z RiverX gives 8.5 again.
    /// </summary>
    private static IEnumerable<Model> Harbour() =>
    [
        .. Buildings(i => Village.House(i).Scaled(0.55f), (-4.6f, 5), (5.4f, 4.2f), (-5.4f, 9.4f), (5.2f, 9)),
        .. Seaside.Cypress(2.8f).Dotted((-5.4f, 2.6f), (4, 3.2f), (0.4f, 10.8f), (-3.2f, 11), (-6.9f, 6.2f), (3.6f, 12)),
        .. Seaside.Palm(3.8f).Scaled(0.62f).Dotted((5.9f, -0.6f), (-4.9f, -1.3f)),
        .. Terrace(PortoPaints.Cobalt, Palette.White).Dotted((-3.6f, -3.1f), (3.9f, -2.5f)),
        Landmarks.Jetty(3.9f).At(-1.5f, 0, DuneZ(-1.5f) - 0.1f),
        Rocks(4, 1.5f).With(Seaside.Lighthouse(7, PortoPaints.Tomato).Scaled(0.5f).On(0.35f)).At(11.4f, 0, -12.6f),
        Seaside.Gull().At(-0.95f, 0.45f, -11.7f),
        Row(2, 0.6f, Seaside.LobsterPot().Scaled(0.7f)).At(0.2f, 0, -8.4f),
        Landmarks.Parapets(RoadWidth + 1.4f).At(OnRoad(CafeSpacing / 2)),
    ];

    private static IEnumerable<Model> LanternQuarter()
    {
        // One post serves for six places. At 1.5 from the road's middle it is clear of the tarmac,
        // which ends at 1, but still on the paving, which ends at 1.65.
        var lantern = Lanterns.OnPost(2.3f, Ebony, AlleyParts.RedLantern(0.32f)).Scaled(0.6f);
        return
        [
            .. Buildings(TeaHouse, (11.8f, 5.8f), (27.6f, -0.2f), (22.6f, 11.2f), (31.4f, -1), (28.6f, 5)),
            Landmarks.Pagoda.Turned(yaw: BuildingYaw).At(24, 0, 4.4f),
            AlleyParts.Bridge(2.8f, 0.9f, Cane, Lacquer, Gilt).At(RiverX(2), 0, 2),
            .. AlleyParts.CherryTree().Scaled(0.72f)
                .Dotted((11.6f, 0.2f), (23.4f, -0.6f), (20.8f, 4), (11.2f, 9.8f), (25.8f, 9.2f), (33, 3)),
            .. AlleyParts.Bamboo(5, 2.2f).Dotted((14.6f, 4.6f), (21.6f, 7.4f), (30, 2.2f), (18, 11.6f)),
            .. new[] { 11, 13.2f, 20.6f, 23, 25.6f, 29 }.Select(x => lantern.At(OnRoad(x, 1.5f))),
            .. Lanterns.OfStone(Granite).Scaled(0.7f).Dotted((13, -1.2f), (21.2f, -1.6f)),
        ];

        // The remainders run out of step: houses 0 and 2 are Timber under RoofTile, 1 is Lacquer
        // under Jade, 4 is Timber under Jade.
        static Model TeaHouse(int i) => Landmarks.Pavilion(2.3f, 1.6f, i % 2 == 0 ? Timber : Lacquer, i % 3 == 1 ? Jade : RoofTile);
    }

    /// <summary>
    /// The ripples run from x = -46 to 45, and i * 7 % 5 spreads them over five rows in the order
    /// 0, 2, 4, 1, 3, so that neighbours never share one: i = 1 lies at z = -14, i = 2 at -15.7.
    /// </summary>
    private static IEnumerable<Model> Seafront() =>
    [
        .. new[] { -32, -27, -22.4f, -11.4f, -5.6f, 6 }.Select(x => Street.Lamp.Scaled(0.5f).At(OnRoad(x, 1.4f))),
        Row(4, 1.3f, i => Landmarks.BeachHut(Paint(i)).Turned(yaw: BuildingYaw)).At(-25.2f, 0, -7.7f),
        .. new[] { (-20.4f, -9.7f), (-16.6f, -10.2f), (-12.6f, -9), (22.4f, -8.6f), (-9.4f, -7.7f) }.Select((place, i) =>
            Sunshade(Paint(i)).At(place.Item1, 0, place.Item2)),
        .. Seaside.Starfish(0.2f, Palette.Coral).Dotted((-18.4f, -10.6f), (-14.4f, -10.1f), (-23, -9.2f), (18.6f, -9.4f), (4.6f, -8)),
        .. Rocks(3, 0.6f).Dotted((-31, -10.2f), (27.4f, -10), (15, -9.4f), (34, -10.4f), (-38, -9.4f)),
        .. Greenery.Bush.Scaled(0.6f)
            .Dotted((-29.4f, -6.4f), (-7, -5.9f), (5.6f, -6.3f), (12, -6.5f), (25, -5.9f), (26, -5.9f), (30, -6.8f)),
        .. Enumerable.Range(0, 36).Select(i => Ripple().At(i * 2.6f - 46, 0, -12.3f - i * 7 % 5 * 0.85f)),
    ];

    /// <summary>
    /// Both rows of hills are laid out from the river at z = 16. The wooded row is shifted by half
    /// a step, so its hills 6 and 7 stand 4.7 to either side of the river, and hill 6 of the back
    /// row fills the gap behind. Of the 40 trees, even ones go west and odd ones east: tree 4 is a
    /// Fir at x = -(37 + 28 % 15) = -50.
    /// </summary>
    private static IEnumerable<Model> Countryside() =>
    [
        Hill(3.6f, 0.6f, 0).At(Windmill with { Y = 0 }),
        Landmarks.Windmill.At(Windmill),
        Landmarks.Field(Finishes.Butter).Turned(yaw: BuildingYaw).At(-31.6f, 0, 7.8f),
        Landmarks.Field(Finishes.Lilac).Turned(yaw: BuildingYaw).At(-35.2f, 0, 3.4f),
        Landmarks.Field(Palette.Leaf).Turned(yaw: BuildingYaw).At(33.6f, 0, 8.2f),
        .. Landmarks.Sheep().Dotted((-29, 11.4f), (-30.4f, 12), (-27.6f, 12.4f), (29.4f, 10.6f), (30.4f, 11.4f)),
        .. Enumerable.Range(0, 13).Select(i => WoodedHill(i).At(RiverX(16) + (i - 6.5f) * 9.4f, 0, 17.4f + i % 2 * 0.9f)),
        .. Enumerable.Range(0, 13).Select(i => Hill(5.5f, 2, i + 1).At(RiverX(16) + (i - 6) * 9.4f, 0, 23)),
        .. Enumerable.Range(0, 40).Select(i => (i % 3 == 0 ? Oak : Fir)
            .At((i % 2 * 2 - 1) * (37 + i * 7 % 15), 0, -1.5f + i * 0.37f)),
    ];

    private static Model Hill(float radius, float height, int number) =>
        Dome(radius, height, TownGround.Grass).Graded(Color.Hex(number % 2 == 0 ? 0x8CCB66u : 0x7BBF68u), Color.Hex(0xB9E57F)).CutFor(2);

    /// <summary>
    /// For number 4 the height is 1.6, the ring is turned by 148 % 60 - 30 = -2, and only its tree
    /// 2 is an Oak. The firs on top are raised along with the hill's height, or the higher hills
    /// would swallow them.
    /// </summary>
    private static Model WoodedHill(int number) => Hill(3.9f, 1.3f + number % 3 * 0.3f, number).With(
        Around(5, 3.6f, i => ((number + i) % 3 == 0 ? Oak : Fir).Scaled(0.9f - i % 2 * 0.2f)).Turned(yaw: number * 37 % 60 - 30),
        Row(2, 1.3f, i => Fir.Scaled(0.6f + i * 0.15f)).At(number % 3 - 1, 0.95f + number % 3 * 0.25f, -1.4f));

    private static Model Terrace(Color canvas, Color chairs) => Model.Of(
        Tables.Round(0.5f, Palette.White, chairs, Palette.White),
        Seats.Facing(Seats.Stool(chairs, Palette.White, 0.45f), 0.85f),
        Tables.Parasol(8, 1.15f, 0.45f, canvas, Palette.White, Palette.White)).Scaled(0.6f);

    /// <summary>
    /// Only the parasol leans. The four tiles are as wide as their spacing, so they join into one
    /// striped towel.
    /// </summary>
    private static Model Sunshade(Color canvas) => Model.Of(
        Tables.Parasol(8, 1.2f, 0.45f, canvas, Palette.White, Palette.White).Scaled(0.58f).Turned(roll: 8),
        Row(4, 0.24f, i => Tile(0.24f, 0.55f, i % 2 == 0 ? canvas : Palette.White)).Turned(yaw: 25).At(0.7f, 0, -0.3f));

    private static Model Rocks(int count, float radius) => Dome(radius * 0.75f, radius * 0.4f, Granite.Lighter(0.3f)).With(
        Around(count, radius * 0.7f, i => Dome(radius * (0.5f - i % 2 * 0.15f), radius * 0.36f, Granite.Lighter(0.15f))).Turned(yaw: 40),
        Circle(radius * 1.3f, Palette.White).On(-0.04f)).On(-0.02f);

    /// <summary>
    /// At -0.04 it clears the sea's coats, the highest of which is at -0.066.
    /// </summary>
    private static Model Ripple() =>
        Row(2, 0.5f, Patch([(-0.28f, 0.1f), (0, -0.14f, 0.25f), (0.28f, 0.1f), (0, -0.02f, 0.25f)], Palette.White))
            .Glowing(0.4f).On(-0.04f);

    /// <summary>
    /// The index is the place's position in the list, so a place put in the middle changes the
    /// looks of those after it.
    /// </summary>
    private static IEnumerable<Model> Buildings(Func<int, Model> building, params (float X, float Z)[] places) =>
        places.Select((place, i) => building(i).Turned(yaw: BuildingYaw).At(place.X, 0, place.Z));
}
