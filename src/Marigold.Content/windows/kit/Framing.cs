namespace Marigold.Content;

/// <summary>Makes a window of a card or any other widget: it pops in over the dimmed, blurred cafe.</summary>
public static class Framing
{
    public const string WindowCategory = "Windows";

    /// <summary>A window that the flow shows. The back key does what its close button does.</summary>
    /// <param name="dims">Without it, what lies behind stays as it is.</param>
    public static View InView(this Widget content, string name, bool dims = true) => Framed(new View(WindowCategory, name), content, dims);

    /// <summary>A window that is shown by name, above the flow's.</summary>
    public static Popup InPopup(this Widget content) => Framed(new Popup(), content, dims: true);

    /// <summary>A tap anywhere closes it too, once it has been up for some seconds.</summary>
    public static Popup ClosingOnAnyTap(this Popup popup, float after) => popup.With(new PopupClickDelay { popup = popup, delay = after });

    /// <summary>What holds the content of the window around a node, which may be moved and scaled; none outside a window.</summary>
    public static Widget? StageOf(Node node) =>
        Named(Named(node.FindAbove<Showable>(), PassageName), StageName);

    private static Widget? Named(Node? parent, string name) => parent?.Children.OfType<Widget>().FirstOrDefault(child => child.Name == name);

    private const string StageName = "Stage", PassageName = "Passage";

    private static T Framed<T>(T frame, Widget content, bool dims) where T : Showable
    {
        // The window grows in about the middle of the screen, and its stage within, wherever that has been moved, grows with it.
        var passage = new Widget(PassageName).Fill().Holding(new Widget(StageName).Fill().Holding(content));
        frame.ShowTime = 0.3f;
        frame.Animation = presence =>
        {
            frame.Opacity = Maths.Clamp01(presence * 2);
            passage.Scaled(float.Lerp(0.7f, 1, Ease.OutBack(presence)));
        };
        frame.ShowStarted.Add(() => UISounds.Play(Sounds.WindowOpen));
        if (dims)
            frame.Holding(new Image { Fit = ImageFit.Cover }.Fill().Veiling().With(new BackgroundScreenshot()), new Panel(Surfaces.Dim).Fill().Veiling());
        return frame.Blocking().GoesBack().Holding(passage);
    }
}
