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
}
