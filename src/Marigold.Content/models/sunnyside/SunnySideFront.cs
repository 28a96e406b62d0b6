/*
 * Builds the outside of the cafe twice, once trading and once shut up, as two models made when the
 * class is first used. Open and Closed each hand Building their colours and a dressing of windows,
 * signs and clutter. Building supplies the shared plinth, walls, chimney, door and roof, so a
 * change there shows in both. Negative z is towards the street.
 */
using static Marigold.Content.Joinery;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>Sunny Side seen from outside, for the map and the cafe's icons.</summary>
public static class SunnySideFront
{
    private const float Width = 4.2f, Height = 2.85f, Depth = 2.8f, Rise = 1.05f, Front = -0.9f, WindowX = 1.3f;

    /// <summary>
    /// Must stay above Open, whose initialiser reads it, because static initialisers run from top
    /// to bottom.
    /// </summary>
    private static readonly Color Plaster = Color.Hex(0xFFE9B0);

    public static Model Open { get; } = Building(Plaster, Palette.Teal, Palette.Coral, Model.Of(
        Walls.Window(1.15f, 1, Palette.White, Palette.Marigold, Finishes.Lamplight).At(WindowX, 0.65f).Paired(),
        Walls.Awning(1.45f, 0.5f, Palette.Coral, Palette.White).At(WindowX, 1.98f).Paired(),
        Signboard("SUNNY SIDE", Palette.Teal, Palette.White),
        Sun().At(0, Height + 0.85f, 0.25f),
        Greenery.Planter(1.6f, Palette.White, Palette.Marigold, Palette.Coral).Scaled(0.75f).At(WindowX, 0, -0.45f).Paired(),
        Walls.Window(1.1f, 1, Palette.White, Palette.Sky, Palette.White).Turned(yaw: -90).At(Width / 2, 0.9f, Depth / 2)));

    public static Model Closed { get; } = Building(Finishes.Stone, Finishes.Sage, Finishes.Rust, Model.Of(
        Model.Of(Box(1.15f, 1, 0.06f, Finishes.Slate), Clutter.NailedPlank(1.4f, Finishes.Driftwood).Turned(roll: 16).At(0, 0.5f, -0.07f))
            .At(WindowX, 0.7f).Paired(),
        Clutter.NailedPlank(1.4f, Finishes.Pine).Turned(roll: 36).Paired().At(0, 0.95f, -0.14f),
        Signboard("SU NY S DE", Finishes.Driftwood, Finishes.Linen),
        Clutter.Crate(0.6f, 0.45f, 0.5f).At(1.4f, 0, -0.55f),
        Clutter.Weed().At(-1.4f, 0, -0.4f)));

    /// <param name="dressing">Modelled about the middle of the front wall's foot.</param>
    private static Model Building(Color plaster, Color paint, Color tiles, Model dressing) => Model.Of(
        Slab(Outlines.Rectangle(5, 4.4f, 0.4f), 0.2f, Finishes.Stone, 0.04f),
        Model.Of(
            Model.Of(
                Box(Width, Height, Depth, plaster),
                Box(Width + 0.04f, 0.5f, Depth + 0.04f, paint),
                Roof(plaster, tiles).On(Height),
                Stack(Board(0.5f, 1.35f, 0.5f, Finishes.Brick), Board(0.62f, 0.14f, 0.62f, Finishes.Stone)).At(1.45f, Height, 0.4f))
                .At(0, 0, Depth / 2),
            Extrude(Arch(1.05f, 1.9f), 0.1f, Palette.White),
            Extrude(Arch(0.85f, 1.8f), 0.16f, paint),
            Roundel(0.24f, Palette.Sky).At(0, 1.3f, -0.09f),
            dressing).At(0, 0.2f, Front));

    /// <summary>Its ridge runs along x.</summary>
    private static Model Roof(Color gable, Color tiles)
    {
        const int Courses = 5;
        // Reaches 0.15 past the wall, to 1.55, so the line of the tiles lies above the gable's
        // edge until they meet at the ridge.
        const float Eave = Depth / 2 + 0.15f;
        var slope = float.RadiansToDegrees(MathF.Atan2(Rise, Eave));
        // Courses are placed by their middles: the first is 0.105 up and 1.395 out, the fifth
        // 0.945 up and 0.155 out. They lie nine degrees flatter than the slope of about 34, so
        // they overlap in steps.
        var side = Repeat(Courses, i => Board(Width + 0.4f, 0.1f, 0.5f, tiles.Lighter(i % 2 * 0.14f)).Turned(pitch: 9 - slope)
            .At(0, Rise * (i + 0.5f) / Courses, -Eave * (1 - (i + 0.5f) / Courses)));
        // The gable is drawn in x, and a quarter turn swings it to span the depth. The back slope
        // is the front one turned half round.
        return Model.Of(
            Extrude([(-Depth / 2, 0), (Depth / 2, 0), (0, Rise)], Width, gable).Turned(yaw: 90),
            side,
            side.Turned(yaw: 180),
            Board(Width + 0.5f, 0.18f, 0.24f, tiles.Darker(0.12f)).On(Rise - 0.02f));
    }

    private static Model Signboard(string name, Color board, Color letters) => Model.Of(
        Extrude(Outlines.Rectangle(3.7f, 0.62f, 0.2f), 0.14f, board, 0.03f),
        Lettering.Word(name, 0.34f, letters).At(0, 0, -0.09f)).At(0, 2.42f, -0.2f);

    /// <summary>A fried egg in the rays of a sun, leaning back about the origin.</summary>
    private static Model Sun() => Model.Of(
        Slab(Outlines.Star(12, 1.15f, 0.85f, 0.05f), 0.1f, Palette.Marigold, 0.02f),
        Slab(Outlines.Blob(0.74f, seed: 2, wobble: 0.08f), 0.2f, Palette.White, 0.05f),
        Dome(0.36f, 0.24f, Color.Hex(0xFFA51F)).Glossy().On(0.2f)).Glowing(0.25f).Turned(pitch: -68);
}
