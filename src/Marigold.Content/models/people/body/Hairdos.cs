/*
 * Builds the hair of an appearance from a few shared pieces: a shell over the skull, locks that
 * run across it, and lumps or drops fixed to it. Of picks the pieces by style, and each helper
 * returns a model already in its place on the head. Places are pairs of azimuth and latitude in
 * degrees, handed to Skull, which finds the point on the surface. Pieces that end in Paired are
 * modelled on the +x side only.
 */
using static Marigold.Content.Clay;

namespace Marigold.Content;

/// <summary>Hair styles: a shell with locks laid over it. No fringe comes below the brows, so that eyes show from above.</summary>
internal static class Hairdos
{
    /// <summary>
    /// Shared by Short and Curly, so a change here moves the edge of the cropped, tied and curly
    /// styles alike; LongLine serves only Full.
    /// </summary>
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
        // Curly and tufted hair stays matt; the rest gets a slight shine.
        return hair.Glossy(style is HairStyle.Afro or HairStyle.Curls or HairStyle.Tufts ? 0 : 0.18f);
    }

    private static Model Short(Color color) => Combed(Skull.Shell(color, ShortLine, direction => 0.034f + 0.014f * direction.Y));

    /// <summary>
    /// The ramp runs downwards, which works because both its differences turn negative. The shell
    /// is 0.045 thick high on the head and swells to 0.115 low down, where long hair hangs fuller.
    /// </summary>
    private static Model Full(Color color) =>
        Combed(Skull.Shell(color, LongLine, direction => 0.045f + 0.07f * Ramp(direction.Y, 0.5f, -0.6f)));

    /// <summary>With streaks that run back from the face.</summary>
    private static Model Combed(Model shell) => shell.Painted((point, color) =>
    {
        // The second factor fades the streaks within a sixth of a unit of the z axis, where they
        // would all crowd together: 0.05 away from it, they have 0.3 of their strength.
        var streak = MathF.Cos(Skull.ShellColumns / 2 * MathF.Atan2(point.X, point.Y)) * MathF.Min(1, point.AsVector2().Length() * 6);
        // The streak is zero or negative in the second case, so the minus sign makes the amount
        // positive: a streak of -1 darkens by 0.1.
        return streak > 0 ? color.Lighter(0.05f * streak) : color.Darker(-0.1f * streak);
    });

    /// <summary>Neighbouring locks differ a little, so that they read as locks in flat light.</summary>
    private static Color Shade(Color color, int index) => color.Lighter(index % 2 == 0 ? 0.07f : 0.02f);

    private static Model Fringe(Color color, int locks, float sweep) => Model.Of(Enumerable.Range(0, locks).Select(i =>
    {
        // Runs from -1 to 1, for four locks -1, -1/3, 1/3 and 1. There must be at least two, as a
        // single one would divide zero by zero.
        var across = 2f * i / (locks - 1) - 1;
        // The tips form an arch, at latitude 29 in the middle and 20 at the sides, to leave the
        // eyes free.
        var tip = new Vector2(across * 50 + sweep, 29 - 9 * across * across);
        return Skull.Lock(new Vector2(across * 70, 80), tip, 15, 0.04f, Shade(color, i), bend: sweep / 2 - across * 4);
    }));

    /// <summary>
    /// The roots lie left of the middle, on the -x side. Three locks cross the brow to +x and the
    /// last falls back the other way, which makes the parting.
    /// </summary>
    private static Model SideSweep(Color color) => Model.Of(
        Skull.Lock(new(-42, 58), new(72, 10), 17, 0.06f, Shade(color, 0), bend: -10),
        Skull.Lock(new(-38, 54), new(24, 28), 12, 0.05f, Shade(color, 1), bend: 3),
        Skull.Lock(new(-60, 64), new(98, 24), 18, 0.05f, Shade(color, 1), bend: -4),
        Skull.Lock(new(-34, 58), new(-72, 8), 13, 0.05f, Shade(color, 0), bend: 4));

    /// <summary>
    /// The first root starts 2 degrees past the middle, so that it and its mirror image overlap and
    /// no gap shows along the parting.
    /// </summary>
    private static Model Parting(Color color) => Model.Of(
        Skull.Lock(new(-2, 54), new(80, 4), 15, 0.05f, Shade(color, 0), bend: 2),
        Skull.Lock(new(0, 72), new(104, 12), 15, 0.04f, Shade(color, 1))).Paired();

    private static Model Sidelocks(Color color) => Skull.Lock(new(66, 34), new(64, -34), 7.5f, 0.04f, Shade(color, 1), bend: -5).Paired();

    /// <summary>
    /// The first two locks make the wave, at 0.13 and 0.12 more than twice as thick as those of a
    /// side sweep. The small one with a raised root drops from it onto the forehead.
    /// </summary>
    private static Model Quiff(Color color) => Model.Of(
        Skull.Lock(new(-48, 40), new(78, 34), 15, 0.13f, Shade(color, 0), bend: -2),
        Skull.Lock(new(-62, 52), new(100, 42), 18, 0.12f, Shade(color, 1), bend: -2),
        Skull.Lock(new(-46, 42), new(-112, 14), 13, 0.04f, Shade(color, 1)),
        Skull.Lock(new(14, 42), new(2, 21), 4.5f, 0.03f, Shade(color, 0), bend: 6, rootLift: 0.07f),
        Skull.Lock(new(74, 30), new(72, -20), 7, 0.025f, color).Paired());

    private static Model Spikes(Color color)
    {
        // Left and right spikes follow each other in the list, so the two of a pair get different
        // shades from Shade.
        Vector2[] places = [new(0, 52), new(42, 48), new(-42, 48), new(60, 72), new(-60, 72), new(140, 52), new(-140, 52)];
        return Model.Of(places.Select((at, i) => Skull.Put(Tuft(0.115f, 0.19f, Shade(color, i)), at.X, at.Y, lift: 0.01f)))
            .With(Fringe(color, locks: 4, sweep: -10));
    }

    /// <summary>A point of hair that stands along +z and leans up.</summary>
    private static Model Tuft(float radius, float length, Color color) => Shapes.Surface(color, 6, 3, (u, v) =>
        Direction(360 * u, 0) * radius * (1 - MathF.Pow(v, 1.4f)) + new Vector3(0, v * length, -0.4f * length * v * v)).Turned(pitch: 90);

    private static Model Curly(Color color, float thickness, float curl)
    {
        var shell = Skull.Shell(color, ShortLine, direction => thickness * (1 + 0.3f * direction.Y));
        // Each lift is at most 0.65 of the thickness, while the shell is never thinner than 0.7 of
        // it, so the middles of the curls stay sunk in the shell and only their outsides bulge.
        return shell.With(
            Wreath(7, fromNose: 58, spread: 148, lift: thickness * 0.3f, curl),
            Wreath(5, fromNose: 90, spread: 150, lift: thickness * 0.65f, curl * 1.25f),
            Wreath(4, fromNose: 126, spread: 160, lift: thickness * 0.55f, curl * 1.25f));

        Model Wreath(int count, float fromNose, float spread, float lift, float size) => Model.Of(Enumerable.Range(0, count).Select(i =>
        {
            var roll = spread * (i / (count - 1f) - 0.5f);
            // Sets the curl over the nose line, then rolls it to its side. The square takes the
            // ends of a row farther back: in the first row, at a roll of 74, from 58 to about 71
            // degrees from the nose.
            var direction = Vector3.Transform(Direction(0, fromNose + roll * roll / 420), Angles.Euler(0, 0, roll));
            return Lump(size, Shade(color, i)).At(Skull.At(direction, lift));
        }));
    }

    /// <summary>A wild cloud round a bald crown.</summary>
    private static Model Tufts(Color color)
    {
        // Nothing here is above latitude 32 and there is no shell beneath, which leaves the crown
        // bare.
        Vector2[] places = [new(78, 24), new(104, 10), new(110, 32), new(150, 6)];
        var cloud = Model.Of(places.Select((at, i) => Lump(0.22f, Shade(color, i)).At(Skull.At(at.X, at.Y, lift: 0.035f))));
        var wisps = Model.Of(
            Skull.Put(Tuft(0.06f, 0.15f, color), 84, 14, lift: 0.09f),
            Skull.Put(Tuft(0.06f, 0.12f, color), 88, 32, lift: 0.1f));
        return Model.Of(cloud, wisps).Paired();
    }

    private static Model Tresses(Color color) => Model.Of(
        Drop(0.12f, 0.58f, 0.1f, Shade(color, 1)).At(0.3f, 0.02f, -0.01f).Paired(),
        Drop(0.17f, 0.68f, 0.02f, color).Scaled(1.75f, 1, 1).At(0, 0.1f, -0.2f));

    /// <summary>
    /// The ball's middle is 0.42 of its size out and its half depth is 0.45, so it dips a little
    /// below the ribbon and never floats.
    /// </summary>
    private static Model Knot(Color color, Color ribbon, float size, float azimuth, float latitude) => Skull.Put(
        Model.Of(
            Lump(size, size, size * 0.9f, Shade(color, 0)).At(0, 0, size * 0.42f),
            Hoop(size * 0.36f, 0.05f, ribbon, 8).Turned(pitch: 90)),
        azimuth, latitude, lift: 0.045f);

    /// <summary>
    /// The ribbon is 0.119 and not 0.12 because Clay gives a lump of 0.12 or more a finer mesh. The
    /// half turn sends the curl of the tail backwards.
    /// </summary>
    private static Model Ponytail(Color color, Color ribbon) =>
        Model.Of(Drop(0.12f, 0.5f, 0.14f, Shade(color, 0)).Turned(pitch: -28), Lump(0.119f, ribbon).At(0, -0.01f, 0.01f))
            .Turned(yaw: 180).At(Skull.At(180, 14, lift: 0.05f));

    private static Model Pigtail(Color color, Color ribbon) =>
        Model.Of(Drop(0.1f, 0.38f, -0.08f, Shade(color, 0)).Turned(pitch: -48), Lump(0.119f, ribbon))
            .Turned(yaw: 96).At(Skull.At(94, 24, lift: 0.05f));

    /// <summary>
    /// The lumps are about 0.092 apart and 0.119 across, so they overlap into one plait; the middle
    /// one is set 0.015 to the side for a woven look.
    /// </summary>
    private static Model Braid(Color color, Color ribbon) => Model.Of(
        Model.Of(Enumerable.Range(0, 3).Select(i => Lump(0.119f, Shade(color, i)).At(i % 2 * 0.015f, -0.085f * i, 0.035f * i))),
        Lump(0.07f, ribbon).At(0, -0.24f, 0.095f),
        Drop(0.04f, 0.13f, 0.02f, color).At(0, -0.24f, 0.1f)).At(Skull.At(96, -26, lift: 0.01f));
}
