namespace Marigold.Content;

/// <summary>Where a piece of the kitchen stands, and where the cook stands to use it.</summary>
public readonly record struct KitchenSpot(Vector3 Position, Vector3 Stop)
{
    /// <summary>Where its bar is, from its position: just below the piece as the camera sees it, the same for every piece.</summary>
    public Vector3 Bar { get; init; } = new(0, -0.15f, -0.6f);

    /// <summary>
    /// The position of the place in front of it, if it is seen over the piece there: then a tap on it reaches higher than that
    /// piece, and no deeper than its own.
    /// </summary>
    public Vector3? Behind { get; init; }
}
