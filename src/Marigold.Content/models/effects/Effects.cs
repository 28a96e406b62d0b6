namespace Marigold.Content;

/// <summary>
/// Particle effects, each a new node to place and scale. A stream runs while its node is active. A burst goes off when its node is
/// switched on, and switches it off again when it is over: add <c>.Hidden()</c> to one that is to wait.
/// </summary>
public static class Effects
{
    private static readonly Color[] Golds = [Palette.Marigold, Color.Hex(0xFFE066), Color.White];
    private static readonly Color[] Party = [Palette.Coral, Palette.Marigold, Palette.Teal, Palette.Leaf, Palette.Violet, Palette.Sky];
    private static readonly Curve Swelling = new((0, 0.4f), (1, 1));
    private static readonly Curve Billowing = new((0, 0.2f), (0.45f, 1), (1, 0));
    private static readonly Curve Thinning = new((0, 0), (0.2f, 1), (1, 0));

    /// <summary>A stream.</summary>
    public static Node Steam() => Wisps("Steam", Color.Hex(0xF2F8FF).WithAlpha(0.85f), rate: 7, size: 0.5f);

    /// <summary>A stream: the first warning of a burn.</summary>
    public static Node Smoke() => Wisps("Smoke", Color.Hex(0x7D7486).WithAlpha(0.8f), rate: 8, size: 0.52f);

    /// <summary>A stream.</summary>
    public static Node BurntSmoke() => Effect("Burnt smoke", new Particles
    {
        Looks = [ParticleLooks.Cloud],
        Colors = [Palette.Ink, Color.Hex(0x554C5C), Color.Hex(0x6E6576)],
        Rate = 9,
        Lifetime = (1.1f, 1.5f),
        Size = (0.24f, 0.42f),
        Area = new(0.12f, 0, 0.1f),
        Velocity = new(0.08f, 0.75f, 0.1f),
        Spread = new(0.2f, 0.1f, 0.1f),
        Spin = 70,
        SizeOverLife = Billowing,
    });

    /// <summary>A stream of fat spitting from a pan.</summary>
    public static Node Sizzle() => Effect("Sizzle", new Particles
    {
        Looks = [ParticleLooks.Drop],
        Colors = [Color.Hex(0xFFE9A8), Color.White],
        Rate = 12,
        Lifetime = (0.3f, 0.45f),
        Size = (0.035f, 0.06f),
        Area = new(0.24f, 0, 0.24f),
        Velocity = new(0, 1.3f, 0),
        Spread = new(0.6f, 0.4f, 0.6f),
        Gravity = 6,
    });

    /// <summary>A burst of stars around something about as large as <paramref name="radius"/>.</summary>
    public static Node Sparkles(float radius = 0.5f) => Effect("Sparkles", new Particles
    {
        Looks = [ParticleLooks.Twinkle, ParticleLooks.Twinkle, ParticleLooks.Star],
        Colors = Golds,
        Burst = 10 + (int)(16 * radius),
        Lifetime = (0.55f, 1.1f),
        Size = (0.16f, 0.36f),
        Area = new(radius, radius / 2, radius),
        Velocity = new(0, 2.6f, 0),
        Spread = new(3, 2, 3),
        Drag = 3,
        Spin = 200,
    });

    /// <summary>A stream of stars that wink where they are.</summary>
    public static Node Twinkles(float radius = 0.4f) => Effect("Twinkles", new Particles
    {
        Looks = [ParticleLooks.Twinkle],
        Colors = Golds,
        Rate = 14 * radius,
        Lifetime = (0.5f, 0.9f),
        Size = (0.14f, 0.3f),
        Area = new(radius),
        Velocity = new(0, 0.25f, 0),
        Spin = 90,
        SizeOverLife = Billowing,
    });

    /// <summary>A burst, on real time.</summary>
    public static Node Confetti() => Effect("Confetti", new Particles
    {
        Looks = [ParticleLooks.Paper],
        Colors = Party,
        Burst = 90,
        Lifetime = (1.8f, 2.8f),
        Size = (0.14f, 0.24f),
        Area = new(0.2f),
        Velocity = new(0, 8, 0),
        Spread = new(8, 4, 6),
        Gravity = 4.5f,
        Drag = 2.2f,
        Spin = 700,
        Tumbles = true,
        SizeOverLife = new((0.8f, 1), (1, 0)),
        UsesRealTime = true,
    });

    /// <summary>A burst.</summary>
    public static Node Hearts() => Effect("Hearts", new Particles
    {
        Looks = [ParticleLooks.Heart],
        Colors = [Palette.Coral, Color.Hex(0xFF8FA8), Color.Hex(0xF0455E)],
        Burst = 6,
        Lifetime = (0.9f, 1.3f),
        Size = (0.2f, 0.36f),
        Area = new(0.3f, 0.15f, 0.1f),
        Velocity = new(0, 1, 0),
        Spread = new(1.8f, 0.8f, 0.3f),
        Gravity = -1,
        Drag = 2,
        Spin = 30,
    });

    /// <summary>A burst along the floor, where something has landed or vanished.</summary>
    public static Node DustPuff() => Effect("Dust puff", new Particles
    {
        Looks = [ParticleLooks.Cloud, ParticleLooks.Puff],
        Colors = [Palette.Cream, Palette.White],
        Burst = 16,
        Lifetime = (0.45f, 0.75f),
        Size = (0.3f, 0.52f),
        Area = new(0.35f, 0.05f, 0.35f),
        Velocity = new(0, 0.9f, 0),
        Spread = new(4.5f, 0.5f, 4.5f),
        Drag = 5,
        SizeOverLife = new((0, 0.4f), (0.25f, 1), (1, 0)),
    });

    /// <summary>A stream that is left behind by whoever carries it at their feet.</summary>
    public static Node SpeedTrail() => Effect("Speed trail", new Particles
    {
        Looks = [ParticleLooks.Twinkle, ParticleLooks.Puff],
        Colors = [Palette.Violet.Lighter(0.3f), Golds[1], Color.White],
        Rate = 36,
        Lifetime = (0.35f, 0.55f),
        Size = (0.18f, 0.36f),
        Area = new(0.28f),
        Velocity = new(0, 0.7f, 0),
        Spin = 180,
    });

    private static Node Wisps(string name, Color color, float rate, float size) => Effect(name, new Particles
    {
        Looks = [ParticleLooks.Puff],
        Colors = [color],
        Rate = rate,
        Lifetime = (1, 1.4f),
        Size = (size * 0.7f, size),
        Area = new(0.14f, 0, 0.1f),
        Velocity = new(0.04f, 0.55f, 0.05f),
        Spread = new(0.14f, 0.08f, 0.05f),
        Gravity = -0.15f,
        SizeOverLife = Swelling,
        OpacityOverLife = Thinning,
    });

    private static Node Effect(string name, Particles particles)
    {
        if (particles.Rate == 0)
            particles.WhenDone = ParticlesEnd.Deactivate;
        return new Node(name).With(particles);
    }
}
