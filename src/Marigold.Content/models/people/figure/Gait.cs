namespace Marigold.Content;

/// <summary>The walk that is laid over any pose while a person really moves, so that nobody slides or walks on the spot.</summary>
public sealed class Gait
{
    /// <summary>The ground covered by two steps.</summary>
    private const float StrideLength = 1.15f;

    /// <summary>Beyond this many strides a second, legs are only a blur.</summary>
    private const float FastestRate = 3.4f;

    private const float FullSwingSpeed = 1.4f;

    private float strides;
    private float vigour;

    /// <param name="strides">Each whole number is two more steps.</param>
    /// <param name="vigour">From standing at 0 to a full swing at 1.</param>
    public static Pose Walking(Pose pose, float strides, float vigour = 1)
    {
        var (swing, passing) = float.SinCosPi(2 * strides);
        var lift = 0.06f + 0.11f * pose.Stamp;
        var arm = new Vector3(0, 0.05f * swing * swing, 0) * pose.ArmSwing;
        var reach = new Vector3(0, 0, 0.19f * swing) * pose.ArmSwing;
        return Pose.Lerp(pose, pose with
        {
            Shift = pose.Shift + new Vector3(0, (0.05f + 0.03f * pose.Stamp) * MathF.Abs(passing) - 0.025f, 0),
            Trunk = pose.Trunk + new Vector3(-7 * swing * pose.ArmSwing, 3, (2 + 6 * pose.Stamp) * passing),
            Head = pose.Head + new Vector3(5 * swing * pose.ArmSwing, 0, -2 * passing),
            LeftLeg = new Vector2(34 * swing, lift * MathF.Max(0, passing)),
            RightLeg = new Vector2(-34 * swing, lift * MathF.Max(0, -passing)),
            LeftHand = pose.LeftHand + arm - reach,
            RightHand = pose.RightHand + arm + reach,
        }, vigour);
    }

    public void Advance(float speed, float seconds)
    {
        strides = (strides + MathF.Min(speed / StrideLength, FastestRate) * seconds) % 1;
        vigour = float.Lerp(Maths.Clamp01(speed / FullSwingSpeed), vigour, MathF.Exp(-16 * seconds));
    }

    public Pose Moving(Pose pose) => Walking(pose, strides, vigour);
}
