namespace Marigold.Engine;

/// <summary>A rounded rectangle, pill or circle.</summary>
public class Panel(PanelStyle style) : Graphic
{
    public Panel(Color color, float radius = 0) : this(new PanelStyle { Radius = radius }) => Color = color;

    public PanelStyle Style { get; set; } = style;
}
