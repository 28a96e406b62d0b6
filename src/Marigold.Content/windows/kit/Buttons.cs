namespace Marigold.Content;

/// <summary>Buttons without a word, and what a click can be bound to.</summary>
public static class Buttons
{
    public const string CloseName = "Close";

    public static Button Round(string name, Picture icon, Tone tone, float size = 104) =>
        new Button(name).Sized(size).Faced(IconFace(icon, tone, size, PanelStyle.Round));

    public static Button Square(string name, Picture icon, Tone tone, float size = 104) =>
        new Button(name).Sized(size).Faced(IconFace(icon, tone, size, radius: size * 0.3f));

    /// <summary>The coral cross in the top right corner of its parent.</summary>
    public static Button Close() => Round(CloseName, Icons.Close, Tone.Close, 96).Pinned(Anchor.TopRight, -22, -22).Floating().Closes();

    /// <summary>Gives any button or toggle a look that fills it and answers the pointer.</summary>
    public static T Faced<T>(this T button, Widget face) where T : Button => button.Holding(face.Fill()).With(new ButtonFeel(face));

    /// <summary>A click hides the popup that the button is in; in a view it sends <see cref="UIFlow.Close"/>.</summary>
    public static T Closes<T>(this T button) where T : Button => button.MarkedAsClosing().OnClick(() =>
    {
        if (button.FindAbove<Popup>() is { } popup)
            popup.Hide();
        else
            Runtime.Flow.Send(UIFlow.Close);
    });

    public static T ShowsPopup<T>(this T button, string name) where T : Button
    {
        var popups = button.Attach(new PopupShow());
        return button.OnClick(() => popups.Show(name));
    }

    public static T CallsHub<T>(this T button, Action<UIController> action) where T : Button => button.Calls(action);

    /// <summary>A click reaches a component of the scenes that are loaded at that moment, if there is one.</summary>
    public static T Calls<T, TTarget>(this T button, Action<TTarget> action) where T : Button where TTarget : Component =>
        button.OnClick(() =>
        {
            if (Runtime.Scenes.Find<TTarget>() is { } target)
                action(target);
        });

    private static Panel IconFace(Picture icon, Tone tone, float size, float radius) =>
        new Panel(tone.Glossy(radius) with { Lip = size / 12 }).Holding(new Image(icon).Sized(size * 0.6f).At(0, size / 24));
}
