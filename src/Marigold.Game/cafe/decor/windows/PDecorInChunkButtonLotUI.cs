namespace Marigold.Cafes;

/// <summary>One decor item in the chunk's window.</summary>
public sealed class PDecorInChunkButtonLotUI : Component
{
    /// <summary>Its id in the tutorial while the decor is not bought.</summary>
    public const string ShabbyMark = "Shabby decor";

    /// <summary>Its picture's id in the tutorial while the decor is not bought, for a pointer that leaves the name in sight.</summary>
    public const string ShabbyPictureMark = "Shabby decor picture";

    public static readonly Signal<PDecor> OnDecorInChunkSelectClick = new();

    public required Button button;
    public required Image image;
    public required Label decorName;
    public required PriceUI priceUI;

    /// <summary>Stands in for the price once the decor is owned.</summary>
    public required Node restyleMark;

    private PDecor? decor;

    public void InitLot(PDecor decor)
    {
        decorName.Text = decor.name.Text;
        image.Picture = decor.Showcase.image;
        priceUI.Set(decor.IsOwned ? Price.Zero : decor.price);
        restyleMark.Active = decor.IsOwned;
        Node.Get<WizardHighlightedUI>()?.id = decor.IsDecorated ? decor.nameID : ShabbyMark;
        image.Get<WizardHighlightedUI>()?.id = decor.IsDecorated ? $"{decor.nameID} picture" : ShabbyPictureMark;
        InitButton(decor);
    }

    public void InitButton(PDecor decor) => this.decor = decor;

    protected override void Enabled() => Listen(button.Clicked, () =>
    {
        if (decor is not null)
            OnDecorInChunkSelectClick.Raise(decor);
    });
}
