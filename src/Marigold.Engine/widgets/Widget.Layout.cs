namespace Marigold.Engine;

// Layout is lazy: a change only marks what depends on it, and a widget is measured and arranged when someone asks where it is.
public partial class Widget
{
    private Rect area;
    private Rect rect;
    private Vector2 anchorPoint;
    private bool isArranged;
    private float? contentWidth;
    private (float Width, float Height)? contentHeight;

    /// <summary>Fractions of the area that its parent gives it. Where the two anchors differ, it stretches between them.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The point that it is placed by, turns about and scales from.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>
    /// The size asked for; 0 takes that of its content. In a direction in which it stretches, this is added to the distance
    /// between its anchors. The outcome is <see cref="Rect"/>.
    /// </summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>The least that it takes when sized by its content.</summary>
    public Vector2 MinSize { get; set => Change(ref field, value); }

    /// <summary>Kept free around its children or its text.</summary>
    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>In a row or column: it takes no room of its own, but this share of what the others leave.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>It is anchored to its parent's whole rectangle, and takes no room in it: a badge, a ribbon, a backing.</summary>
    public bool IgnoresLayout { get; set => Change(ref field, value); }

    /// <summary>Its rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            EnsureArranged();
            return rect;
        }
    }

    /// <summary>The widget that lays this one out.</summary>
    internal virtual Widget? Container => Parent as Widget;

    private Vector2 Stretch => AnchorMax - AnchorMin;

    protected override Matrix4x4 ParentSpace
    {
        get
        {
            EnsureArranged();
            return Matrix4x4.CreateTranslation(anchorPoint.X, anchorPoint.Y, 0) * base.ParentSpace;
        }
    }

    /// <summary>The width of the area that it wants from its parent.</summary>
    internal float WantedWidth => Stretch.X > 0 ? Math.Max(FittedWidth - Size.X, 0) : Size.X > 0 ? Size.X : FittedWidth;

    private float FittedWidth => Math.Max(MinSize.X, (contentWidth ??= MeasureWidth()) + Padding.Total.X);

    internal float WantedHeight(float areaWidth) => Stretch.Y > 0
        ? Math.Max(FittedHeight(WidthIn(areaWidth)) - Size.Y, 0)
        : Size.Y > 0 ? Size.Y : FittedHeight(WidthIn(areaWidth));

    /// <summary>A point of its own space in its container's, leaving its scale and rotation aside.</summary>
    internal Vector2 ToContainer(Vector2 point)
    {
        EnsureArranged();
        return anchorPoint + LocalPosition.AsVector2() + point;
    }

    /// <summary>Gives it the area, in its parent's space, that its anchors refer to.</summary>
    internal void Place(Rect given)
    {
        if (area == given)
            return;
        area = given;
        Rearrange();
    }

    /// <summary>Its children have to be placed again, though no size has changed.</summary>
    internal void Rearrange()
    {
        isArranged = false;
        InvalidateWorld();
    }

    /// <summary>The child at an index, if it takes room in this widget.</summary>
    private protected Widget? Item(int index) =>
        Children[index] is Widget { Active: true, IgnoresLayout: false, Container: not null } item ? item : null;

    /// <summary>The width of its content, without the padding.</summary>
    private protected virtual float MeasureWidth()
    {
        var width = 0f;
        for (var i = 0; i < Children.Count; i++)
            width = Math.Max(width, Item(i)?.WantedWidth ?? 0);
        return width;
    }

    private protected virtual float MeasureHeight(float width)
    {
        var height = 0f;
        for (var i = 0; i < Children.Count; i++)
            height = Math.Max(height, Item(i)?.WantedHeight(width) ?? 0);
        return height;
    }

    /// <summary>Places every <see cref="Item"/> in the rectangle inside the padding.</summary>
    private protected virtual void Arrange(Rect inside)
    {
        for (var i = 0; i < Children.Count; i++)
            Item(i)?.Place(inside);
    }

    /// <summary>Sets a property on which the layout depends.</summary>
    private protected void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        ContentChanged();
        Container?.ContentChanged();
    }

    protected override void ChildrenChanged() => ContentChanged();

    private protected virtual void ContentChanged()
    {
        (contentWidth, contentHeight) = (null, null);
        Rearrange();
        var hasFixedSize = Stretch == Vector2.Zero && Size is { X: > 0, Y: > 0 };
        if (Active && !hasFixedSize)
            Container?.ContentChanged();
    }

    private protected void EnsureArranged()
    {
        Container?.EnsureArranged();
        if (isArranged)
            return;
        isArranged = true;

        var height = Stretch.Y > 0 ? Math.Max(area.Height * Stretch.Y + Size.Y, 0) : WantedHeight(area.Width);
        var size = new Vector2(WidthIn(area.Width), height);
        rect = Rect.From(-Pivot * size, size);
        anchorPoint = area.At(AnchorMin + Stretch * Pivot);

        var inside = rect.Inset(Padding);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Item(i) is null && Children[i] is Widget { Container: not null } other)
                other.Place(other.IgnoresLayout ? rect : inside);
        }
        Arrange(inside);
    }

    private float WidthIn(float areaWidth) => Stretch.X > 0 ? Math.Max(areaWidth * Stretch.X + Size.X, 0) : WantedWidth;

    private float FittedHeight(float width)
    {
        if (contentHeight?.Width != width)
            contentHeight = (width, MeasureHeight(width - Padding.Total.X));
        return Math.Max(MinSize.Y, contentHeight.Value.Height + Padding.Total.Y);
    }
}
