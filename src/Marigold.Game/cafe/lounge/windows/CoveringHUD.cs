namespace Marigold.Cafes;

/// <summary>The name and price of the covering that is being tried.</summary>
public sealed class CoveringHUD : Component
{
    public static readonly Signal OnCoveringPlace = new();
    public static readonly Signal OnCoveringPlaceCancel = new();

    public required Label lotName;
    public required Image lotImage;
    public required PriceUI price;

    public void Init(Decor decor)
    {
        (lotName.Text, lotImage.Picture) = (decor.lotName.Text, decor.image);
        price.Set(decor.price);
    }

    public void OnCoveringPlaceClick() => OnCoveringPlace.Raise();

    public void OnCoveringPlaceCancelClick() => OnCoveringPlaceCancel.Raise();
}
