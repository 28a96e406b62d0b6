namespace Marigold.Content;

/// <summary>A violet button with the advertisement sign, in the node that carries its <see cref="AdShowButton"/>.</summary>
public sealed class AdButton : Widget
{
    /// <param name="words">What watching brings.</param>
    public AdButton(string name, AdPlacement placement, params Widget[] words)
    {
        var (text, loading) = (new Row(8).Holding(words), Labels.Of("ads/loading", Lettering).Hidden());
        Button = new GlossyButton(default, Tone.Violet, Icons.Advertisement).Named(name).Showing(text).Showing(loading);
        Rules = new AdShowButton { adPlacement = placement, button = Button, textParent = text, loadingBar = loading };
        this.Holding(Button).With(Rules);
    }

    public static TextStyle Lettering { get; } = Tone.Violet.Lettering(42);

    public GlossyButton Button { get; }

    public AdShowButton Rules { get; }
}
