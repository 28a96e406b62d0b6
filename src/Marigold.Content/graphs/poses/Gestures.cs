namespace Marigold.Content;

/// <summary>What people do with their bodies; each is a <see cref="Motion"/> that can go on for ever.</summary>
public static partial class Gestures
{
    private static readonly Vector3 OnHip = new(0.26f, 0.17f, 0.08f);
    private static readonly Vector3 Clasped = new(0.06f, 0.22f, 0.24f);
    private static readonly Vector3 BehindBack = new(0.1f, 0.12f, -0.22f);
    private static readonly Vector3 AtChin = new(0.11f, 0.57f, 0.27f);
    private static readonly Vector3 InTheAir = new(0.52f, 0.8f, 0.04f);

    /// <summary>Standing and breathing.</summary>
    public static Pose Stand(float time) => new()
    {
        Slump = 0.007f * Swing(time, 0.35f),
        Trunk = new(0, 0, 1.2f * Swing(time, 0.17f)),
        Head = new(4 * Swing(time, 0.11f), 0, -2.5f * Swing(time, 0.17f)),
        Hands = Pose.HandAtRest + new Vector3(0.006f * Swing(time, 0.35f), 0, 0),
    };

    public static Pose Stroll(float time) => new() { Head = new(12 * Swing(time, 0.2f), 0, 0) };

    public static Pose Hurry(float time) => new() { Trunk = new(0, 5, 0), Head = new(0, -6, 0), Hands = new(0.3f, 0.2f, 0.08f) };

    /// <summary>Stands, and makes a gesture for some seconds early in every period.</summary>
    public static Motion NowAndThen(Motion gesture, float seconds, float period) => time =>
    {
        const float Lead = 0.5f, Easing = 0.3f;
        var into = time % period - Lead;
        return Pose.Lerp(Stand(time), gesture(into), Clay.Ramp(into, 0, Easing) * Clay.Ramp(into, seconds, seconds - Easing));
    };

    /// <summary>From -1 to 1 and back, so many times a second.</summary>
    private static float Swing(float time, float rate) => float.SinPi(2 * time * rate);

    /// <summary>From 0 up to 1 and down like a ball, so many times a second.</summary>
    private static float Bounce(float time, float rate) => MathF.Abs(float.SinPi(time * rate));

    /// <summary>Like <see cref="Swing"/>, but lingering at each end.</summary>
    private static float Glance(float time, float rate) => Math.Clamp(2.2f * Swing(time, rate), -1, 1);

    private static Mouth Chatter(float time, Mouth open, Mouth closed) => Swing(time, 3.1f) + Swing(time, 0.7f) > -0.2f ? open : closed;
}
