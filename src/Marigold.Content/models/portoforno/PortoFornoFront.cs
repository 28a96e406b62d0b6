/*
 * Builds two small versions of the cafe's building, one open and bright, the other shut and run
 * down. Both go through Building, which makes the plinth, the walls, the door and the chimney in
 * the given colours and adds a dressing that differs between them. The dressing is placed relative
 * to the foot of the front wall, so negative z is in front of it, and Building then moves walls
 * and dressing together onto the plinth.
 */
using static Marigold.Content.Joinery;
using static Marigold.Content.PortoPaints;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>Porto Forno seen from outside, for the map and the cafe's icons.</summary>
public static class PortoFornoFront
{
    /// <summary>
    /// Front moves the finished building towards the camera: walls 3 deep then run from -1.1 to 1.9
    /// on a plinth from -2.2 to 2.2, which leaves most of the free space before the door. DoorX and
    /// HatchX keep what covers an opening in line with it.
    /// </summary>
    private const float Width = 4.4f, Height = 2.9f, Depth = 3, Front = -1.1f, DoorX = -1.3f, HatchX = 0.7f;

    /// <summary>
    /// The three bushes step down the left corner by 0.5 and shrink from 0.42 to 0.28, so they read
    /// as one hanging plant.
    /// </summary>
    public static Model Open { get; } = Building(Whitewash, Cobalt, Model.Of(
        Village.Cupola(0.95f).At(-1, Height, Depth * 0.55f),
        Walls.Window(1.9f, 1, Cobalt, Palette.Marigold, Finishes.Lamplight, panes: 3).At(HatchX, 0.7f),
        Walls.Awning(2.3f, 0.6f, Cobalt, Palette.White).At(HatchX, 2.15f),
        Lettering.Word("PORTO FORNO", 0.3f, Cobalt).At(0, 2.52f, -0.03f),
        Pizzeria.PizzaCooked.Scaled(3.2f).Turned(pitch: -65).At(1.15f, Height + 0.72f, 0.6f),
        Repeat(3, i => Seaside.Bougainvillea(0.42f - i * 0.07f, i).At(-Width / 2, Height - i * 0.5f, -0.05f)),
        Seaside.Amphora(0.7f, Greenery.Terracotta, Whitewash).With(Seaside.Bougainvillea(0.28f).On(0.8f)).At(2.1f, 0, -0.6f),
        Provisions.Crate(Lemon).Scaled(0.7f).At(0.4f, 0, -0.6f),
        Seaside.Lifebuoy(0.3f, Tomato).Turned(yaw: -90).At(Width / 2 + 0.08f, 1.5f, 1.3f)));

    /// <summary>
    /// The cupola, hatch and lettering keep their places from Open, so that the two can be seen as
    /// the same house. Four shutters 0.5 apart span 3 * 0.5 + 0.48 = 1.98, as much as the open
    /// window's 1.9 and a little over.
    /// </summary>
    public static Model Closed { get; } = Building(Finishes.Stone, FadedBlue, Model.Of(
        Village.Cupola(0.95f).Recoloured(color => Color.Lerp(color, Finishes.Tin, 0.65f)).At(-1, Height, Depth * 0.55f),
        Row(4, 0.5f, Village.Shutter(0.48f, 1.15f, FadedBlue)).At(HatchX, 0.7f),
        Clutter.NailedPlank(2.2f, Finishes.Driftwood).Turned(roll: 12).At(HatchX, 1.3f, -0.08f),
        Clutter.NailedPlank(1.4f, Finishes.Driftwood).Turned(roll: 32).Paired().At(DoorX, 1, -0.12f),
        Lettering.Word("PO TO F RNO", 0.3f, FadedBlue).At(0, 2.52f, -0.03f),
        Clutter.Crack(0.9f, Finishes.Tin).At(-0.45f, 2.2f).InFront(),
        Seaside.Gull().Scaled(1.5f).At(1.2f, Height, 0.4f),
        Seaside.LobsterPot().At(1.8f, 0, -0.6f)));

    /// <param name="dressing">Modelled about the middle of the front wall's foot.</param>
    private static Model Building(Color plaster, Color paint, Model dressing) => Model.Of(
        Slab(Outlines.Rectangle(5, 4.4f, 0.4f), 0.2f, Finishes.Stone, 0.04f),
        Model.Of(
            Village.Block(Width, Height, Depth, plaster),
            Box(Width + 0.04f, 0.3f, Depth + 0.04f, paint).At(0, 0, Depth / 2),
            Village.Door(paint).At(DoorX, 0),
            Stack(Board(0.5f, 1.1f, 0.5f, plaster), Cone(0.42f, 0.3f, Greenery.Terracotta)).At(1.4f, Height, Depth - 0.6f),
            dressing).At(0, 0.2f, Front));
}
