/*
 * Builds two finished outside views of one building: Open, lit and dressed, and Closed, in dull
 * stone, driftwood and tin. Both hand four colours and a dressing to Building, which puts up
 * walls, posts and two stacked swept roofs and sets the dressing against the front wall. The sizes
 * are shared constants, so walls and dressing move together when one changes. Both models are made
 * when the class is initialised, which also needs NoodleBar for the bowl on the roof.
 */
using static Marigold.Content.AlleyPaints;
using static Marigold.Content.AlleyParts;
using static Marigold.Content.Joinery;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>Lantern Alley seen from outside, for the map and the cafe's icons.</summary>
public static class LanternAlleyFront
{
    /// <summary>
    /// Building centres the walls on Depth / 2 and then shifts them by Front, so they run from z
    /// -1.2 to 1.4. The upper roof starts at Storey + Attic, which is 3.3.
    /// </summary>
    private const float Width = 3.8f, Depth = 2.6f, Storey = 1.95f, Attic = 1.35f, Front = -1.2f, WindowX = 1.2f;

    /// <summary>
    /// The dressing has z 0 at the wall face, so negative z stands out in front of it.
    /// </summary>
    public static Model Open { get; } = Building(RicePaper, Lacquer, RoofTile, Gilt, Model.Of(
        PaperScreen(1, 1.6f, Ebony, Amber.Lighter(0.4f)).At(0, 0, -0.04f),
        Curtain(3, 0.5f, Indigo, Palette.White).At(0, 1.55f, -0.14f),
        PaperScreen(0.8f, 0.85f, Ebony, Amber.Lighter(0.4f)).At(WindowX, 0.55f, -0.04f).Paired(),
        Sign("NOODLES", 0.3f, Lacquer, NeonYellow, Gilt).At(0, Storey + 0.62f, -0.05f),
        Row(2, Width + 0.35f, RedLantern(0.3f)).At(0, Storey - 0.05f, -0.62f),
        NoodleBar.PrawnGreenNoodles.Scaled(2.4f).At(0, Storey + Attic + 0.62f, Depth / 2),
        Steamers(3, 0.27f).At(1.35f, 0, -0.55f),
        Houseplants.Potted(0.22f, Indigo, CherryTree().Scaled(0.28f)).At(-1.35f, 0, -0.55f)));

    /// <summary>
    /// Uses the same anchors as Open for door, windows and sign; Glowing(0) puts the sign's light
    /// out.
    /// </summary>
    public static Model Closed { get; } = Building(Finishes.Stone, Finishes.Driftwood, Granite, Finishes.Tin, Model.Of(
        Box(1.1f, 1.6f, 0.08f, Timber),
        Clutter.NailedPlank(1.5f, Finishes.Pine).Turned(roll: 32).Paired().At(0, 0.8f, -0.1f),
        Model.Of(Box(0.85f, 0.85f, 0.06f, Finishes.Slate), Clutter.NailedPlank(1, Finishes.Driftwood).Turned(roll: 14).At(0, 0.42f, -0.07f))
            .At(WindowX, 0.55f).Paired(),
        Sign("N O DLE", 0.3f, Timber, Finishes.Tin, Finishes.Driftwood).Glowing(0).Turned(roll: -7).At(0, Storey + 0.62f, -0.05f),
        Lanterns.Torn(0.28f, Finishes.Brick).At(-Width / 2 - 0.15f, Storey - 0.05f, -0.62f),
        Clutter.Crate(0.6f, 0.45f, 0.5f).With(Critters.SleepingCat(Finishes.Slate).On(0.45f)).At(1.35f, 0, -0.55f)));

    /// <param name="dressing">Modelled about the middle of the front wall's foot.</param>
    private static Model Building(Color plaster, Color posts, Color tiles, Color ridge, Model dressing) => Model.Of(
        Slab(Outlines.Rectangle(5, 4.4f, 0.4f), 0.2f, Granite, 0.04f),
        Model.Of(
            Model.Of(
                Box(Width, Storey + 0.1f, Depth, plaster),
                Box(Width + 0.04f, 0.4f, Depth + 0.04f, posts.Darker(0.25f)),
                Legs(Width, Depth, Storey, posts, 0.2f),
                Roofs.Swept(Width + 1.1f, Depth + 1.1f, 0.9f, tiles, ridge).On(Storey),
                Box(Width - 1.1f, Attic, Depth - 0.9f, plaster).With(Legs(Width - 1.1f, Depth - 0.9f, Attic, posts, 0.16f)).On(Storey),
                Roofs.Swept(Width - 0.1f, Depth, 0.7f, tiles, ridge).On(Storey + Attic)).At(0, 0, Depth / 2),
            dressing).At(0, 0.2f, Front));
}
