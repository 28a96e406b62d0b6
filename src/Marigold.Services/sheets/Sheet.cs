namespace Marigold.Services;

/// <summary>A provider's dialogue over the darkened game. Each of its answers closes it.</summary>
internal sealed class Sheet : Panel
{
    private readonly Row answers = new Row(20).Anchored(Anchor.Right);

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
    }

    public Button Answer(string word, Action? then = null, bool isMain = false) => answers.Add(Slate.Button(word, () =>
    {
        this.Dismiss();
        then?.Invoke();
    }, isMain));
}
