/*
 * Assembles the building as three models, Floor, BackWall and Fittings, which are built once when
 * the class is initialised. Positions come from FloorPlan where something has to agree with the
 * layout, such as the counters and the entrance, and are plain numbers for loose decor. A
 * Footprint is flat, so its Y stands for z in the scene. Static initialisers run from top to
 * bottom, so the colours, Building and Counters have to stay above the models that read them.
 */
using static Marigold.Content.AlleyPaints;
using static Marigold.Content.AlleyParts;
using static Marigold.Content.Joinery;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>Lantern Alley's building: a slate kitchen with lacquered counters, under lanterns and a tiled wall.</summary>
internal static class AlleyRoom
{
    private static readonly Color Flagstone = Color.Hex(0x59608F);
    private static readonly Footprint Building = FloorPlan.Building;

    /// <summary>
    /// LitPanel is handed over as a function, and receives the width and height of the bay it has
    /// to fill.
    /// </summary>
    private static readonly CounterStyle Counters = new(Lacquer, Color.Hex(0xF0E8C6), Ebony, Gilt) { Bay = LitPanel, Mats = Indigo };

    /// <summary>
    /// The pools of light overlap, so they lie at heights of 0, 0.002 and 0.004 to keep their
    /// surfaces from coinciding.
    /// </summary>
    public static Model Floor { get; } = Model.Of(
        Floors.Planks(FloorPlan.Kitchen, Flagstone, plankWidth: 0.68f, plankLength: 1.36f, unevenness: 0.09f),
        Glows.Pool(2.4f, Amber, 0.6f).Scaled(3.2f, 1, 1).At(0, 0, 1.2f),
        Row(4, 2.7f, Glows.Pool(1.9f, Amber, 0.4f).Scaled(1.2f, 1, 0.8f)).At(0, 0.002f, -1.2f),
        Glows.Pool(1.9f, Amber, 0.5f).At(7.3f, 0.004f, 2.4f).Paired());

    /// <summary>
    /// Built around z = 0 and moved to the back edge as a whole. The pillar on the right is
    /// mirrored to make the left one, which fits only while the building is symmetrical about x =
    /// 0.
    /// </summary>
    public static Model BackWall { get; } = Model.Of(
        Walls.Plain(Building.Size.X + 2 * Walls.Thickness, Timber, Ebony),
        Roofs.Swept(Building.Size.X + 1.8f, 1.7f, 0.7f, RoofTile, RoofTile.Darker(0.25f)).At(0, Walls.Height + 0.12f, 0.55f),
        Box(0.36f, Walls.Height, 0.44f, Lacquer).At(Building.Max.X + 0.15f, 0, 0.12f).Paired()).At(0, 0, Building.Max.Y);

    /// <summary>
    /// The row steps by the distance between two slots, with the caddy in the middle and a lamp on
    /// either side.
    /// </summary>
    public static Model Fittings { get; } = Model.Of(
        Counters.AllCounters(),
        Row(3, FloorPlan.SlotX(1) - FloorPlan.SlotX(0), i => i == 1 ? Caddy() : TableLamp())
            .At(-0.1f, FloorPlan.CounterHeight, FloorPlan.ServingZ + 0.08f),
        Walls.Surround(Granite.Darker(0.3f), RoofTile),
        Gate().At(Building.Min.X - 0.15f, 0, FloorPlan.Entrance.Z),
        Lanterns.OnPost(2.1f, Ebony, RedLantern(0.33f)).At(-7.55f, 0, 2.3f),
        Lanterns.OnPost(2.1f, Ebony, RedLantern(0.33f)).At(6.65f, 0, 2.3f),
        LeftStores().At(-7.7f, 0, 0),
        RightStores().At(7.75f, 0, 0));

    /// <summary>
    /// The flat layers are set apart in depth by InFront, since they would otherwise share one
    /// plane. A bay has to be wider than 0.16 and higher than 0.14 for the inner panel to have any
    /// size. The bars are lowered by half their 0.34 to centre them on the disc.
    /// </summary>
    private static Model LitPanel(float width, float height) => Model.Of(
        Box(width + 0.06f, height, 0.03f, Lacquer).Glowing(0.25f),
        Model.Of(
            Cutout(Outlines.Rectangle(width - 0.16f, height - 0.14f, 0.1f), Lacquer.Darker(0.25f)),
            Roundel(0.17f, Amber).Glowing().InFront(),
            Row(2, 0.11f, Quad(0.025f, 0.34f, Lacquer.Darker(0.25f))).On(-0.17f).InFront(2)).At(0, height / 2 - 0.02f, -0.02f));

    /// <summary>
    /// The frame is drawn along x and turned to run along z, because the entrance is in the left
    /// side. The lantern is added after the turn, so its offset is in final directions, 0.5 past
    /// the half width of the door.
    /// </summary>
    private static Model Gate()
    {
        const float Height = 2.35f;
        return Model.Of(
            Model.Of(
                Row(2, Walls.DoorWidth + 0.2f, Post(0.12f, Height, Lacquer)),
                Box(Walls.DoorWidth + 0.7f, 0.16f, 0.16f, Gilt).On(Height - 0.3f),
                Roofs.Swept(Walls.DoorWidth + 1.2f, 1.1f, 0.45f, RoofTile, Lacquer).On(Height)).Turned(yaw: 90),
            RedLantern(0.22f).At(0, Height - 0.05f, -Walls.DoorWidth / 2 - 0.5f),
            Glows.Pool(2.2f, Amber));
    }

    private static Model TableLamp() => Model.Of(
        Box(0.26f, 0.04f, 0.26f, Ebony),
        Ellipsoid(0.3f, 0.28f, 0.3f, Scarlet).Graded(Amber, Scarlet).Glowing().On(0.03f),
        Post(0.07f, 0.04f, Gilt).On(0.29f),
        Glows.Halo(0.42f, Amber).On(0.18f));

    /// <summary>
    /// The sticks are tilted before they are set in a circle, so they splay apart. They are 0.32
    /// long in a holder of 0.17, which leaves them standing out of it.
    /// </summary>
    private static Model Caddy() => Model.Of(
        Board(0.52f, 0.04f, 0.26f, Ebony),
        Post(0.075f, 0.17f, GreenCane).With(Around(5, 0.03f, Box(0.016f, 0.32f, 0.016f, Lacquer).Turned(pitch: -8))).At(-0.13f, 0.04f),
        Knickknacks.Bottle(Ebony, Lacquer).At(0.11f, 0.04f));

    private static Model LeftStores() => Model.Of(
        Crock(0.36f, Timber, Lacquer).At(0.1f, 0, 1.4f),
        Crock(0.27f, Indigo, Palette.Cream).At(-0.6f, 0, 0.9f),
        Steamers(5, 0.36f).At(0.3f, 0, -0.2f),
        Steamers(3, 0.32f).At(-0.4f, 0, -0.8f),
        Provisions.Sack(Indigo, Lacquer).At(0, 0, -2.1f));

    /// <summary>
    /// The bamboo's three stalks come out at 1.3, 0.871 and 1.014.
    /// </summary>
    private static Model RightStores() => Model.Of(
        Provisions.Crate(Finishes.Lime).Turned(yaw: -8).At(0.1f, 0, 1.4f),
        Crock(0.34f, Jade, Lacquer).At(0.3f, 0, 0),
        Houseplants.Potted(0.32f, Indigo, Bamboo(3, 1.3f)).At(0.5f, 0, -2.1f));
}
