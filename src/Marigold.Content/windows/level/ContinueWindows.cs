/*
 * Builds two windows from the same template, one that offers more time or guests and one that
 * offers a fresh start, and links them into the level's flow. An offer comes up on its offeredBy
 * event, returns to play on its paidBy event and leads to the lose window on giving up. The accept
 * button only calls the hub, and the flow waits for the event that follows payment.
 */
namespace Marigold.Content;

/// <summary>The two offers to go on with a failed level. They lie on the HUD's shade, so that the failed goal stays lit.</summary>
public static class ContinueWindows
{
    public static void AddTo(UIShell ui)
    {
        // These tiles are made ahead of the window because they are used twice: laid out in its
        // card as gifts, and handed to its ContinueOfferUI as the items for extra time and
        // customers.
        var (time, guests) = (new AmountTile(Icons.Clock), new AmountTile(Icons.Guest));
        var more = Offer("ContinueWindow", "continue/more", hub => hub.OnAcceptContinueOfferClick(), time, guests);
        (more.Offer.extraTime, more.Offer.extraCustomers) = (time.Item, guests.Item);

        // This gift is words and not a number, so its text is set once here and the tile is not
        // handed to the offer.
        var freshStart = new AmountTile(Icons.Marigold, width: 260) { Item = { amount = { Text = new Term("continue/fresh").Text } } };
        var clean = Offer("ContinueLimitsWindow", "continue/clean", hub => hub.OnAcceptContinueOfferAddClick(), freshStart);

        ui.Windows.Holding(more.View, clean.View);
        ui.AddToFlow(flow =>
        {
            Link(flow, more.View, offeredBy: "OnContinueOffer", paidBy: "OfferAccept");
            Link(flow, clean.View, offeredBy: "OnContinueOfferAdd", paidBy: "OfferAcceptAdd");
        });
    }

    // Only the level's word that it was paid closes an offer, so one that cannot be afforded stays open.
    private static void Link(Flow flow, View window, string offeredBy, string paidBy) =>
        LevelFlow.AfterFailure(flow, offeredBy, window).Shows(LevelHud.Id)
            .On(paidBy, LevelFlow.Playing).On(LoseWindow.GiveUp, LoseWindow.Name);

    private static (View View, ContinueOfferUI Offer) Offer(string name, Term words, Action<UIController> accept, params Widget[] gifts)
    {
        // One tag serves both sides: the offer holds its Price, and the accept button shows the
        // tag itself.
        var price = new PriceTag();
        var offer = new ContinueOfferUI { price = price.Price };
        // Pivoted at its lower left corner, the pill stands above the card's top edge instead of
        // covering the title.
        var gems = new Pill(Icons.Gem, width: 190).Named("Gems left").Pinned(Anchor.TopLeft, 40, 14).Pivoted(Anchor.BottomLeft).Floating();
        var card = new Card("continue/title", width: 1320, Tone.Gold, hasClose: false).At(0, -90).Holding(
            gems.With(new GemsCounterController { counterText = gems.Label }),
            new Row(28).FillWidth().Holding(
                Boxes.Inset(Captioned("continue/so_far", LevelLists.Results()).FillWidth()).Growing(),
                new Panel(Surfaces.ChosenTile).Padded(24).Holding(Captioned("continue/you_get", new Row(24).Holding(gifts)))),
            Labels.Body(words),
            new Row(28).Holding(
                LoseWindow.GiveUpButton().CallsHub(hub => hub.OnDenyContinueOfferClick()),
                new GlossyButton("continue/accept", Tone.Go).Showing(price).CallsHub(accept)));
        return (LevelFlow.Guarded(card.With(offer), name, dims: false, settles: LevelFlow.StrayTapGrace), offer);
    }

    private static Column Captioned(Term caption, Widget tiles) => new Column(14).Holding(Labels.Of(caption, TextStyles.Strong), tiles);
}
