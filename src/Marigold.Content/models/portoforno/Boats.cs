/*
 * Builds the harbour's boats from one parametric hull and a few simple shapes. Hull traces its
 * sides with a local function that maps a share of the way around and a share of the height to a
 * point, and the stripe, the inner wall, the deck and the rail all sample it, so they keep fitting
 * when the size changes. The fittings of each boat are placed by plain numbers instead, which have
 * to be adjusted by hand when its hull's height or DeckShare changes.
 */
using static Marigold.Content.Finishes;
using static Marigold.Content.Joinery;
using static Marigold.Content.PortoPaints;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>Boats along x with their bows towards -x. Their waterline is y = 0.</summary>
public static class Boats
{
    /// <summary>The share of a hull's height at which its deck lies.</summary>
    public const float DeckShare = 0.6f;

    /// <summary>Pointed at both ends, with a stripe under its rail.</summary>
    /// <param name="sheer">How much higher the ends are than the middle, as a share of the height.</param>
    public static Model Hull(float length, float beam, float height, Color paint, Color stripe, Color inside, float sheer = 0.4f)
    {
        const int Pieces = 20;
        const float StripeFrom = 0.68f;
        // The ring stops one step short of a full turn, so its first corner is not repeated.
        var deck = Enumerable.Range(0, Pieces).Select(i => Side((float)i / Pieces, DeckShare))
            .Select(point => new Corner(point.X, point.Z));
        // The inner wall runs around the other way, with 1 - u, to face inwards, and starts at
        // 0.42 of the height, below the deck, to leave no gap. The rail is sampled from 0 to 0.5,
        // one side from bow to stern, and then paired. Its two quarter turns make a half turn,
        // which changes nothing because both ends of the hull are alike.
        return Model.Of(
            Surface(paint, Pieces, 2, (u, v) => Side(u, v * StripeFrom)),
            Surface(stripe, Pieces, 1, (u, v) => Side(u, float.Lerp(StripeFrom, 1, v))),
            Surface(inside.Lighter(0.25f), Pieces, 1, (u, v) => Side(1 - u, float.Lerp(DeckShare * 0.7f, 1, v))),
            Patch(deck, inside).Scaled(0.93f, 1, 0.98f).On(height * DeckShare),
            Tube(0.045f, inside.Lighter(0.15f), Enumerable.Range(0, 7).Select(i => Side(i / 12f, 1))).CutFor(0.5f).Turned(yaw: 90).Paired()
                .Turned(yaw: 90));

        Vector3 Side(float around, float up)
        {
            var (sin, cos) = float.SinCos(around * MathF.Tau);
            // Full size at the rail and 0.72 of it at the waterline.
            var flare = 1 - 0.28f * (1 - up) * (1 - up);
            // The power narrows the ends to points: an eighth of the way around, 0.707 becomes
            // 0.637. It is taken of the absolute value, since a negative number to a fractional
            // power is NaN.
            var across = MathF.CopySign(MathF.Pow(MathF.Abs(sin), 1.3f), sin);
            return new Vector3(-cos * length / 2 * flare, height * up * (1 + sheer * cos * cos * cos * cos), across * beam / 2 * flare);
        }
    }

    public static Model Dinghy(Color paint, Color stripe) => Model.Of(
        Hull(2.8f, 1.25f, 0.45f, paint, stripe, Palette.Wood),
        Row(2, 0.95f, Box(0.26f, 0.05f, 1.02f, Pine)).On(0.36f),
        Seaside.Oar(1.9f, stripe).Turned(yaw: 14, roll: 88).At(0.9f, 0.44f, -0.2f));

    /// <summary>
    /// The deck is at 0.5 * 0.6 = 0.3, so the mast's foot at 0.2 is hidden below it. Its top at 3.5
    /// is where the pennant begins.
    /// </summary>
    public static Model Sailboat(Color paint, Color jib) => Model.Of(
        Hull(3.6f, 1.4f, 0.5f, Palette.White, paint, Pine),
        Post(0.05f, 3.3f, Teak).At(-0.3f, 0.2f),
        Rod(new(-0.3f, 0.9f, 0), new(1.5f, 0.95f, 0), 0.035f, Teak),
        Extrude([(-0.22f, 0.97f), (1.45f, 1.02f), (0.85f, 2.4f, 1), (-0.22f, 3.35f)], 0.03f, Palette.White).Glowing(0.4f),
        Extrude([(-1.7f, 0.85f), (-0.42f, 0.85f), (-0.38f, 3.05f)], 0.03f, jib).Glowing(0.3f),
        Extrude([(-0.3f, 3.5f), (-0.3f, 3.28f), (0.2f, 3.42f)], 0.02f, paint));

    /// <summary>
    /// The recurring 0.42 is the deck, 0.7 * DeckShare. The gull stands at the mast's head, 0.42 +
    /// 2.1 = 2.52, sunk by a hair.
    /// </summary>
    public static Model Trawler(Color paint, Color stripe) => Model.Of(
        Hull(4.6f, 1.9f, 0.7f, paint, stripe, Pine),
        Model.Of(
            Board(1.1f, 1.05f, 0.95f, Palette.White),
            Board(1.3f, 0.1f, 1.15f, stripe).On(1.05f),
            Row(2, 0.45f, Quad(0.32f, 0.34f, Palette.Sky).Glowing(0.5f)).At(0, 0.58f, -0.48f)).At(0.7f, 0.42f),
        Post(0.05f, 2.1f, Teak).At(-0.7f, 0.42f),
        Seaside.Lifebuoy(0.2f, Tomato).At(0.7f, 0.42f, -0.92f),
        Seaside.FishCrate(Azure).Scaled(0.8f).At(-0.3f, 0.42f, -0.2f),
        Seaside.Gull().At(-0.7f, 2.5f));
}
