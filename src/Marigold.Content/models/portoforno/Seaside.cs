/*
 * Makes harbour props and seaside plants on demand, each call returning a new composition of basic
 * shapes with no state kept between calls. Several are modelled at a height of about 1 and scaled
 * as a whole at the end, so their width grows with them; others apply the given size only to
 * chosen measures. Fronts face negative z, as on the lighthouse door and the lobster pot's
 * opening. Random-looking parts depend on an index or a seed, so equal arguments give equal
 * arrangements.
 */
using static Marigold.Content.Finishes;
using static Marigold.Content.Joinery;
using static Marigold.Content.PortoPaints;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>What lies about a harbour and grows by a warm sea.</summary>
public static class Seaside
{
    /// <summary>Upright, about the origin.</summary>
    public static Model Lifebuoy(float radius, Color bands) => Model.Of(
        Hoop(radius, radius * 0.55f, Palette.White),
        Repeat(4, i => Arc(radius, radius * 0.6f, bands, degrees: 22).Turned(roll: 45 + 90 * i))).CutFor(0.5f);

    /// <summary>Upright, on its crown.</summary>
    public static Model Anchor(float height, Color iron) => Model.Of(
        Box(0.09f, 0.82f, 0.09f, iron).On(0.03f),
        Arc(0.36f, 0.09f, iron, degrees: 160).Turned(roll: 180).On(0.4f),
        Extrude([(0.25f, 0.3f), (0.46f, 0.27f), (0.39f, 0.5f)], 0.09f, iron).Paired(),
        Box(0.46f, 0.08f, 0.1f, iron).On(0.68f),
        Hoop(0.085f, 0.055f, iron).On(0.92f)).CutFor(0.6f).Scaled(height);

    /// <summary>A ship's wheel, upright about the origin.</summary>
    public static Model Helm(float radius) => Model.Of(
        Hoop(radius, radius * 0.18f, Teak),
        Repeat(4, i => Box(radius * 0.11f, radius * 2.7f, radius * 0.11f, Walnut).Centred().Turned(roll: 45 * i)),
        Sphere(radius * 0.2f, Brass).Glossy()).CutFor(0.6f);

    /// <summary>
    /// The blade starts at 0.68 of the length, inside a shaft of 0.7, and adds 0.32, so the whole
    /// comes to exactly the length asked for.
    /// </summary>
    public static Model Oar(float length, Color blade) =>
        Box(0.05f, length * 0.7f, 0.05f, Pine).With(Extrude(Arch(0.2f, length * 0.32f), 0.04f, blade).On(length * 0.68f));

    public static Model Bollard(Color color) =>
        Lathe(color, (0.2f, 0), (0.13f, 0.08f), (0.12f, 0.3f), (0.22f, 0.36f), (0.18f, 0.46f), (0, 0.48f)).CutFor(0.6f).Glossy(0.4f);

    /// <summary>
    /// The upper loop is 0.05 narrower, 0.07 higher and undarkened, against 0.08 darker for the
    /// lower one. The radius has to be well above 0.05.
    /// </summary>
    public static Model RopeCoil(float radius) =>
        Repeat(2, i => Ring(radius - i * 0.05f, 0.09f, Hemp.Darker(0.08f - i * 0.08f)).On(i * 0.07f))
        .CutFor(0.5f);

    /// <summary>
    /// The bird is scaled before it is raised, so the 0.09 stays as written and its body covers the
    /// top 0.03 of the legs.
    /// </summary>
    public static Model Gull() => Model.Of(
        Row(2, 0.06f, Box(0.02f, 0.12f, 0.02f, Palette.Marigold)),
        Critters.Bird(Palette.White).With(Ellipsoid(0.17f, 0.08f, 0.17f, Tin).CutFor(0.4f).At(0.03f, 0.07f)).Scaled(1.7f).On(0.09f));

    /// <summary>It faces up.</summary>
    public static Model Starfish(float radius, Color color) => Slab(Outlines.Star(5, radius, radius * 0.42f), radius * 0.2f, color);

    /// <summary>
    /// The pale bed lies at 0.244, just over the box, and the fish at 0.255, over the bed. Only the
    /// middle fish is coral.
    /// </summary>
    public static Model FishCrate(Color paint) => Model.Of(
        Box(0.8f, 0.24f, 0.55f, paint),
        Tile(0.7f, 0.45f, Palette.Sky.Lighter(0.7f)).On(0.244f),
        Row(3, 0.22f, i => Critters.Fish(i == 1 ? Palette.Coral : Denim).Scaled(1.3f).Turned(yaw: 80, pitch: 90)).On(0.255f));

    /// <summary>
    /// The three hoops stand at z -0.35, 0 and 0.35, the ends and middle of the netting. They are
    /// stretched by 1.5 to 0.435 to clear its arch of 0.42.
    /// </summary>
    public static Model LobsterPot() => Model.Of(
        Box(0.66f, 0.05f, 0.8f, Driftwood),
        Extrude(Arch(0.54f, 0.42f), 0.7f, Palette.Teal.Darker(0.2f)),
        Grid(1, 3, 0, 0.35f, Arc(0.29f, 0.05f, Pine).Scaled(1, 1.5f, 1).CutFor(0.4f)).On(0.03f),
        Roundel(0.1f, Palette.Ink).At(0, 0.2f, -0.35f).InFront());

    /// <summary>
    /// The outline ends at (0, 0.9), below the lip at 1, which leaves a hollow mouth. Scaling comes
    /// last, so a height of 1.05 also widens the belly from 0.42 to about 0.44.
    /// </summary>
    public static Model Amphora(float height, Color clay, Color band) => Model.Of(
        Lathe(clay, (0.16f, 0), (0.42f, 0.55f, 0.4f), (0.14f, 0.85f), (0.22f, 1), (0.14f, 1), (0, 0.9f)),
        Lathe(band, (0.31f, 0.38f), (0.355f, 0.5f), (0.33f, 0.64f)),
        Arc(0.13f, 0.06f, clay).Turned(roll: -60).At(0.2f, 0.76f).Paired()).CutFor(0.5f).Scaled(height);

    /// <summary>A cloud of bougainvillea about the origin.</summary>
    public static Model Bougainvillea(float radius, int seed = 0) => Model.Of(
        Sphere(radius * 0.8f, Magenta.Darker(0.12f)).CutFor(0.25f),
        Around(6, radius * 0.55f, Houseplants.Leaf(radius * 0.8f, Palette.Leaf, 0.6f).Turned(pitch: -12)).Turned(yaw: seed * 25),
        Scatter(11, radius * 0.8f, i =>
            Patch(Outlines.Star(4, radius * 0.36f, radius * 0.22f), Magenta.Lighter(i % 3 * 0.18f)), seed, radius * 0.45f)
            .On(radius * 0.42f).Turned(pitch: -35));

    /// <summary>
    /// Only the outline's height follows the argument; the widest radius stays 0.75, so a small
    /// value gives a squat tree.
    /// </summary>
    public static Model Cypress(float height) =>
        Lathe(Forest, (0.1f, 0), (0.75f, height * 0.22f, 1), (0, height)).CutFor(0.4f).Graded(Forest, Palette.Leaf);

    public static Model Palm(float height)
    {
        // The trunk's tip, leaning to negative x by a tenth of the height. Fronds and nuts hang
        // from the same point, so they stay attached if the lean changes.
        var crown = new Vector3(-height * 0.1f, height, 0);
        // One frond is two leaves, the first rising and the second drooping from further out,
        // which together make an arch.
        var frond = Model.Of(
            Houseplants.Leaf(height * 0.3f, Palette.Leaf, 0.5f).Turned(pitch: 22),
            Houseplants.Leaf(height * 0.34f, Lime.Darker(0.1f), 0.45f).Turned(pitch: -18).At(0, height * 0.075f, -height * 0.16f));
        // A ring of radius 0 makes the eight fronds spring from one point and differ only in
        // direction; odd ones are pitched by a further 14 degrees so that the crown isn't flat.
        return Model.Of(
            Tube(height * 0.05f, height * 0.032f, Driftwood, Vector3.Zero, new(height * 0.03f, height / 2, 0), crown).CutFor(0.5f),
            Around(8, 0, i => frond.Turned(pitch: i % 2 * 14)).At(crown),
            Around(3, height * 0.045f, Sphere(height * 0.04f, Palette.Cocoa).CutFor(0.5f)).At(crown).On(-height * 0.04f));
    }

    /// <summary>
    /// Each band starts at the radius where the one below ends, for example 0.184 at height 0.14,
    /// so the tower tapers without steps. The fifth ends at 0.70, where the gallery sits. Door and
    /// window depths are fitted to that taper: at 0.36 the wall is about 0.159 from the axis and
    /// the window is at 0.164.
    /// </summary>
    public static Model Lighthouse(float height, Color bands) => Model.Of(
        Repeat(5, i => Lathe(i % 2 == 0 ? Palette.White : bands, (0.2f - i * 0.016f, i * 0.14f), (0.184f - i * 0.016f, (i + 1) * 0.14f))),
        Cylinder(0.17f, 0.025f, Navy).On(0.7f),
        Post(0.09f, 0.13f, Lamplight).Glowing().On(0.72f),
        Around(6, 0.092f, Box(0.012f, 0.13f, 0.012f, Navy)).On(0.72f),
        Cone(0.14f, 0.12f, bands).On(0.85f),
        Ball(0.022f, Brass).On(0.96f),
        Extrude(Arch(0.08f, 0.13f), 0.04f, Navy).At(0, 0, -0.183f),
        Roundel(0.025f, Navy).At(0, 0.36f, -0.164f)).Scaled(height).CutFor(0.6f);
}
