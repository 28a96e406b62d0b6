namespace Marigold.Content;

/// <summary>A title on a banner with forked ends. It grows with its text.</summary>
public sealed class Ribbon : Widget
{
    public Ribbon(Term title, Tone tone)
    {
        MinSize = new Vector2(440, 108);
        Label = Labels.Of(title, tone.Lettering(54));
        // The band lies over the inner ends of its forks.
        var band = new Panel(tone.Glossy(radius: 24)).Fill().Veiling().Padded(new Insets(Left: 56, Right: 56, Bottom: 12));
        this.Holding(End(Anchor.Left, 1), End(Anchor.Right, -1), band.Holding(Label));

        Image End(Vector2 side, float inwards) => new Image(Icons.RibbonEnd) { Color = tone.Face, LocalScale = new Vector3(inwards, 1, 1) }
            .Sized(124).Pinned(side, -26 * inwards, -20).Floating();
    }

    public Label Label { get; }
}
