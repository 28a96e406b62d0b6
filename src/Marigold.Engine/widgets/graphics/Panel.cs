/*
 * Pairs a tint with a style, which panels can share because its properties are init-only.
 */
namespace Marigold.Engine;

/// <summary>A rounded rectangle, pill or circle.</summary>
public class Panel(PanelStyle style) : Graphic
{
    private static readonly PanelStyle Square = new(), Pill = new() { Radius = PanelStyle.Round };

    /// <summary>
    /// Radius 0 and Round reuse one style each.
    /// </summary>
    public Panel(Color color, float radius = 0)
        : this(radius switch { 0 => Square, PanelStyle.Round => Pill, _ => new PanelStyle { Radius = radius } }) => Color = color;

    public PanelStyle Style { get; set; } = style;
}
