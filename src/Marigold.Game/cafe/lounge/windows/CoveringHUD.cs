/*
 * Fills the panel from one decor and turns its two button clicks into signals, the placing one
 * carrying that decor.
 */
namespace Marigold.Cafes;

/// <summary>The name and price of the covering that is being tried.</summary>
public sealed class CoveringHUD : Component
{
    public static readonly Signal<Decor> OnCoveringPlace = new();
    public static readonly Signal OnCoveringPlaceCancel = new();

    public required Label lotName;
    public required Image lotImage;
    public required PriceUI price;

    private Decor decor = null!;

    /// <summary>
    /// Has to run before a place click, which raises the decor kept here.
    /// </summary>
    public void Init(Decor decor)
    {
        this.decor = decor;
        (lotName.Text, lotImage.Picture) = (decor.lotName.Text, decor.image);
        price.Set(decor.price);
    }

    public void OnCoveringPlaceClick() => OnCoveringPlace.Raise(decor);

    public void OnCoveringPlaceCancelClick() => OnCoveringPlaceCancel.Raise();
}
