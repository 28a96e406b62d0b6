namespace Marigold.Content;

/// <summary>A counter: a number on a dark pill, with an icon over its left end.</summary>
public sealed class Pill : Panel
{
    public Pill(Picture icon, float width = 250) : base(Surfaces.Trough)
    {
        this.Sized(width, 68).Holding(
            Label = new Label("0", TextStyles.Amount).Fill(new Insets(Left: 58, Right: 22)),
            Icon = new Image(icon).Sized(96).Pinned(Anchor.Left, 10).Floating());
    }

    public Label Label { get; }

    public Image Icon { get; }
}
