namespace Marigold.Engine;

public enum Side { Bottom, Left, Top, Right }

/// <summary>The point of a speech bubble.</summary>
/// <param name="Along">Its place on that side, as a fraction from the left or from the bottom.</param>
public readonly record struct Tail(float Length, Side Side = Side.Bottom, float Along = 0.5f);
