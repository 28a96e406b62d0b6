/*
 * Shows a covering on a sample Width across, by handing the callback a square footprint about the
 * origin or a length of wall and adding a backing.
 */
using static Marigold.Content.Finishes;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>Samples of floors and walls, for the pictures on their buttons.</summary>
public static class Swatches
{
    public const float Width = 3;

    /// <summary>
    /// The slab's top ends at -0.02, clear of a covering laid at y = 0. Yaw comes first, so the
    /// pitch tips the already turned sample towards the view.
    /// </summary>
    public static Model OfFloor(Func<Footprint, Model> covering) => Model.Of(
        Box(Width + 0.1f, 0.2f, Width + 0.1f, Palette.Cream).On(-0.22f),
        covering(new Footprint(-Width / 2, -Width / 2, Width / 2, Width / 2))).Turned(yaw: 20).Turned(pitch: -22);

    public static Model OfWall(Func<float, Model> covering) => Walls.Plain(Width, Palette.Cream, Palette.White).With(covering(Width));
}
