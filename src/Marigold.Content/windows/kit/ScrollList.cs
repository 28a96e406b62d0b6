namespace Marigold.Content;

/// <summary>A row, column or grid of any length in an inset, with a bar that shows while there is more to see. Give it a size.</summary>
public sealed class ScrollList : Panel
{
    private const float BarThickness = 14;
    private const float Margin = 16;

    public ScrollList(Axis axis, Widget content) : base(Surfaces.Inset)
    {
        var isVertical = axis == Axis.Vertical;
        content.Padded(Margin);
        View = new ScrollView(axis, isVertical ? content.Anchored(Anchor.Top).FillWidth() : content.Anchored(Anchor.Left).FillHeight());
        Bar = new ScrollBar(View, new Panel(Palette.Wood, PanelStyle.Round));

        var edge = Surfaces.Inset.Border;
        this.Holding(
            View.Fill(isVertical ? new Insets(edge, edge, Margin, edge) : new Insets(edge, edge, edge, Margin)),
            isVertical
                ? Bar.Sized(BarThickness, 0).Anchored(Anchor.Right, -Margin / 2).FillHeight(Margin)
                : Bar.Sized(0, BarThickness).Anchored(Anchor.Bottom, 0, Margin / 2).FillWidth(Margin));
    }

    public ScrollView View { get; }

    public ScrollBar Bar { get; }
}
