/*
 * Moves bodies by strong feeling, from joy to rage. Each pose is worked out from the time alone,
 * with no state kept between calls, so equal times give equal poses. Limbs are kept in step by
 * giving Swing and Bounce matching rates. Triumph adds a full turn to Cheer between 0.45 and 1.05
 * seconds of every 3; its Spin then drops from 360 to 0, which is the same facing.
 */
namespace Marigold.Content;

public static partial class Gestures
{
    public static Pose Cheer(float time)
    {
        // Two jumps fit into one sway, so the legs take turns: at 0.25 seconds the jump is 1 and
        // the left leg is at -30, at 0.75 it is the right one. The hands reach InTheAir at the top
        // of each jump.
        var jump = Bounce(time, 2);
        return new Pose
        {
            Shift = new(0, 0.22f * jump, 0),
            Slump = 0.04f - 0.07f * jump,
            Trunk = new(0, -3, 4 * Swing(time, 1)),
            Head = new(0, 0, 5 * Swing(time, 1)),
            Hands = Vector3.Lerp(new Vector3(0.42f, 0.5f, 0.16f), InTheAir, jump),
            LeftLeg = new(-30 * jump * MathF.Max(0, Swing(time, 1)), 0),
            RightLeg = new(-30 * jump * MathF.Max(0, -Swing(time, 1)), 0),
            ArmSwing = 0,
            Eyes = Eyes.Happy,
            Mouth = Mouth.Grin,
        };
    }

    /// <summary>Cheering that begins with a twirl.</summary>
    public static Pose Triumph(float time) => Cheer(time) with { Spin = 360 * Clay.Ramp(time % 3, 0.45f, 1.05f) };

    /// <summary>
    /// The hands' x runs between 0.06 and 0.2, and the body bobs at the same 3.5 beats a second.
    /// </summary>
    public static Pose Clap(float time) => new()
    {
        Shift = new(0, 0.015f * Bounce(time, 3.5f), 0),
        Head = new(0, 0, 6 * Swing(time, 0.6f)),
        Hands = new(0.06f + 0.14f * Bounce(time, 3.5f), 0.37f, 0.29f),
        Eyes = Eyes.Happy,
        Mouth = Mouth.Grin,
    };

    public static Pose Skip(float time) => new()
    {
        Head = new(0, -2, 7 * Swing(time, 1)),
        Hands = new(0.35f, 0.14f, 0.04f),
        ArmSwing = 1.3f,
        Eyes = Eyes.Happy,
        Mouth = Mouth.Grin,
    };

    /// <summary>
    /// Slump, head and hands are replaced by fixed values, so the slow sway of Stand's trunk is
    /// what still moves.
    /// </summary>
    public static Pose Worry(float time) => Stand(time) with
    {
        Slump = 0.02f,
        Head = new(0, 4, -7),
        Hands = new(0.065f, 0.42f, 0.22f),
        Eyes = Eyes.Sad,
        Mouth = Mouth.Frown,
    };

    public static Pose Sulk(float time) => new()
    {
        Slump = 0.045f + 0.012f * Swing(time, 0.4f),
        Trunk = new(5 * Swing(time, 0.3f), 5, 0),
        Head = new(7 * Swing(time, 0.3f), 5, 7),
        Hands = new(0.2f, 0.03f, 0.19f),
        RightLeg = new(12 * Swing(time, 0.6f), 0.012f),
        ArmSwing = 0.2f,
        Eyes = Eyes.Sad,
        Mouth = Mouth.Frown,
    };

    /// <summary>
    /// Bounce at 5 peaks whenever Swing at 2.5 reaches either end, so the body rises with each
    /// foot. At 0.1 seconds the left leg is up and the left hand at 0.68, the right at 0.48; at 0.3
    /// the sides are swapped.
    /// </summary>
    public static Pose Fume(float time) => new()
    {
        Shift = new(0, 0.03f * Bounce(time, 5), 0),
        Trunk = new(0, 4, 3 * Swing(time, 2.5f)),
        Head = new(13 * Swing(time, 3.5f), -2, 0),
        LeftHand = new(0.45f, 0.58f + 0.1f * Swing(time, 2.5f), 0.15f),
        RightHand = new(0.45f, 0.58f - 0.1f * Swing(time, 2.5f), 0.15f),
        LeftLeg = new(0, 0.12f * MathF.Max(0, Swing(time, 2.5f))),
        RightLeg = new(0, 0.12f * MathF.Max(0, -Swing(time, 2.5f))),
        Eyes = Eyes.Angry,
        Mouth = Mouth.Shout,
    };

    /// <summary>
    /// The same pose at any time; the parameter is there so that the method fits Motion.
    /// </summary>
    public static Pose StampOff(float time) => new()
    {
        Slump = 0.03f,
        Trunk = new(0, 9, 0),
        Head = new(0, -7, 0),
        Hands = new(0.38f, 0.16f, 0),
        Stamp = 1,
        Eyes = Eyes.Angry,
        Mouth = Mouth.Frown,
    };
}
