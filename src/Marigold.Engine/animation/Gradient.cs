/*
 * Sorts its stops once, then blends the two around a time.
 */
namespace Marigold.Engine;

/// <summary>Colours blended evenly between stops.</summary>
public sealed class Gradient(params IEnumerable<(float Time, Color Color)> stops)
{
    private readonly (float Time, Color Color)[] stops = [.. stops.OrderBy(stop => stop.Time)];

    public Color Evaluate(float time)
    {
        // Needs at least one stop, as Around indexes unchecked.
        var (from, to, t) = Keyframes.Around(stops, time);
        return Color.Lerp(from, to, t);
    }
}
