namespace Marigold.Core;

/// <summary>Shows the parts of a price that are not zero. A currency that this label never shows needs no widgets.</summary>
public sealed class PriceUI : Component
{
    /// <summary>Hidden for a price of nothing.</summary>
    public Node? panelObject;

    public Node? coinsObject;
    public Label? coinsAmountText;
    public Node? cashObject;
    public Label? cashAmountText;
    public Node? gemsObject;
    public Label? gemsAmountText;

    public void Set(Price price)
    {
        panelObject?.Active = !price.IsZero();
        Show(coinsObject, coinsAmountText, price.coins);
        Show(cashObject, cashAmountText, price.cash);
        Show(gemsObject, gemsAmountText, price.gems);
    }

    private static void Show(Node? part, Label? label, int amount)
    {
        if (part is not null && label is not null)
            (part.Active, label.Text) = (amount > 0, amount.ToString());
    }
}
