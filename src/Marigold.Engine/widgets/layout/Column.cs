namespace Marigold.Engine;

/// <summary>Gives its active children cells from top to bottom, each as tall as its child and as wide as the column.</summary>
public class Column(float spacing = 0) : Line(Axis.Vertical, spacing);
