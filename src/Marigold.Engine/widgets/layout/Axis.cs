namespace Marigold.Engine;

/// <summary>Also the index of that direction in a vector.</summary>
public enum Axis { Horizontal, Vertical }
