namespace Marigold.Engine;

/// <summary>Converts between decibels and factors of amplitude.</summary>
public static class Decibels
{
    public static float ToGain(float decibels) => MathF.Pow(10, decibels / 20);
}
