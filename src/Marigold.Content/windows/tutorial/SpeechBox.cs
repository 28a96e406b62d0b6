namespace Marigold.Content;

/// <summary>A card with a few words, and a speaker who stands in one end of it and looks over its top.</summary>
internal sealed class SpeechBox : Panel
{
    private const float Margin = 36;

    private readonly float width;
    private readonly float portraitWidth;

    public SpeechBox(string name, float width, float portraitWidth, TextStyle style) : base(Surfaces.Card with { Radius = 44, Lip = 0 })
    {
        (Name, this.width, this.portraitWidth) = (name, width, portraitWidth);
        MinSize = new Vector2(0, portraitWidth * 0.72f);
        Text = new Label("", style).Wrapping().FillWidth().LeftAligned();
        GoOn = new Row(8).Anchored(Anchor.Right).Holding(
            Labels.Of("tutorial/go_on", TextStyles.Note),
            new Image(Icons.Arrow) { Color = Tone.Go.Face }.Sized(34).Pulsing(1.2f));
        this.Holding(new Column(8).FillWidth().Holding(Text, GoOn), Speakers)
            .With(new OnEnabledEvent(() => UISounds.Play(Sounds.DialogueBlip)))
            .With(TweenAnimation.OnShow(node => node.Tween(0.25f, t => node.Scaled(0.9f + 0.1f * t)).Eased(Ease.OutBack).Unscaled()));
    }

    public Label Text { get; }

    public Widget GoOn { get; }

    /// <summary>Has them at the right.</summary>
    public Widget Speakers { get; } = new Widget().Fill().Floating();

    public Image AddSpeaker(Picture? portrait = null) => Speakers.Add(new Image(portrait).Sized(portraitWidth * 1.3f, portraitWidth * 1.18f)
        .Pinned(Anchor.BottomRight, -portraitWidth / 2 - 16, 8).Pivoted(Anchor.Bottom));

    /// <summary>A place that the box can take after.</summary>
    public Widget Place(Vector2 anchor, float x, float y, bool hasSpeakerAtLeft)
    {
        var (left, right) = hasSpeakerAtLeft ? (portraitWidth, 0f) : (0, portraitWidth);
        return new Widget().Sized(width, 0).Anchored(anchor, x, y).Padded(new Insets(Margin + left, 28, Margin + right, 28));
    }
}
