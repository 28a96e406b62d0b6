namespace Marigold.Engine;

/// <summary>Rotations in degrees. Yaw turns clockwise seen from above, pitch tips the nose down, roll turns about forward.</summary>
public static class Angles
{
    public static Quaternion Euler(float yaw, float pitch, float roll) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion Yaw(float yaw) => Euler(yaw, 0, 0);

    /// <summary>From 0 up to 360.</summary>
    public static float YawOf(Quaternion rotation) => YawOf(Vector3.Transform(Vector3.UnitZ, rotation));

    /// <summary>The yaw that faces along a direction, from 0 up to 360.</summary>
    public static float YawOf(Vector3 direction) => (float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z)) + 360) % 360;

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float Turn(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>Goes a fraction of the shortest way.</summary>
    public static float Lerp(float from, float to, float fraction) => from + Turn(from, to) * Maths.Clamp01(fraction);
}
