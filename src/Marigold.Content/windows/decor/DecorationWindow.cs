/*
 * Builds the drawer in which a decor item's variants are tried and bought, and binds its widgets
 * to PDecorationHUD. Lot makes one button per variant, each with a PDecorButtonLotUI that Build
 * then collects by type. The component has to sit on the returned view, because DecorWindows
 * requires it there to cancel the trial when the window is left.
 */
namespace Marigold.Content;

/// <summary>The variants of one decor item, to try in the room and to buy.</summary>
public static class DecorationWindow
{
    /// <summary>The most variants that an item offers.</summary>
    public const int Places = 3;

    public static View Build()
    {
        var lots = new Row(22).Marked(Targets.DecorVariants).Holding(Enumerable.Range(1, Places).Select(Lot));
        var total = new PriceTag();
        var (buy, use) = (new GlossyButton("decor/buy", Tone.Go).Showing(total), new GlossyButton("decor/use", Tone.Go));
        // Both buttons share one box of fixed size, so the lots beside it keep their place
        // whichever of the two is up.
        var confirm = new Widget().Sized(490, 120).Holding(buy.Marked(Targets.BuyDecor), use);
        var view = DecorWindows.Drawer("DecorationWindow", new Row(24).Holding(lots, confirm), out var title);
        // Attach hands back the component, which the click handlers below need.
        var hud = view.Attach(new PDecorationHUD
        {
            lotButtons = [.. lots.FindAll<PDecorButtonLotUI>()],
            decorName = title,
            totalPrice = total.Price,
            buyButton = buy,
            useButton = use,
        });
        // Buying and using go to the same handler, so nothing in the click tells it which button
        // was pressed.
        buy.OnClick(hud.OnBuyDecorClick);
        use.OnClick(hud.OnBuyDecorClick);
        return view;
    }

    private static Button Lot(int variant)
    {
        var (picture, price) = (new Image().Fill(new Insets(20, 16, 20, 22)), new PriceTag());
        var chosen = new Panel(Surfaces.ChosenTile).Fill();
        var owned = new Image(Icons.Tick).Sized(56).Pinned(Anchor.BottomRight, -22, 24).Floating();
        var pricePanel = new Widget().Anchored(Anchor.BottomRight, -8, 4).Floating().Holding(price);
        var star = DecorMarks.DecorStar(out var rating).Pinned(Anchor.TopLeft, 20, -20);
        var button = new Button($"Style {variant}").Sized(240, 190)
            .Faced(new Panel(Surfaces.Tile).Holding(chosen, picture, star, pricePanel, owned));
        return button.With(new PDecorButtonLotUI
        {
            button = button,
            image = picture,
            pricePanel = pricePanel,
            priceUI = price.Price,
            rating = rating,
            ratingPanel = star,
            boughtMark = owned,
            pressedPanel = chosen,
        });
    }
}
