namespace Marigold.Engine;

/// <summary>Gives its active children cells from left to right, each as wide as its child and as tall as the row.</summary>
public class Row(float spacing = 0) : Line(Axis.Horizontal, spacing);
