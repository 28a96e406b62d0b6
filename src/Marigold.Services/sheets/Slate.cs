namespace Marigold.Services;

/// <summary>The look of the providers: flat, dark and cool, so that nobody takes a sheet for a part of the game.</summary>
internal static class Slate
{
    public static readonly Color Night = Color.Hex(0x0D1117);
    public static readonly Color Ground = Color.Hex(0x1F2630);
    public static readonly Color Raised = Color.Hex(0x343E4C);
    public static readonly Color Accent = Color.Hex(0x2F6FE0);

    public static readonly TextStyle Title = new() { Size = 46, Weight = FontWeight.Bold };
    public static readonly TextStyle Text = Title with { Size = 32, LineHeight = 1.35f };
    public static readonly TextStyle Quiet = Text with { Size = 27, Color = Color.Hex(0xA5B1C2) };

    public static Label Paragraph(string text, TextStyle? style = null) =>
        new Label(text, style ?? Text) { Wraps = true, Alignment = Anchor.Left }.FillWidth();

    /// <summary>A caption at the left and its value at the right.</summary>
    public static Widget Entry(Label caption, Widget value) => new Panel(Night, radius: 14).Padded(Insets.Of(32, 24)).FillWidth()
        .Holding(new Row(24).FillWidth().Holding(caption.Growing(), value));

    public static Button Button(string word, Action click, bool isMain = false)
    {
        var face = new Panel(isMain ? Accent : Raised, radius: 14).Padded(Insets.Of(40, 0)).Fill().Holding(new Label(word, Text));
        var button = new Button(word) { MinSize = new Vector2(220, 88) }.Holding(face).OnClick(click);
        button.StateChanged.Add(state =>
            (face.Glow, face.Opacity) = (state == ButtonState.Hovered ? 0.12f : 0, state <= ButtonState.Hovered ? 1 : 0.5f));
        return button;
    }

    /// <summary>Covers the screen and fades in. Until it has, it swallows taps, so a double click answers nothing.</summary>
    public static T Covering<T>(this T cover, Widget content) where T : Widget
    {
        const float FadeTime = 0.3f;
        (cover.Opacity, content.IgnoresPointer) = (0, true);
        return cover.Fill().Blocking().Veiling().Holding(content).With(TweenAnimation.OnShow(_ =>
            cover.FadeTo(1, FadeTime).Unscaled().Then(() => content.IgnoresPointer = false)));
    }

    /// <summary>At once, and not only when the frame ends: what the answer shows must not lie beneath it.</summary>
    public static void Dismiss(this Widget cover) => cover.Hidden().Destroy();
}
