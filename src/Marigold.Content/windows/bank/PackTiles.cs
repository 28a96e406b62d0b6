/*
 * Builds the bank's tiles, a wide one for bundles and a narrow one for other packs. Both combine a
 * picture, a title, the contents and a buy button, and differ in layout and colour. The contents
 * come from LotContents, which fills the list with entries made by Amount. The buy button keeps
 * its own price and state up to date through Refresh.
 */
namespace Marigold.Content;

/// <summary>How the bank shows a pack: its name, its picture, what it holds, and the button that buys it.</summary>
public static class PackTiles
{
    private static readonly Tone[] BundleTones = [Tone.Violet, Tone.Gold, Tone.Plain];

    /// <param name="place">Decides its colour.</param>
    public static Widget Bundle(BankLot lot, int place)
    {
        // The colours repeat after the third bundle: place 3 is violet again. A place must not be
        // negative, or the index would be too.
        var tone = BundleTones[place % BundleTones.Length];
        var list = new Grid(columns: 2, cellWidth: 124, cellHeight: 46, spacing: 2);
        // A lot with endless tickets and no currency gets a phrase instead of icons, and the grid
        // is then left out. The cast gives both branches a common type.
        var contents = lot.infiniteTickets > 0 && lot.currencyAmount.IsZero()
            ? Labels.Of("bank/endless_tickets", TextStyles.Speech).Wrapping().Sized(240, 0)
            : (Widget)list.With(LotContents.In(list, icon => Amount(icon, size: 44, TextStyles.Speech).Anchored(Anchor.Left, 4), lot));

        return new Panel(tone.Glossy(radius: 34) with { Gloss = 0.2f, Shadow = default }).Named(lot.title.Text).Holding(
            Showcase(lot, size: 214).Anchored(Anchor.BottomLeft, 14, 30),
            Labels.Of(lot.title, tone.Lettering(38)).Anchored(Anchor.Top, 0, -8),
            new Panel(Surfaces.Tile with { Lip = 0 }).Sized(274, 158).Anchored(Anchor.TopRight, -16, -60).Holding(contents),
            BuyButton(lot).Sized(274, 0).Anchored(Anchor.BottomRight, -16, 16));
    }

    public static Widget Single(BankLot lot)
    {
        var list = new Row(8).Sized(0, 46).Anchored(Anchor.Bottom, 0, 94);
        return new Panel(Surfaces.Tile).Named(lot.title.Text).Holding(
            Showcase(lot, size: 156).Anchored(Anchor.Top, 0, -44),
            Labels.Of(lot.title, TextStyles.Speech).Anchored(Anchor.Top, 0, -12),
            list.With(LotContents.In(list, icon => Amount(icon, size: 44, TextStyles.Strong), lot)),
            BuyButton(lot).Anchored(Anchor.Bottom, 0, 16).FillWidth(16));
    }

    /// <summary>
    /// The rays are 1.3 times the picture, so they show around it: 278 for a picture of 214.
    /// </summary>
    private static Widget Showcase(BankLot lot, float size) =>
        new Widget().Sized(size).Holding(Ornaments.Rays(size * 1.3f), new Image(lot.picture).Fill());

    private static GlossyButton BuyButton(BankLot lot)
    {
        var price = new Label("", Tone.Go.Lettering(38));
        var button = GlossyButton.Small(default, Tone.Go).Named("Buy").Showing(price);
        // Refresh runs after a purchase and whenever the button is enabled, which is also what
        // first fills the empty price label. It uses price and button, so both must be assigned
        // before it is handed over.
        var rules = new BankLotController { bankLot = lot, OnSuccessPurchaseEvent = Refresh };
        return button.With(rules, new OnEnabledEvent(Refresh)).OnClick(rules.OnBuyButtonClick);

        // An owned lot shows a word in place of its price and can't be clicked.
        void Refresh() => (price.Text, button.Interactable) = lot.IsOwned ? (new Term("bank/owned").Text, false) : (lot.PriceText, true);
    }

    /// <summary>
    /// LotContents requires a TaskItemUI on each entry, so the row carries one. It holds the very
    /// label that is shown, which stays empty until an amount is written to it.
    /// </summary>
    private static Row Amount(Picture icon, float size, TextStyle style)
    {
        var amount = new Label("", style);
        return new Row(4).Holding(new Image(icon).Sized(size), amount).With(new TaskItemUI { amount = amount });
    }
}
