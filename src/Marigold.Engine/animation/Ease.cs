namespace Marigold.Engine;

/// <summary>Maps time from 0 to 1 to progress from 0 to 1. Any such function is an ease, also a curve's <c>Evaluate</c>.</summary>
public delegate float Easing(float t);

/// <summary>The usual eases.</summary>
public static class Ease
{
    private const float Overshoot = 1.7f;

    public static float Linear(float t) => t;

    public static float InSine(float t) => 1 - float.CosPi(t / 2);

    public static float InOutSine(float t) => (1 - float.CosPi(t)) / 2;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float OutCubic(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float InBack(float t) => t * t * (t + Overshoot * (t - 1));

    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>Swings about its goal and settles there.</summary>
    public static float OutElastic(float t) => 1 - (1 - t) * (1 - t) * (1 - t) * float.CosPi(t * 5);

    /// <summary>Goes there and back again, ending at 0.</summary>
    public static float Punch(float t) => float.SinPi(t);

    /// <summary>Swings to both sides and dies away, ending at 0.</summary>
    public static float Shake(float t) => (1 - t) * float.SinPi(t * 6);
}
