namespace Marigold.Cafes;

/// <summary>The price button that floats over a decor item.</summary>
public sealed class PDecorButton : Component
{
    public required Label nameText;
    public required Label ratingText;
    public required PriceUI priceUI;

    // Its looks for a price that the wallet covers, and for one that it does not.
    public required Node normalObject;
    public required Node notavailableObject;

    public void Init(string name, bool isBought, bool isAvailable, Price? price, int rating)
    {
        if (price is not null)
            priceUI.Set(price);
        priceUI.Node.Active = !isBought && price is not null;
        normalObject.Active = isAvailable;
        notavailableObject.Active = !isAvailable;
        ratingText.Text = rating.ToString();
        nameText.Text = name;
    }
}
