namespace Marigold.Engine;

/// <summary>Gives its active children equal cells, row after row from the top.</summary>
public class Grid(int columns, float cellWidth, float cellHeight, float spacing = 0) : Widget
{
    /// <summary>With 0, as many as fit its width.</summary>
    public int Columns { get; set => Change(ref field, value); } = columns;

    public Vector2 CellSize { get; set => Change(ref field, value); } = new(cellWidth, cellHeight);
    public Vector2 Spacing { get; set => Change(ref field, value); } = new(spacing);

    /// <summary>Where the cells gather in a larger grid, and those of a last row that is not full: an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    private Vector2 Pitch => CellSize + Spacing;

    private int Count
    {
        get
        {
            var count = 0;
            for (var i = 0; i < Children.Count; i++)
                count += Item(i) is null ? 0 : 1;
            return count;
        }
    }

    private protected override float MeasureWidth() => WidthOf(Columns > 0 ? Math.Min(Columns, Count) : Count);

    private protected override float MeasureHeight(float width) =>
        Math.Max(MathF.Ceiling((float)Count / ColumnsIn(width)) * Pitch.Y - Spacing.Y, 0);

    private protected override void Arrange(Rect inside)
    {
        var (across, count, placed) = (ColumnsIn(inside.Width), Count, 0);
        var top = inside.Max.Y - (inside.Height - MeasureHeight(inside.Width)) * (1 - Alignment.Y);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Item(i) is not { } item)
                continue;
            var (row, column) = Math.DivRem(placed++, across);
            var left = inside.Min.X + (inside.Width - WidthOf(Math.Min(across, count - row * across))) * Alignment.X;
            item.Place(Rect.From(new Vector2(left + column * Pitch.X, top - row * Pitch.Y - CellSize.Y), CellSize));
        }
    }

    private float WidthOf(int cells) => Math.Max(cells * Pitch.X - Spacing.X, 0);

    // Half a unit of slack keeps rounding from dropping a column that fits exactly.
    private int ColumnsIn(float width) => Columns > 0 ? Columns : Math.Max((int)((width + Spacing.X + 0.5f) / Pitch.X), 1);
}
