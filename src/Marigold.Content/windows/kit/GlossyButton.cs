namespace Marigold.Content;

/// <summary>The game's button: a word, with an icon before it if wanted. It is named by its word and grows with what it holds.</summary>
public sealed class GlossyButton : Button
{
    public static readonly Vector2 MainSize = new(400, 124);

    public GlossyButton(Term text, Tone tone, Picture? icon = null) : base(text.Text)
    {
        MinSize = new Vector2(280, 108);
        Label = Labels.Of(text, tone.Lettering(42));
        Content = new Row(14).Padded(new Insets(Left: 36, Right: 36, Bottom: 12));
        if (icon is not null)
            Icon = Content.Add(new Image(icon).Sized(64));
        if (!text.IsEmpty)
            Content.Add(Label);
        this.Faced(new Panel(tone.Glossy(radius: 36)).Holding(Content));
    }

    public Label Label { get; }

    /// <summary>The picture before the word, if it has one.</summary>
    public Image? Icon { get; }

    public Row Content { get; }

    /// <summary>The large green button that a whole window leads up to.</summary>
    public static GlossyButton Main(Term text) =>
        new(text, Tone.Go) { MinSize = MainSize, Label = { Style = Tone.Go.Lettering(54) } };

    /// <summary>For a tile, or for something that is seldom needed.</summary>
    public static GlossyButton Small(Term text, Tone tone) =>
        new(text, tone) { MinSize = new Vector2(180, 76), Label = { Style = tone.Lettering(30) } };

    /// <summary>Puts something after the word, such as a price tag.</summary>
    public GlossyButton Showing(Widget extra)
    {
        Content.Add(extra);
        return this;
    }
}
