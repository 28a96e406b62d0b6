using static Marigold.Content.Clay;

namespace Marigold.Content;

/// <summary>Hair styles: a shell with locks laid over it. No fringe comes below the brows, so that eyes show from above.</summary>
internal static class Hairdos
{
    private static readonly float[] ShortLine = [50, 58, 92, 118, 135];
    private static readonly float[] LongLine = [50, 55, 66, 76, 105];

    public static Model Of(Appearance look)
    {
        var (style, color) = look.Hair;
        var hair = style switch
        {
            HairStyle.Crop => Model.Of(Short(color), Fringe(color, locks: 4, sweep: 8)),
            HairStyle.SidePart => Model.Of(Short(color), SideSweep(color)),
            HairStyle.Quiff => Model.Of(Short(color), Quiff(color)),
            HairStyle.Spiky => Model.Of(Short(color), Spikes(color)),
            HairStyle.Afro => Curly(color, thickness: 0.13f, curl: 0.2f),
            HairStyle.Curls => Curly(color, thickness: 0.05f, curl: 0.18f),
            HairStyle.Tufts => Tufts(color),
            HairStyle.Bob => Model.Of(Full(color), Fringe(color, locks: 5, sweep: 0)),
            HairStyle.Long => Model.Of(Full(color), SideSweep(color), Tresses(color)),
            HairStyle.Bun => Model.Of(Short(color), Parting(color), Knot(color, look.Accent, 0.27f, azimuth: 180, latitude: 80)),
            HairStyle.Puffs => Model.Of(Short(color), Knot(color, look.Accent, 0.3f, azimuth: 92, latitude: 46).Paired()),
            HairStyle.Ponytail => Model.Of(Short(color), SideSweep(color), Sidelocks(color), Ponytail(color, look.Accent)),
            HairStyle.Pigtails => Model.Of(Short(color), Fringe(color, locks: 4, sweep: 0), Pigtail(color, look.Accent).Paired()),
            HairStyle.Braids => Model.Of(Short(color), Parting(color), Braid(color, look.Accent).Paired()),
            _ => Model.Empty,
        };
        return hair.Glossy(style is HairStyle.Afro or HairStyle.Curls or HairStyle.Tufts ? 0 : 0.3f);
    }

    private static Model Short(Color color) => Skull.Shell(color, ShortLine, direction => 0.034f + 0.014f * direction.Y);

    private static Model Full(Color color) => Skull.Shell(color, LongLine, direction => 0.045f + 0.07f * Ramp(direction.Y, 0.5f, -0.6f));

    /// <summary>Neighbouring locks differ a little, so that they read as locks in flat light.</summary>
    private static Color Shade(Color color, int index) => color.Lighter(index % 2 == 0 ? 0.07f : 0.02f);

    private static Model Fringe(Color color, int locks, float sweep) => Model.Of(Enumerable.Range(0, locks).Select(i =>
    {
        var across = 2f * i / (locks - 1) - 1;
        var tip = new Vector2(across * 50 + sweep, 29 - 9 * across * across);
        return Skull.Lock(new Vector2(across * 70, 80), tip, 15, 0.04f, Shade(color, i), bend: sweep / 2 - across * 4);
    }));

    private static Model SideSweep(Color color) => Model.Of(
        Skull.Lock(new(-42, 58), new(72, 10), 17, 0.06f, Shade(color, 0), bend: -10),
        Skull.Lock(new(-38, 54), new(24, 28), 12, 0.05f, Shade(color, 1), bend: 3),
        Skull.Lock(new(-60, 64), new(98, 24), 18, 0.05f, Shade(color, 1), bend: -4),
        Skull.Lock(new(-34, 58), new(-72, 8), 13, 0.05f, Shade(color, 0), bend: 4));

    private static Model Parting(Color color) => Model.Of(
        Skull.Lock(new(-2, 54), new(80, 4), 15, 0.05f, Shade(color, 0), bend: 2),
        Skull.Lock(new(0, 72), new(104, 12), 15, 0.04f, Shade(color, 1))).Paired();

    private static Model Sidelocks(Color color) => Skull.Lock(new(66, 34), new(64, -34), 7.5f, 0.04f, Shade(color, 1), bend: -5).Paired();

    private static Model Quiff(Color color) => Model.Of(
        Skull.Lock(new(-8, 33), new(170, 50), 22, 0.16f, Shade(color, 0)),
        Skull.Lock(new(26, 35), new(140, 40), 17, 0.11f, Shade(color, 1)),
        Skull.Lock(new(-36, 35), new(-140, 38), 16, 0.08f, Shade(color, 1)),
        Skull.Lock(new(4, 50), new(2, 22), 5, 0.05f, Shade(color, 0), bend: 7, rootLift: 0.08f),
        Skull.Lock(new(74, 30), new(72, -20), 7, 0.025f, color).Paired());

    private static Model Spikes(Color color)
    {
        Vector2[] places = [new(0, 50), new(38, 44), new(-38, 44), new(55, 68), new(-55, 68), new(95, 40), new(-95, 40), new(180, 62)];
        return Model.Of(places.Select((at, i) =>
            Skull.Put(Drop(0.085f, 0.27f, 0.06f, Shade(color, i)).Turned(pitch: -90), at.X, at.Y, lift: -0.07f)));
    }

    private static Model Curly(Color color, float thickness, float curl)
    {
        const int FrontCurls = 7, BackCurls = 6;
        return Model.Of(
            Skull.Shell(color, ShortLine, direction => thickness * (1 + 0.3f * direction.Y)),
            Wreath(FrontCurls, fromNose: 58, spread: 148, lift: thickness * 0.3f),
            Wreath(BackCurls, fromNose: 90, spread: 165, lift: thickness * 0.75f));

        Model Wreath(int count, float fromNose, float spread, float lift) => Model.Of(Enumerable.Range(0, count).Select(i =>
        {
            var roll = spread * (i / (count - 1f) - 0.5f);
            var direction = Vector3.Transform(Direction(0, fromNose + roll * roll / 420), Angles.Euler(0, 0, roll));
            return Lump(curl, Shade(color, i)).At(Skull.At(direction, lift));
        }));
    }

    private static Model Tufts(Color color)
    {
        Vector2[] places = [new(80, 36), new(88, 16), new(112, 28), new(118, 0), new(155, 10)];
        var side = Model.Of(places.Select((at, i) =>
            Skull.Put(Drop(0.09f, 0.31f - 0.025f * i, 0.09f, Shade(color, i)).Turned(pitch: -90), at.X, at.Y, lift: -0.07f)));
        return Model.Of(side.Paired(), Skull.Put(Drop(0.035f, 0.17f, 0.07f, color).Turned(pitch: -90, yaw: 20), 0, 72, lift: -0.03f));
    }

    private static Model Tresses(Color color) => Model.Of(
        Drop(0.12f, 0.58f, 0.1f, Shade(color, 1)).At(0.3f, 0.02f, -0.01f).Paired(),
        Drop(0.17f, 0.68f, 0.02f, color).Scaled(1.75f, 1, 1).At(0, 0.1f, -0.2f));

    private static Model Knot(Color color, Color ribbon, float size, float azimuth, float latitude) => Skull.Put(
        Model.Of(Lump(size, size, size * 0.9f, Shade(color, 0)).At(0, 0, size * 0.42f), Hoop(size * 0.36f, 0.05f, ribbon, 8).Turned(pitch: 90)),
        azimuth, latitude, lift: 0.045f);

    private static Model Ponytail(Color color, Color ribbon) =>
        Model.Of(Drop(0.12f, 0.5f, 0.14f, Shade(color, 0)).Turned(pitch: -28), Lump(0.119f, ribbon).At(0, -0.01f, 0.01f))
            .Turned(yaw: 180).At(Skull.At(180, 14, lift: 0.05f));

    private static Model Pigtail(Color color, Color ribbon) =>
        Model.Of(Drop(0.1f, 0.38f, -0.08f, Shade(color, 0)).Turned(pitch: -48), Lump(0.119f, ribbon))
            .Turned(yaw: 96).At(Skull.At(94, 24, lift: 0.05f));

    private static Model Braid(Color color, Color ribbon) => Model.Of(
        Model.Of(Enumerable.Range(0, 3).Select(i => Lump(0.119f, Shade(color, i)).At(i % 2 * 0.015f, -0.085f * i, 0.035f * i))),
        Lump(0.07f, ribbon).At(0, -0.24f, 0.095f),
        Drop(0.04f, 0.13f, 0.02f, color).At(0, -0.24f, 0.1f)).At(Skull.At(96, -26, lift: 0.01f));
}
