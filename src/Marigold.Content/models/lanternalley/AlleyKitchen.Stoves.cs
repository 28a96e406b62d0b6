/*
 * Builds the wok and the steamer, each as a list of three looks, together with the points where
 * their food is shown. One food point serves all three looks, so the constants fix the height of
 * the pan and of the basket, and WokPan and Tier lift their pieces to it whatever stands below. A
 * new look has to end its stove at about the same height.
 */
using static Marigold.Content.AlleyPaints;
using static Marigold.Content.Appliances;
using static Marigold.Content.NoodleParts;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>Lantern Alley's equipment, each piece in its three looks: makeshift, jade and steel, then lacquer and gold.</summary>
public static partial class AlleyKitchen
{
    /// <summary>
    /// Being constants, they have their values before any static initialiser runs, so the order of
    /// fields and files does not matter to the models.
    /// </summary>
    private const float WokFloor = 0.29f, WokRadius = 0.37f, BoilerTop = 0.2f, TierHeight = 0.16f, TierRadius = 0.32f;

    /// <summary>
    /// The lining's lowest point is 0.02 under WokFloor, so food here is just clear of the iron.
    /// </summary>
    public static readonly Vector3 WokFood = new(0, WokFloor, 0);
    /// <summary>
    /// Comes to 0.2 + 0.16 - 0.04 = 0.32, which is 0.04 below the rim of the basket.
    /// </summary>
    public static readonly Vector3 SteamerFood = new(0, BoilerTop + TierHeight - 0.04f, 0);

    public static IReadOnlyList<Model> Wok { get; } =
    [
        Model.Of(
            Cone(0.25f, 0.2f, Greenery.Terracotta, topRadius: 0.29f, rounding: 0.02f),
            Extrude(Joinery.Arch(0.2f, 0.13f), 0.05f, Ember).Glowing().At(0, 0.015f, -0.26f),
            WokPan(Metals.Iron, Metals.Iron.Lighter(0.2f), Finishes.Driftwood)),
        Model.Of(
            Hob(Jade, Metals.Steel),
            Row(2, 0.4f, Knob(0.045f, Palette.Cream)).At(0, 0.06f, -0.37f),
            Burner(GasFlame),
            WokPan(Metals.Tin, Metals.Steel, Jade)),
        Model.Of(
            Hob(Lacquer, Gilt),
            Row(3, 0.22f, Knob(0.045f, Gilt)).At(0, 0.06f, -0.37f),
            Burner(Ember),
            WokPan(Metals.Copper, Gilt, Lacquer),
            Extrude(Outlines.Star(9, 0.3f, 0.21f, 0.02f), 0.04f, Gilt, 0.01f).With(Joinery.Roundel(0.16f, Lacquer).At(0, 0, -0.024f))
                .Scaled(1.1f, 1, 1).At(0, 0.4f, 0.41f).Glossy()),
    ];

    public static IReadOnlyList<Model> Steamer { get; } =
    [
        Model.Of(
            Cone(0.27f, BoilerTop, Metals.Tin, topRadius: 0.3f, rounding: 0.02f),
            Tableware.Ear(0.05f, Metals.Iron).At(0.3f, 0.12f).Paired(),
            Tier(Finishes.Driftwood, Timber)),
        Model.Of(
            Boiler(Jade, Metals.Steel),
            Tier(Cane, Finishes.Walnut),
            Lid(0.27f, Cane, Jade).Turned(pitch: -72).At(0, 0.4f, 0.41f)),
        Model.Of(
            Boiler(Lacquer, Gilt),
            Gauge(0.075f, Gilt).At(0, 0.1f, -0.38f),
            Tier(Cane.Lighter(0.2f), Lacquer),
            Box(0.05f, 0.62f, 0.05f, Lacquer).At(0.3f, 0.1f, 0.35f).Paired(),
            Roofs.Swept(0.84f, 0.3f, 0.15f, Jade, Gilt).At(0, 0.7f, 0.35f),
            Lid(0.24f, Gilt, Lacquer).Glossy().Turned(pitch: -80).At(0, 0.44f, 0.41f)),
    ];

    /// <summary>
    /// Drawn about the pan's own origin and lifted to WokFloor at the very end. The loop and the
    /// long grip are moved out to opposite rims first and turned by the same -40 degrees after,
    /// which swings them around the pan's axis and keeps them opposite. Turning before moving would
    /// only twist them on the spot.
    /// </summary>
    private static Model WokPan(Color outside, Color rim, Color grip) => Model.Of(
        Lathe(outside, (0, -0.08f), (0.25f, -0.07f, 0.2f), (WokRadius, 0.08f)).Glossy(),
        Lining(Metals.Iron, (WokRadius - 0.012f, 0.08f), (0.24f, -0.015f, 0.12f), (0, -0.02f)).Glossy(0.5f),
        Ring(WokRadius - 0.006f, 0.03f, rim).On(0.066f).Glossy(),
        Arc(0.08f, 0.028f, rim).Turned(pitch: 60).At(0, 0.07f, WokRadius).Turned(yaw: -40).Glossy(),
        Tube(0.026f, 0.04f, grip, new(0, 0.07f, -WokRadius), new(0, 0.13f, -0.58f)).Turned(yaw: -40).Glossy(0.6f)).On(WokFloor);

    private static Model Tier(Color cane, Color bands) => Basket(TierRadius, TierHeight, cane, bands).On(BoilerTop);

    /// <summary>
    /// The body stops 0.02 short of BoilerTop and the plate covers the difference, so no gap shows
    /// under the basket. The plate is 0.04 wider than the basket all round.
    /// </summary>
    private static Model Boiler(Color enamel, Color trim) => Model.Of(
        RoundedBox(0.78f, BoilerTop - 0.02f, 0.76f, enamel, rounding: 0.05f).Glossy(),
        Disc(TierRadius + 0.04f, 0.03f, trim).On(BoilerTop - 0.025f).Glossy(),
        Row(2, 0.48f, Knob(0.045f, trim)).At(0, 0.09f, -0.38f),
        Lamp(Ready).At(0.12f, 0.09f, -0.38f));
}
