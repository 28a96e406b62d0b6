namespace Marigold.Engine;

/// <summary>A seeded random source. What only decorates keeps one of its own, so that it never changes how a level goes.</summary>
public sealed class Chance(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>From 0 up to 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    public float Range(float min, float max) => float.Lerp(min, max, Value);

    public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
