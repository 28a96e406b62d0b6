namespace Marigold.Engine;

internal static class Keyframes
{
    /// <summary>The values on either side of a time, and how far it lies between them. The keys are in order, at least one.</summary>
    public static (T From, T To, float Fraction) Around<T>((float Time, T Value)[] keys, float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;

        var from = keys[Math.Max(next - 1, 0)];
        var to = keys[Math.Min(next, keys.Length - 1)];
        return (from.Value, to.Value, Maths.Fraction(time - from.Time, to.Time - from.Time));
    }
}
