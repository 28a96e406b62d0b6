/*
 * Makes the dumpling dish at its raw, cooking, cooked, burnt and served stages from the shared
 * shapes in NoodleParts. Static properties initialise from top to bottom within a file, so
 * DumplingsCooked must stay above Dumplings, and DumplingsBurnt above BurntDumplings.
 */
using static Marigold.Content.AlleyPaints;
using static Marigold.Content.NoodleParts;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

public static partial class NoodleBar
{
    public static Model RawDumplings { get; } =
        Joinery.Board(0.48f, 0.035f, 0.3f, Finishes.Walnut).With(Row(2, 0.21f, Dumpling(RawDough).Scaled(0.9f)).On(0.035f));

    public static Model DumplingsCooking { get; } = ThreeDumplings(RawDough).Scaled(0.92f, 0.8f, 0.92f);

    public static Model DumplingsCooked { get; } =
        ThreeDumplings(SteamedDough).Scaled(1.1f).With(Slab(Outlines.Star(7, 0.27f, 0.21f, 0.04f), 0.02f, Finishes.Lime));

    /// <summary>
    /// The embers are added after Recoloured and Glowing(0), which would otherwise turn them to
    /// cinder and put them out.
    /// </summary>
    public static Model DumplingsBurnt { get; } = ThreeDumplings(Cinder).Recoloured(Cinder).Glowing(0).Scaled(1, 0.75f, 1)
        .With(Around(3, 0.13f, Appliances.Lamp(Appliances.Ember, 0.015f)).On(0.115f));

    public static Model Dumplings { get; } = Basket(0.275f, 0.15f, Cane, Finishes.Walnut).With(DumplingsCooked.Scaled(0.96f).On(0.115f));

    /// <summary>
    /// The middle dumpling stands forward: z is 0.02, -0.06, 0.02.
    /// </summary>
    public static Model ChilliDumplings { get; } = Model.Of(
        Slab(Outlines.Rectangle(0.66f, 0.36f, 0.1f), 0.05f, Ebony, bevel: 0.015f).Glossy(),
        Slab(Outlines.Rectangle(0.58f, 0.28f, 0.1f), 0.056f, Chilli).Glossy(),
        Row(3, 0.19f, i => Drizzled().At(0, 0.05f, i % 2 * -0.08f + 0.02f)),
        Pepper.Scaled(1.1f).Turned(pitch: 15, roll: -40).At(-0.05f, 0.13f, 0.12f));

    public static Model BurntDumplings { get; } = Basket(0.275f, 0.15f, Metals.Tin, Metals.Iron).With(DumplingsBurnt.On(0.115f));

    /// <summary>
    /// The sauce fades in with height: none up to y 0.085, about half at 0.108, full from roughly
    /// 0.13.
    /// </summary>
    private static Model Drizzled() => Dumpling(SteamedDough).Glossy(0.6f)
        .Painted((point, dough) => Color.Lerp(dough, Scarlet, Maths.Clamp01((point.Y - 0.085f) * 22)));
}
