namespace Marigold.Engine;

/// <summary>A value over time that eases in and out of each key, and is level before the first and after the last.</summary>
public sealed class Curve(params IEnumerable<(float Time, float Value)> keys)
{
    private readonly (float Time, float Value)[] keys = [.. keys.OrderBy(key => key.Time)];

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        var (from, to, t) = Keyframes.Around(keys, time);
        return float.Lerp(from, to, t * t * (3 - 2 * t));
    }
}
