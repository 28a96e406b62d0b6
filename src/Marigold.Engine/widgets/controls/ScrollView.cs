namespace Marigold.Engine;

/// <summary>
/// A window on content that is longer than itself, moved by dragging, flinging and the wheel. Shorter content sits where
/// its own anchor puts it.
/// </summary>
public class ScrollView : Widget, IDraggable
{
    private const float DragThreshold = 14;
    private const float WheelStep = 140;
    private const float WheelTime = 0.18f;
    private const float FlingTime = 0.7f;
    private const float SlowestFling = 60;
    private const float SpeedMemory = 0.05f;

    private float offset;
    private float range;
    private float lastDragPoint;
    private float speed;
    private float glideGoal;
    private Tween? glide;

    public ScrollView(Axis axis, Widget? content = null)
    {
        (Axis, BlocksPointer, ClipsChildren) = (axis, true, true);
        Content = content;
    }

    public Axis Axis { get; }

    /// <summary>The child that scrolls; it is made a child if it is none. New content is shown from its start.</summary>
    public Widget? Content
    {
        get;
        set
        {
            if (value is not null && value.Parent != this)
                Add(value);
            if (field != value)
                Offset = 0;
            Change(ref field, value);
        }
    }

    /// <summary>The bar that was made for this view, if any.</summary>
    public ScrollBar? Bar { get; internal set; }

    /// <summary>By how many units the content is longer than the view.</summary>
    public float Range
    {
        get
        {
            EnsureArranged();
            return range;
        }
    }

    /// <summary>Units scrolled from the left or from the top. Setting it ends a glide.</summary>
    public float Offset
    {
        get => Math.Clamp(offset, 0, Range);
        set
        {
            glide?.Stop();
            MoveTo(value);
        }
    }

    /// <summary>From 0 at the left or at the bottom, to 1 at the right or at the top.</summary>
    public float NormalizedPosition
    {
        get => Flipped(Maths.Fraction(Offset, Range));
        set => Offset = Flipped(value) * Range;
    }

    /// <summary>How far scrolling has moved the content: to the left, or up.</summary>
    public Vector2 ContentPosition
    {
        get => Axis == Axis.Horizontal ? new Vector2(-Offset, 0) : new Vector2(0, Offset);
        set => Offset = -AlongContent(value);
    }

    public bool IsGliding => glide is { IsPlaying: true };

    /// <summary>Moves to a <see cref="NormalizedPosition"/>, on real time.</summary>
    public void GlideTo(float normalizedPosition, float duration) => Glide(Flipped(normalizedPosition) * Range, duration, Ease.OutQuad);

    /// <summary>The offset at which something in the content is as near to the middle of the view as it can come.</summary>
    public float OffsetToCenter(Widget item)
    {
        // Not by way of the screen: a window that is about to pop in may be scaled to nothing.
        var center = item.Rect.Center;
        for (var widget = item; widget is not null && widget != this; widget = widget.Container)
            center = widget.ToContainer(center);
        return Math.Clamp(Offset + AlongContent(center - Rect.Center), 0, Range);
    }

    bool IDraggable.BeginsDrag(Vector2 start, Vector2 point)
    {
        glide?.Stop();
        (lastDragPoint, speed) = (Along(start), 0);
        return Range > 0 && Math.Abs(Along(point) - lastDragPoint) > DragThreshold;
    }

    void IDraggable.Drag(Vector2 point)
    {
        var (moved, seconds) = (lastDragPoint - Along(point), Runtime.Time.UnscaledDelta);
        lastDragPoint -= moved;
        Offset += moved;
        speed = float.Lerp(speed, Maths.Fraction(moved, seconds), Maths.Clamp01(seconds / SpeedMemory));
    }

    void IDraggable.EndDrag()
    {
        // The ease starts at three times its mean speed, which is how the glide takes over the finger's.
        if (Math.Abs(speed) > SlowestFling)
            Glide(Offset + speed * FlingTime / 3, FlingTime, Ease.OutCubic);
    }

    internal void Wheel(float notches)
    {
        var from = IsGliding ? Math.Clamp(glideGoal, 0, Range) : Offset;
        Glide(from - notches * WheelStep, WheelTime, Ease.OutQuad);
    }

    private protected override float MeasureWidth() => Axis == Axis.Horizontal ? 0 : base.MeasureWidth();

    private protected override float MeasureHeight(float width) => Axis == Axis.Vertical ? 0 : base.MeasureHeight(width);

    private protected override void Arrange(Rect inside)
    {
        var wanted = Axis == Axis.Horizontal ? Content?.WantedWidth : Content?.WantedHeight(inside.Width);
        range = Math.Max((wanted ?? 0) - inside.Size[(int)Axis], 0);
        offset = Math.Clamp(offset, 0, range);
        var scrolled = inside.Inset(Axis == Axis.Horizontal
            ? new Insets(Left: -offset, Right: offset - range)
            : new Insets(Top: -offset, Bottom: offset - range));
        for (var i = 0; i < Children.Count; i++)
            Item(i)?.Place(Children[i] == Content ? scrolled : inside);
        Bar?.Follow(range);
    }

    private float Flipped(float fraction) => Axis == Axis.Horizontal ? fraction : 1 - fraction;

    /// <summary>A local point's place in the direction in which the content is read.</summary>
    private float AlongContent(Vector2 point) => Axis == Axis.Horizontal ? point.X : -point.Y;

    private float Along(Vector2 screenPoint) => AlongContent(ToLocal(screenPoint));

    private void Glide(float goal, float duration, Easing ease)
    {
        glide?.Stop();
        glideGoal = goal;
        glide = this.TweenValue(() => Offset, MoveTo, goal, duration).Eased(ease).Unscaled();
    }

    private void MoveTo(float value)
    {
        if (!float.IsFinite(value))
            return;
        offset = value;
        Rearrange();
        Bar?.Rearrange();
    }
}
