namespace Marigold.Content;

/// <summary>A way from the cafe to one of its features: a picture on a tile, with a caption and a notification dot.</summary>
public sealed class HudButton : Button
{
    public const float FullSize = 156;

    private static readonly TextStyle CaptionStyle = TextStyles.Caption with { LineHeight = 1 };

    /// <param name="caption">Best one word: a second line covers part of the picture.</param>
    public HudButton(Term caption, Picture picture, Tone? tone = null, float size = FullSize) : base(caption.Text)
    {
        var scale = size / FullSize;
        this.Sized(size).Faced(new Panel((tone ?? Tone.Pale).Glossy(radius: 42 * scale)).Holding(
            new Image(picture).Sized(116 * scale).At(0, 16 * scale),
            Caption = Labels.Of(caption, CaptionStyle).Wrapping().Sized(172, 0).Anchored(Anchor.Bottom, 0, 2).Floating(),
            Dot = Ornaments.Dot().Hidden()));
    }

    public Label Caption { get; }

    /// <summary>Hidden until someone activates it.</summary>
    public Widget Dot { get; }

    /// <summary>A small dark plate for a line beneath a button, such as the time that is left.</summary>
    public static Panel Plate(Term text, out Label line) => new Panel(Surfaces.Trough with { Border = 3 }).Sized(184, 44).Floating()
        .Holding(line = Labels.Of(text, TextStyles.Caption with { Size = 26 }).Fill(Insets.Of(4, 0)).Floating());
}
