namespace Marigold.Content;

/// <summary>A picture over an amount, with a tick and a cross that start hidden: one goal, reward or cost.</summary>
public sealed class AmountTile : Panel
{
    public AmountTile(Picture picture, float width = 180) : base(Surfaces.Tile)
    {
        Icon = new Image(picture).Sized(104).Anchored(Anchor.Top, 0, -16);
        var amount = new Label("", TextStyles.Strong).Sized(0, 48).Anchored(Anchor.Bottom, 0, 14).FillWidth(10);
        var (done, failed) = (Mark(Icons.Tick), Mark(Icons.Cross));
        Item = new TaskItemUI { amount = amount, doneImg = done, failImg = failed, image = Icon };
        this.Sized(width, 186).Holding(Icon, amount, done, failed).With(Item);
    }

    public Image Icon { get; }

    public TaskItemUI Item { get; }

    private static Image Mark(Picture icon) => new Image(icon).Sized(60).Pinned(Anchor.TopRight, -14, -14).Floating().Veiling().Hidden();
}
