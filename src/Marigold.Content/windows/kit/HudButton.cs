namespace Marigold.Content;

/// <summary>A way from the cafe to one of its features: a picture on a tile, with a caption and a notification dot.</summary>
public sealed class HudButton : Button
{
    private static readonly TextStyle CaptionStyle = TextStyles.Caption with { LineHeight = 1 };

    /// <param name="caption">Best one word: a second line covers part of the picture.</param>
    public HudButton(Term caption, Picture picture, Tone? tone = null) : base(caption.Text)
    {
        this.Sized(156).Faced(new Panel((tone ?? Tone.Pale).Glossy(radius: 42)).Holding(
            new Image(picture).Sized(116).At(0, 16),
            Caption = Labels.Of(caption, CaptionStyle).Wrapping().Sized(172, 0).Anchored(Anchor.Bottom, 0, 2).Floating(),
            Dot = Ornaments.Dot().Hidden()));
    }

    public Label Caption { get; }

    /// <summary>Hidden until someone activates it.</summary>
    public Widget Dot { get; }
}
