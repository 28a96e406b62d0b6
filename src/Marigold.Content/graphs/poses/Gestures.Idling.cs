/*
 * Gives people small things to do while they wait or look about. Motions built on Stand keep its
 * breathing in whatever they don't replace, while Hum and Stretch start from a bare pose and bring
 * their own movement. NowAndThen may wrap a motion and calls it with times from -0.5 on, so a
 * gesture has to cope with a time below zero.
 */
namespace Marigold.Content;

public static partial class Gestures
{
    /// <summary>
    /// Glance cuts off a swing of 2.2 at 1, so the head rests at each side for about 70 percent of
    /// the time. The eyes go aside on one side only and look ahead on the other.
    /// </summary>
    public static Pose LookAround(float time) => Stand(time) with
    {
        Trunk = new(9 * Glance(time, 0.33f), 0, 0),
        Head = new(26 * Glance(time, 0.33f), -3, 0),
        Hands = OnHip,
        Eyes = Swing(time, 0.33f) > 0 ? Eyes.Aside : Eyes.Open,
    };

    public static Pose Ponder(float time) => Stand(time) with
    {
        Head = new(8, -2, -9),
        RightHand = AtChin + new Vector3(0, 0.015f * Swing(time, 2.5f), 0),
        LeftHand = Clasped,
        Eyes = Eyes.Aside,
        Mouth = Mouth.Flat,
    };

    /// <summary>
    /// The head follows the trunk 0.1 seconds late, a tenth of a sway, and the body bobs twice in
    /// each sway.
    /// </summary>
    public static Pose Hum(float time) => new()
    {
        Shift = new(0, 0.025f * Bounce(time, 2), 0),
        Trunk = new(0, 0, 5 * Swing(time, 1)),
        Head = new(0, 0, 8 * Swing(time - 0.1f, 1)),
        Hands = BehindBack,
        Eyes = Eyes.Happy,
        Mouth = Mouth.Round,
    };

    /// <summary>
    /// At 1.6 rounds a second, 0.156 seconds is a quarter of a round. That puts height a quarter
    /// ahead of width, and so the hand circles instead of sliding along a line. A new rate needs a
    /// new shift of 0.25 / rate.
    /// </summary>
    public static Pose RubTummy(float time) => Stand(time) with
    {
        Trunk = new(0, -4, 0),
        Head = new(0, 4, 6),
        RightHand = Clasped + new Vector3(0.06f * Swing(time, 1.6f), 0.05f + 0.05f * Swing(time + 0.156f, 1.6f), 0),
        LeftHand = OnHip,
        Mouth = Mouth.Grin,
    };

    public static Pose CheckWatch(float time) => Stand(time) with
    {
        Head = new(14, 13, 0),
        RightHand = new(0.06f, 0.38f, 0.31f),
        LeftHand = OnHip,
        RightLeg = new(12, 0.035f * Bounce(time, 3)),
        Eyes = Eyes.Down,
        Mouth = Mouth.Flat,
    };

    public static Pose Stretch(float time) => new()
    {
        Slump = -0.03f,
        Trunk = new(0, -5, 7 * Swing(time, 0.4f)),
        Head = new(0, -6, 0),
        Hands = InTheAir,
        Eyes = Eyes.Shut,
        Mouth = Mouth.Round,
    };

    public static Pose ScratchHead(float time) => Stand(time) with
    {
        Head = new(0, 3, -10),
        RightHand = new(0.42f, 0.84f + 0.03f * Swing(time, 4), 0.1f),
        Eyes = Eyes.Aside,
        Mouth = Mouth.Flat,
    };

    /// <summary>
    /// The swing is below -0.5 for a third of each round, so a grin lasts about 1.1 seconds in
    /// every 3.3.
    /// </summary>
    public static Pose ReadPhone(float time) => Stand(time) with
    {
        Head = new(6, 12, 0),
        RightHand = new(0.1f, 0.3f, 0.3f),
        LeftHand = new(0.02f, 0.36f + 0.025f * Bounce(time, 3), 0.27f),
        Eyes = Eyes.Down,
        Mouth = Swing(time, 0.3f) < -0.5f ? Mouth.Grin : Mouth.Smile,
        ShowsPhone = true,
    };

    /// <summary>
    /// Winks for one second and looks for the next, as the swing takes two seconds.
    /// </summary>
    public static Pose TakeSelfie(float time) => Stand(time) with
    {
        Trunk = new(0, -4, 3),
        Head = new(18, -4, 8),
        RightHand = new(0.42f, 0.66f, 0.36f),
        LeftHand = OnHip,
        Eyes = Swing(time, 0.5f) > 0 ? Eyes.Wink : Eyes.Open,
        Mouth = Mouth.Grin,
        ShowsPhone = true,
    };

    public static Pose LookDown(float time) => Stand(time) with
    {
        Trunk = new(0, 13, 0),
        Head = new(14 * Glance(time, 0.25f), 9, 0),
        Hands = BehindBack,
        Eyes = Eyes.Down,
        Mouth = Mouth.Round,
    };

    public static Pose StandReady(float time) => Stand(time) with { Shift = new(0, 0.012f * Bounce(time, 1.6f), 0), Hands = OnHip };
}
