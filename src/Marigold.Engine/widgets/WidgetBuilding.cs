namespace Marigold.Engine;

/// <summary>Chained placement of widgets, in canvas units with y up.</summary>
public static class WidgetBuilding
{
    /// <summary>A measure of 0 is taken from the content.</summary>
    public static T Sized<T>(this T widget, float width, float height) where T : Widget
    {
        widget.Size = new Vector2(width, height);
        return widget;
    }

    public static T Sized<T>(this T widget, float side) where T : Widget => widget.Sized(side, side);

    /// <summary>Puts that point of the widget on the same point of its area, and moves it by x and y.</summary>
    public static T Anchored<T>(this T widget, Vector2 anchor, float x = 0, float y = 0) where T : Widget =>
        widget.Pinned(anchor, x, y).Pivoted(anchor);

    /// <summary>Puts the widget's pivot, by default its middle, on a point of its area, and moves it by x and y.</summary>
    public static T Pinned<T>(this T widget, Vector2 anchor, float x = 0, float y = 0) where T : Widget
    {
        widget.AnchorMin = widget.AnchorMax = anchor;
        return widget.At(x, y);
    }

    public static T Pivoted<T>(this T widget, Vector2 pivot) where T : Widget
    {
        widget.Pivot = pivot;
        return widget;
    }

    /// <summary>Gives it the size, the place and the padding of another.</summary>
    public static void PlaceLike(this Widget widget, Widget model)
    {
        (widget.AnchorMin, widget.AnchorMax, widget.Pivot) = (model.AnchorMin, model.AnchorMax, model.Pivot);
        (widget.Size, widget.Padding, widget.LocalPosition) = (model.Size, model.Padding, model.LocalPosition);
    }

    /// <summary>Stretches it over its area.</summary>
    public static T Fill<T>(this T widget, Insets margin = default) where T : Widget =>
        widget.Stretched(Axis.Horizontal, margin.Left, margin.Right).Stretched(Axis.Vertical, margin.Bottom, margin.Top);

    /// <summary>Stretches it from side to side. Size and anchor it first.</summary>
    public static T FillWidth<T>(this T widget, float margin = 0) where T : Widget => widget.Stretched(Axis.Horizontal, margin, margin);

    public static T FillHeight<T>(this T widget, float margin = 0) where T : Widget => widget.Stretched(Axis.Vertical, margin, margin);

    public static T Padded<T>(this T widget, Insets padding) where T : Widget
    {
        widget.Padding = padding;
        return widget;
    }

    /// <inheritdoc cref="Widget.Grow"/>
    public static T Growing<T>(this T widget, float share = 1) where T : Widget
    {
        widget.Grow = share;
        return widget;
    }

    /// <inheritdoc cref="Widget.IgnoresLayout"/>
    public static T Floating<T>(this T widget) where T : Widget
    {
        widget.IgnoresLayout = true;
        return widget;
    }

    public static T Blocking<T>(this T widget) where T : Widget
    {
        widget.BlocksPointer = true;
        return widget;
    }

    /// <inheritdoc cref="Widget.Veils"/>
    public static T Veiling<T>(this T widget) where T : Widget
    {
        widget.Veils = true;
        return widget;
    }

    public static T OnClick<T>(this T button, Action action) where T : Button
    {
        button.Clicked.Add(action);
        return button;
    }

    /// <summary>A click sends a message to the flow.</summary>
    public static T Sends<T>(this T button, string message) where T : Button => button.OnClick(() => Runtime.Flow.Send(message));

    public static Tween FadeTo(this Widget widget, float opacity, float duration) =>
        widget.TweenValue(() => widget.Opacity, value => widget.Opacity = value, opacity, duration);

    private static T Stretched<T>(this T widget, Axis axis, float before, float after) where T : Widget
    {
        var i = (int)axis;
        widget.AnchorMin = widget.AnchorMin.WithElement(i, 0);
        widget.AnchorMax = widget.AnchorMax.WithElement(i, 1);
        widget.Size = widget.Size.WithElement(i, -before - after);
        return widget.At(widget.LocalPosition.WithElement(i, float.Lerp(before, -after, widget.Pivot[i])));
    }
}
