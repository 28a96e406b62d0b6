namespace Marigold.Content;

/// <summary>A price as icons and numbers. It shows only the currencies that the price has.</summary>
public sealed class PriceTag : Row
{
    /// <param name="style">Outlined unless given, as it is on a button.</param>
    public PriceTag(TextStyle? style = null) : base(spacing: 16)
    {
        style ??= TextStyles.Amount;
        Price = Attach(new PriceUI
        {
            panelObject = this,
            coinsObject = Part(Icons.Coin, style, out var coins),
            coinsAmountText = coins,
            cashObject = Part(Icons.Cash, style, out var cash),
            cashAmountText = cash,
            gemsObject = Part(Icons.Gem, style, out var gems),
            gemsAmountText = gems,
        });
    }

    public PriceTag(Price price, TextStyle? style = null) : this(style) => Price.Set(price);

    public PriceUI Price { get; }

    private Row Part(Picture icon, TextStyle style, out Label amount) =>
        Add(new Row(6).Hidden().Holding(new Image(icon).Sized(style.Size * 1.45f), amount = new Label("", style)));
}
