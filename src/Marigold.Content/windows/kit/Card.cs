namespace Marigold.Content;

/// <summary>A cream window with a ribbon title and a close button. What it holds is stacked, and sets its height.</summary>
public sealed class Card : Column
{
    // A 4:3 screen has height to spare, so a card grows there, as far as its width lets it.
    private const float TabletScale = 1.2f;
    private const float TabletWidth = 1700;

    // On a narrow card the ribbon's ends would reach the cross.
    private const float NarrowWidth = 800;
    private const float NarrowRibbonScale = 0.78f;

    /// <param name="hasClose">Without the cross, the card needs a way out of its own.</param>
    public Card(Term title, float width = 900, Tone? tone = null, bool hasClose = true) : base(spacing: 28)
    {
        var ribbon = new Ribbon(title, tone ?? Tone.Plain).Pinned(Anchor.Top, 0, 4).Floating();
        Title = ribbon.Label;
        ribbon.Scaled(width < NarrowWidth && hasClose ? NarrowRibbonScale : 1);
        this.Sized(width, 0).At(0, -30).Padded(new Insets(Left: 56, Top: 92, Right: 56, Bottom: 56));
        this.Holding(new Panel(Surfaces.Card).Fill().Floating(), ribbon);
        Attach(new IPadAdapter { scaleThisObject = true, IPadScale = new Vector3(Math.Clamp(TabletWidth / width, 1, TabletScale)) });
        if (hasClose)
            Add(Buttons.Close());
    }

    public Label Title { get; }

    /// <summary>For a card that shares the screen with something, which it would cover if it grew at 4:3.</summary>
    public Card NeverGrowing()
    {
        Require<IPadAdapter>().scaleThisObject = false;
        return this;
    }
}
