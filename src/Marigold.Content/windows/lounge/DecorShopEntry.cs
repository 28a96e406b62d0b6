/*
 * Builds the tile of one decor piece by filling a ShopDecorLotUI with its widgets and then placing
 * those same widgets on a panel. The lot receives the clicks for buying and placing, and has the
 * texts, pictures and marks at hand to set for its piece.
 */
namespace Marigold.Content;

/// <summary>One piece's tile in the decor shop or its storage. The whole tile is the button.</summary>
public static class DecorShopEntry
{
    public const float Width = 252;
    public const float Height = 258;

    public static Node Build()
    {
        var (price, amount) = (new PriceTag(Tone.Go.Lettering(30)), new Label("", Tone.Close.Lettering(30)));
        var lot = new ShopDecorLotUI
        {
            buyButton = TileButton("Buy", Tone.Go, price),
            placeButton = TileButton("Place", Tone.Plain, Labels.Of("lounge/place", Tone.Plain.Lettering(30))),
            lotImage = new Image().Sized(204, 132).Anchored(Anchor.Top, 0, -14),
            lotName = new Label("", TextStyles.Strong with { Size = 27 }).Sized(0, 38).Anchored(Anchor.Bottom, 0, 74).FillWidth(8),
            price = price.Price,
            decorAmountText = amount,
            amountPanel = Ornaments.Badge(amount).At(-30, -30),
            ratingPanel = DecorMarks.DecorStar(out var rating).Pinned(Anchor.TopLeft, 30, -30),
            ratingText = rating,
            rewardMark = new Image(Icons.Gift).Sized(52).Pinned(Anchor.Right, -32, 6).Floating(),
            placedMark = new Image(Icons.Tick).Sized(60).Pinned(Anchor.TopRight, -32, -32).Floating(),
        };
        // The click handlers are methods of the lot, so they can be joined to its buttons only
        // once the lot exists. Both buttons fill the tile and lie over each other; nothing here
        // hides either.
        return new Panel(Surfaces.Tile).Fill().With(lot).Holding(
            lot.lotImage, lot.lotName, lot.buyButton.OnClick(lot.OnBuyClick), lot.placeButton.OnClick(lot.OnPlaceClick),
            lot.ratingPanel, lot.amountPanel, lot.rewardMark, lot.placedMark);
    }

    private static Button TileButton(string name, Tone tone, Widget content)
    {
        // The pill is just the visible part at the bottom, and the button around it takes clicks
        // on the whole tile. The content is raised by 3, half the pill's lip of 6.
        var pill = new Panel(tone.Glossy(radius: 24) with { Lip = 6 }).Sized(0, 60).Anchored(Anchor.Bottom, 0, 14).FillWidth(18);
        return new Button(name).Fill().Holding(pill.Holding(content.At(0, 3))).With(new ButtonFeel(pill));
    }
}
