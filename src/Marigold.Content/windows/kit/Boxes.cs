namespace Marigold.Content;

/// <summary>Grounds that fit themselves around what they are given.</summary>
public static class Boxes
{
    /// <summary>A hollow as wide as its parent.</summary>
    public static Panel Inset(Widget content) => new Panel(Surfaces.Inset).Padded(24).FillWidth().Holding(content);

    /// <inheritdoc cref="Surfaces.Bubble"/>
    public static Panel Bubble(Widget content, Side tail = Side.Bottom, float along = 0.5f) =>
        new Panel(Surfaces.Bubble(tail, along)).Padded(Insets.Of(28, 20)).Holding(content);

    /// <summary>A line as wide as its parent: an icon, a few words, and a control at the right if wanted.</summary>
    public static Row Line(Picture icon, Term text, Widget? control = null)
    {
        var line = new Row(22).FillWidth().Holding(new Image(icon).Sized(80), Labels.Body(text).LeftAligned().Growing());
        return control is null ? line : line.Holding(control);
    }
}
