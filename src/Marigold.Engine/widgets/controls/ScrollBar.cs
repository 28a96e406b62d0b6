/*
 * Holds no scroll position of its own: the value is read from and written to the view, which
 * rearranges the bar when its offset changes. A drag first fixes the grip, then turns finger
 * positions into values.
 */
namespace Marigold.Engine;

/// <summary>Shows where a scroll view stands, and moves it. It is unseen while there is nothing to scroll.</summary>
public class ScrollBar : Widget, IDraggable
{
    private const float SmallestHandle = 0.1f;

    private readonly ScrollView view;
    private readonly Widget handle;
    private float grip;

    public ScrollBar(ScrollView view, Widget handle)
    {
        (this.view, this.handle, BlocksPointer) = (view, Add(handle.Fill()), true);
        view.Bar = this;
    }

    /// <inheritdoc cref="ScrollView.NormalizedPosition"/>
    public float Value
    {
        get => view.NormalizedPosition;
        set => view.NormalizedPosition = value;
    }

    /// <summary>The handle's part of the bar, whatever the length of the content.</summary>
    public float? FixedHandleSize { get; set => Change(ref field, value); }

    /// <summary>
    /// A view of 300 units with a range of 900 gives 300 / 1200 = 0.25.
    /// </summary>
    public float HandleSize => FixedHandleSize ?? Math.Max(Maths.Fraction(ViewLength, ViewLength + view.Range), SmallestHandle);

    private int Index => (int)view.Axis;
    private float ViewLength => view.Rect.Size[Index];

    bool IDraggable.BeginsDrag(Vector2 start, Vector2 point)
    {
        // The finger's distance from the handle's start, as a fraction of the bar: at size 0.2 and
        // value 0.5 the handle starts at 0.4, so pressing at 0.45 grips 0.05. Pressing beside the
        // handle takes it by its middle.
        grip = handle.Covers(start) ? FractionAt(start) - Value * (1 - HandleSize) : HandleSize / 2;
        return true;
    }

    void IDraggable.Drag(Vector2 point) => Value = Maths.Fraction(FractionAt(point) - grip, 1 - HandleSize);

    void IDraggable.EndDrag() { }

    internal void Follow(float range)
    {
        Opacity = range > 0 ? 1 : 0;
        Rearrange();
    }

    private protected override void Arrange(Rect inside)
    {
        // The handle travels only 1 - HandleSize, so at value 1 it ends flush with the bar.
        var start = inside.At(Vector2.Zero.WithElement(Index, Value * (1 - HandleSize)));
        var place = Rect.From(start, inside.Size * Vector2.One.WithElement(Index, HandleSize));
        for (var i = 0; i < Children.Count; i++)
            Item(i)?.Place(Children[i] == handle ? place : inside);
    }

    private float FractionAt(Vector2 point)
    {
        var inside = Rect.Inset(Padding);
        return ((ToLocal(point) - inside.Min) / inside.Size)[Index];
    }
}
