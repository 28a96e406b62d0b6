namespace Marigold.Engine;

/// <summary>How a graphic fills up: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>A widget that is drawn, beneath its children.</summary>
public abstract class Graphic : Widget
{
    /// <summary>Tints a panel or an image; of a label it is the colour of the letters.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The part that is drawn, from 0 to 1. A rounded panel keeps a rounded end.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    public FillMethod FillMethod { get; set; }
}
