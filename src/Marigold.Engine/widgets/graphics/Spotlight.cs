namespace Marigold.Engine;

/// <summary>Shades the whole screen except for its own rectangle. If it blocks the pointer, it does so outside that hole.</summary>
public class Spotlight : Graphic
{
    public Spotlight(Color shade) => Color = shade;

    /// <summary>Of the hole's corners.</summary>
    public float Radius { get; set; } = PanelStyle.Round;

    /// <summary>The width of the rim around the hole over which the shade sets in.</summary>
    public float Softness { get; set; } = 40;

    public override bool Covers(Vector2 screenPoint) => !base.Covers(screenPoint);
}
