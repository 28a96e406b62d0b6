/*
 * Builds the room that the lounge's other pieces go into, with the floor's top at y = 0, walls
 * along +z and -x, and the other two sides open. Shell assembles everything that depends on a
 * style, while the night glow, the grid lines and the marker are made once and shared. A wall is
 * modelled once and repeated by OnBothWalls; the corner pillar, the sign and the planting are
 * placed directly. NightGlow repeats the pillars' positions, so moving a pillar means changing
 * both.
 */
using static Marigold.Content.Finishes;
using static Marigold.Content.Joinery;
using static Marigold.Content.LoungePlan;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>What every lounge has, in its cafe's paint: the deck, the bare walls, their lights, and the flowers along the open sides.</summary>
internal static class LoungeRoom
{
    private const float Half = SideLength / 2;

    /// <summary>The deck's width outside the floor.</summary>
    private const float Rim = 0.55f;

    private const float Step = 0.5f;

    /// <summary>
    /// The corner pillar is added here and not in BareWall, which is used for both walls and would
    /// put it there twice.
    /// </summary>
    public static Model Shell(LoungeStyle style) => Model.Of(
        Deck(style),
        OnBothWalls(BareWall(style)),
        Pillar(style).At(-Half - Walls.Thickness / 2, 0, Half + Walls.Thickness / 2),
        Sign(style).At(0, WallHeight + 0.1f, Half + Walls.Thickness / 2),
        Doormat().At(LoungePlan.Doormat),
        Flowers(style, 2.2f, Palette.Coral).At(0.2f, 0, -Half - Rim / 2),
        Flowers(style, 2.2f, Lilac).Turned(yaw: -90).At(Half + Rim / 2, 0, -0.9f),
        Flowers(style, 1.6f, Blush).Turned(yaw: -90).At(Half + Rim / 2, 0, 2),
        Knickknacks.Lantern(Slate).Scaled(1.3f).At(Half + Rim / 2, 0, -Half - Rim / 2),
        Row(2, 2, Houseplants.Potted(0.2f, Greenery.Terracotta, Houseplants.Posy(0.3f, Palette.Marigold)))
            .At(LoungePlan.Doormat.X, 0, -Half - Rim / 2));

    /// <summary>After dark: a halo about each of the room's lamps, and their light on its floor and walls.</summary>
    public static Model NightGlow { get; } = Model.Of(
        Lamp(new Vector3(-Half - Walls.Thickness / 2, 0, Half + Walls.Thickness / 2)),
        Lamp(new Vector3(Half + 0.17f, 0, Half + Walls.Thickness / 2)),
        Lamp(new Vector3(-Half - Walls.Thickness / 2, 0, -Half - 0.17f)),
        Glows.Pool(Half * 1.2f, Lamplight, 0.3f),
        OnBothWalls(Glows.Wash(Half, Lamplight, 0.22f).At(0, WallHeight - 0.4f, -0.02f)));

    /// <summary>
    /// The second set of lines is turned across the first and raised by 0.002, so that crossing
    /// lines don't share a plane. Marker lies higher, at 0.05, and so covers them.
    /// </summary>
    public static Model GridLines { get; } = Model.Of(Lines(), Lines().Turned(yaw: 90).On(0.002f)).Glowing().On(0.012f);

    public static Model Marker { get; } = Patch(Outlines.Rectangle(1.16f, 1.16f, 0.08f), Color.White.WithAlpha(0.85f)).Glowing().On(0.05f);

    /// <summary>
    /// One more line than there are steps, so that both edges get one: 12 steps would need 13
    /// lines. The cast drops any fraction, so SideLength should be a multiple of Step. Even lines
    /// are wider and mark whole units.
    /// </summary>
    private static Model Lines() =>
        Row((int)(SideLength / Step) + 1, Step, i => Tile(i % 2 == 0 ? 0.035f : 0.018f, SideLength, Palette.Cocoa.WithAlpha(0.4f)));

    /// <summary>
    /// Takes the pillar's foot and puts the halo at the height Pillar gives its ball, so the 0.27
    /// must match there. Turning by -Yaw cancels a turn of the room by Yaw.
    /// </summary>
    private static Model Lamp(Vector3 pillar) =>
        Glows.Halo(1.1f, Lamplight, 0.7f).Turned(yaw: -Yaw).At(pillar + new Vector3(0, WallHeight + 0.27f, 0));

    private static Model Deck(LoungeStyle style)
    {
        const float Width = SideLength + Rim + Walls.Thickness;
        // The deck reaches Rim beyond the floor on the open sides but only the wall's thickness on
        // the others, so its centre moves by half the difference, towards +x and -z.
        const float Shift = (Rim - Walls.Thickness) / 2;
        // Heights are counted from the ground and the whole is then lowered by DeckHeight. The
        // deck's top thus ends at -0.02 and the border at -0.01, both just under the floor. The
        // doorstep ends halfway up, at DeckHeight / 2.
        return Model.Of(
            RoundedBox(Width + 0.1f, DeckHeight + 0.08f, Width + 0.1f, style.Deck, 0.06f).At(Shift, -0.1f, -Shift),
            RoundedBox(1.7f, DeckHeight / 2 + 0.1f, 1, style.Deck.Lighter(0.15f)).At(LoungePlan.Doormat.X, -0.1f, -Half - Rim),
            Floors.Border(Floor.Grown(0.08f), 0.08f, style.Trim).On(DeckHeight - 0.01f)).On(-DeckHeight);
    }

    /// <summary>
    /// The end pillar's offset of 0.17 is half its width of 0.34, so it stands against the wall's
    /// end without covering the wall.
    /// </summary>
    private static Model BareWall(LoungeStyle style) => Model.Of(
        Walls.Plain(SideLength, style.Walls, style.Trim, WallHeight).At(0, 0, 0.01f),
        Pillar(style).At(Half + 0.17f, 0, Walls.Thickness / 2),
        FairyLights(SideLength, 4, i => i % 2 == 0 ? Lamplight : Palette.Marigold).Scaled(1, 0.7f, 1).At(0, WallHeight + 0.06f, -0.14f),
        Houseplants.Trailing(1.3f, Blush).At(Half + 0.17f, WallHeight + 0.1f, -0.1f));

    private static Model Pillar(LoungeStyle style) => Model.Of(
        Board(0.34f, WallHeight + 0.2f, 0.42f, style.Trim),
        Board(0.46f, 0.08f, 0.52f, style.Accent).On(WallHeight + 0.2f),
        Ball(0.17f, Lamplight).Glowing().On(WallHeight + 0.27f));

    /// <summary>
    /// The outline is centred on its origin, so the lift of 0.38 is half its height, 0.36, plus a
    /// gap of 0.02.
    /// </summary>
    private static Model Sign(LoungeStyle style) => Model.Of(
        Extrude(Outlines.Rectangle(2.5f, 0.72f, 0.3f), 0.12f, style.Trim, 0.03f),
        Cutout(Outlines.Rectangle(2.36f, 0.58f, 0.24f), style.Accent).At(0, 0, -0.065f),
        Lettering.Word("LOUNGE", 0.32f, Lamplight).Glowing().At(0, 0, -0.08f)).On(0.38f);

    /// <summary>
    /// This name hides the imported LoungePlan.Doormat inside the class, which is why the position
    /// is written out in full elsewhere.
    /// </summary>
    private static Model Doormat() => Model.Of(
        Slab(Outlines.Rectangle(0.96f, 0.46f, 0.1f), 0.025f, Palette.Coral),
        Patch(Outlines.Heart(0.3f), Palette.Cream).On(0.03f));

    private static Model Flowers(LoungeStyle style, float length, Color petals) =>
        Houseplants.Trough(length, style.Trim, petals, Palette.Marigold);
}
