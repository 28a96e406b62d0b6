/*
 * Lays children out along one axis, skipping those for which Item gives null. Total adds up wanted
 * lengths, gaps and Grow shares. Measuring counts growing children at their wanted length, while
 * arranging leaves them out and divides the spare length among them.
 */
namespace Marigold.Engine;

/// <summary>A row or a column. A child's anchors refer to its cell, and its local position moves it without moving the others.</summary>
public abstract class Line(Axis axis, float spacing) : Widget
{
    public float Spacing { get; set => Change(ref field, value); } = spacing;

    /// <summary>Where the cells gather in a line that is longer than they are: an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    private protected override float MeasureWidth() => axis == Axis.Horizontal ? Total(0, withGrowing: true).Length : base.MeasureWidth();

    private protected override float MeasureHeight(float width)
    {
        if (axis == Axis.Vertical)
            return Total(width, withGrowing: true).Length;

        // An item's height can depend on its width, so the cells are first divided up as Arrange
        // will do it.
        var (length, shares) = Total(width, withGrowing: false);
        var height = 0f;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Item(i) is { } item)
                height = Math.Max(height, item.WantedHeight(CellLength(item, width, width - length, shares)));
        }
        return height;
    }

    private protected override void Arrange(Rect inside)
    {
        var (length, shares) = Total(inside.Width, withGrowing: false);
        // Negative when the fixed cells and gaps need more than there is.
        var spare = inside.Size[(int)axis] - length;
        // Growing children use up the spare, so only a line without them is aligned. Y points up
        // but a column fills downwards, hence the 1 - Y: with 100 spare, an Alignment.Y of 1
        // starts at the top edge.
        var along = shares > 0 ? 0 : spare * (axis == Axis.Horizontal ? Alignment.X : 1 - Alignment.Y);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Item(i) is not { } item)
                continue;
            var cell = CellLength(item, inside.Width, spare, shares);
            item.Place(axis == Axis.Horizontal
                ? Rect.From(inside.Min with { X = inside.Min.X + along }, new Vector2(cell, inside.Height))
                : Rect.From(inside.Min with { Y = inside.Max.Y - along - cell }, new Vector2(inside.Width, cell)));
            along += cell + Spacing;
        }
    }

    /// <summary>
    /// With 90 spare, Grow values of 1 and 2 get 30 and 60. A negative spare gives growing cells no
    /// length.
    /// </summary>
    private float CellLength(Widget item, float width, float spare, float shares) =>
        item.Grow > 0 ? Math.Max(spare, 0) * item.Grow / shares : WantedLength(item, width);

    private float WantedLength(Widget item, float width) => axis == Axis.Horizontal ? item.WantedWidth : item.WantedHeight(width);

    private (float Length, float Shares) Total(float width, bool withGrowing)
    {
        var (length, shares, count) = (0f, 0f, 0);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Item(i) is not { } item)
                continue;
            count++;
            shares += item.Grow;
            if (withGrowing || item.Grow <= 0)
                length += WantedLength(item, width);
        }
        // Gaps lie only between items; the Max keeps an empty line at 0 instead of minus one gap.
        return (length + Spacing * Math.Max(count - 1, 0), shares);
    }
}
