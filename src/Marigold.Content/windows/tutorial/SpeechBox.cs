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
            .With(TweenAnimation.OnShow(node => node.Tween(0.25f, t => node.Scaled(0.9f + 0.1f * t)).Eased(Ease.OutBack).Unscaled()))
            .With(new TweenAnimation(WizardView.NudgeAnimID, node => node.ScaleTo(1.05f, 0.4f).Eased(Ease.Punch).Unscaled()));
    }

    public Label Text { get; }

    private float PictureWidth => portraitWidth * 1.3f;

    /// <summary>From the box's end to the middle of the speaker.</summary>
    private float SpeakerMiddle => portraitWidth / 2 + 16;

    public Widget GoOn { get; }

    /// <summary>Has them at the right.</summary>
    public Widget Speakers { get; } = new Widget().Fill().Floating();

    public Image AddSpeaker(Picture? portrait = null) => Speakers.Add(new Image(portrait).Sized(PictureWidth, portraitWidth * 1.18f)
        .Pinned(Anchor.BottomRight, -SpeakerMiddle, 8).Pivoted(Anchor.Bottom));

    /// <summary>A place that the box can take after.</summary>
    /// <param name="width">By default the box's own.</param>
    public Widget Place(Vector2 anchor, float x, float y, bool hasSpeakerAtLeft, float width = 0)
    {
        // The words end where the speaker's picture begins.
        var reach = SpeakerMiddle + PictureWidth / 2 - Margin;
        var (left, right) = hasSpeakerAtLeft ? (reach, 0f) : (0, reach);
        return new Widget().Sized(width > 0 ? width : this.width, 0).Anchored(anchor, x, y).Padded(new Insets(Margin + left, 28, Margin + right, 28));
    }
}
