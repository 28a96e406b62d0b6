namespace Marigold.Content;

/// <summary>Fades its widget out of sight and out of reach while one of some views is up, without switching it off.</summary>
public sealed class GivesWay(params ViewId[] views) : Component
{
    private const float FadeTime = 0.2f;

    /// <summary>It also fades while it reaches into this border of the screen.</summary>
    public Insets? Border { get; init; }

    /// <summary>It also fades while any view of this category is up.</summary>
    public string? Category { get; init; }

    /// <summary>With a category, it fades only while something in such a view lies over it, rather than whenever one is up.</summary>
    public bool OnlyWhereCovered { get; init; }

    protected override void Enabled() => Fade(step: 1);

    protected override void Frame() => Fade(Runtime.Time.UnscaledDelta / FadeTime);

    private void Fade(float step)
    {
        var widget = (Widget)Node;
        widget.IgnoresPointer = Border is { } border && ReachesInto(widget, border);
        foreach (var view in views)
            widget.IgnoresPointer |= Runtime.Views.IsVisible(view.Category, view.Name);
        if (Category is { } category)
            widget.IgnoresPointer |= Runtime.Views.Active.Any(view =>
                view.Id.Category == category && view.IsVisible && (!OnlyWhereCovered || LiesOver(view, widget)));
        widget.Opacity = Maths.Clamp01(widget.Opacity + (widget.IgnoresPointer ? -step : step));
    }

    private static bool LiesOver(View view, Widget widget)
    {
        var area = widget.ScreenRect;
        return Framing.StageOf(view) is { } stage &&
            stage.FindAll<Widget>().Any(part => part != stage && part.IsActiveInScene && part.ScreenRect.Overlaps(area));
    }

    private static bool ReachesInto(Widget widget, Insets border)
    {
        var room = new Rect(widget.ToLocal(Vector2.Zero), widget.ToLocal(Runtime.Screen.Size)).Inset(border);
        return !room.Contains(widget.Rect.Min) || !room.Contains(widget.Rect.Max);
    }
}
