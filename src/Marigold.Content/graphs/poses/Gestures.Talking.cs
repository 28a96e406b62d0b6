/*
 * Moves people who speak to someone or greet them. Chatter picks the open or the closed mouth by
 * adding a fast and a slow swing, so that the mouth doesn't open at an even beat. TalkWithHands
 * builds on Talk and so keeps its nodding head.
 */
namespace Marigold.Content;

public static partial class Gestures
{
    public static Pose Talk(float time) => Stand(time) with
    {
        Head = new(7 * Swing(time, 0.3f), 4 * Swing(time, 1.4f), 3 * Swing(time, 0.45f)),
        RightHand = new(0.3f, 0.28f + 0.04f * Swing(time, 1.4f), 0.24f),
        Mouth = Chatter(time, Mouth.Round, Mouth.Smile),
    };

    /// <summary>
    /// The hands widen together but rise in turn: at 0.25 seconds the left is at 0.29 and the right
    /// at 0.47.
    /// </summary>
    public static Pose TalkWithHands(float time) => Talk(time) with
    {
        Trunk = new(7 * Swing(time, 0.5f), 0, 0),
        LeftHand = new(0.34f + 0.1f * Swing(time, 0.7f), 0.38f - 0.09f * Swing(time, 1), 0.24f),
        RightHand = new(0.34f + 0.1f * Swing(time, 0.7f), 0.38f + 0.09f * Swing(time, 1), 0.24f),
        Mouth = Chatter(time, Mouth.Grin, Mouth.Smile),
    };

    public static Pose Complain(float time) => new()
    {
        Slump = -0.02f * Bounce(time, 0.7f),
        Head = new(13 * Swing(time, 1.1f), 3, 5),
        Hands = new(0.45f, 0.28f + 0.09f * Bounce(time, 0.7f), 0.15f),
        Eyes = Eyes.Bored,
        Mouth = Chatter(time, Mouth.Round, Mouth.Frown),
    };

    /// <summary>
    /// Trunk, head and arm share one rate, so the whole body follows the hand as it sweeps.
    /// </summary>
    public static Pose PointOut(float time) => Stand(time) with
    {
        Trunk = new(12 * Swing(time, 0.35f), 0, 0),
        Head = new(12 + 10 * Swing(time, 0.35f), 0, 0),
        RightHand = new(0.44f + 0.12f * Swing(time, 0.35f), 0.52f, 0.28f - 0.1f * Swing(time, 0.35f)),
        LeftHand = OnHip,
        Mouth = Chatter(time, Mouth.Grin, Mouth.Smile),
    };

    public static Pose Wave(float time) => new()
    {
        Trunk = new(0, 0, 3),
        Head = new(0, 0, 5),
        RightHand = new(0.5f + 0.06f * Swing(time, 2.4f), 0.69f, 0.12f),
        LeftHand = OnHip,
        Eyes = Eyes.Happy,
        Mouth = Mouth.Grin,
    };
}
