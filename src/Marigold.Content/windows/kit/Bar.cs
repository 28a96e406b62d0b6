namespace Marigold.Content;

/// <summary>A progress bar with a text on it, and an icon over its left end if wanted.</summary>
public sealed class Bar : ProgressBar
{
    public Bar(Tone tone, float width, float height = 56, Picture? icon = null)
    {
        var iconSize = icon is null ? 0 : height * 1.5f;
        var edge = Surfaces.Trough.Border;
        FillGraphic = new Panel(tone.Flat(PanelStyle.Round)).Fill(new Insets(Left: edge + iconSize / 4, edge, edge, edge));
        Label = new Label("", height < 56 ? TextStyles.Caption : TextStyles.Amount).Fill(new Insets(Left: iconSize / 2)).Floating();
        this.Sized(width, height).Holding(new Panel(Surfaces.Trough).Fill(), FillGraphic, Label);
        if (icon is not null)
            Icon = Add(new Image(icon).Sized(iconSize).Pinned(Anchor.Left, iconSize * 0.1f).Floating());
    }

    public Label Label { get; }

    public Image? Icon { get; }
}
