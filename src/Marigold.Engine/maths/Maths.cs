namespace Marigold.Engine;

public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The nearest whole number; an exact half goes to the even one.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    /// <summary>The quotient, or 0 where the whole is 0.</summary>
    public static float Fraction(float part, float whole) => whole == 0 ? 0 : part / whole;

    /// <summary>The distance over the floor, whatever the heights.</summary>
    public static float GroundDistance(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();

    /// <summary>How far a point lies from the nearest point of the straight leg between two others.</summary>
    public static float DistanceToLeg(Vector2 point, Vector2 from, Vector2 to)
    {
        var leg = to - from;
        var along = leg == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, leg) / leg.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + along * leg);
    }
}
