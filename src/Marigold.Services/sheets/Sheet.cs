namespace Marigold.Services;

/// <summary>A provider's dialogue over the darkened game. Each of its answers closes it; the back key gives its way out.</summary>
internal sealed class Sheet : Panel
{
    private readonly Row answers = new Row(20).Anchored(Anchor.Right);
    private readonly List<Button> asides = [];

    public Sheet(string name, string provider, params Widget[] body) : base(Slate.Night.WithAlpha(0.72f))
    {
        var ground = new PanelStyle { Fill = Slate.Ground, Radius = 22, Border = 2, BorderColor = Slate.Raised };
        this.Named(name).Covering(new Panel(ground).Sized(940, 0).Padded(52).Holding(new Column(28).FillWidth().Holding(
        [
            Slate.Paragraph(provider.ToUpperInvariant(), Slate.Quiet),
            new Panel(Slate.Raised).Sized(0, 3).FillWidth(),
            .. body,
            answers,
        ])));
        Back = () => asides.FirstOrDefault() ?? (answers.Children is [Button only] ? only : null);
    }

    /// <summary>The first answer that is not the main one is the way out, or else the only answer.</summary>
    public Button Answer(string word, Action? then = null, bool isMain = false)
    {
        var button = answers.Add(Slate.Button(word, () =>
        {
            this.Dismiss();
            then?.Invoke();
        }, isMain));
        if (!isMain)
            asides.Add(button);
        return button;
    }
}
