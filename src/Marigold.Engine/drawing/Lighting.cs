namespace Marigold.Engine;

/// <summary>A scene's light; the one enabled last counts. The defaults are a sunny morning.</summary>
public sealed class Lighting : Component
{
    /// <summary>Lights pictures of models, and scenes that bring no light of their own.</summary>
    public static Lighting Default { get; } = new();

    public static Lighting Current => Runtime.Scenes.Lightings is [.., var newest] ? newest : Default;

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 Direction { get; set; } = new(0.55f, -1, 0.5f);

    /// <summary>What the sun adds to a surface that faces it.</summary>
    public Color Sun { get; set; } = new(0.33f, 0.32f, 0.17f);

    /// <summary>The light from above, which is all that reaches a shadow on the floor: it is the colour of the shadows.</summary>
    public Color Sky { get; set; } = new(0.68f, 0.66f, 0.8f);

    /// <summary>The light thrown back from below.</summary>
    public Color Ground { get; set; } = new(0.72f, 0.64f, 0.7f);

    /// <summary>The sheen along the edges of round things.</summary>
    public Color Rim { get; set; } = new(0.16f, 0.14f, 0.12f);

    protected override void Enabled() => Runtime.Scenes.Lightings.Add(this);

    protected override void Disabled() => Runtime.Scenes.Lightings.Remove(this);
}
