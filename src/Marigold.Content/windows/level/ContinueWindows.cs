namespace Marigold.Content;

/// <summary>The two offers to go on with a failed level. They lie on the HUD's shade, so that the failed goal stays lit.</summary>
public static class ContinueWindows
{
    public static void AddTo(UIShell ui)
    {
        var (time, guests) = (new AmountTile(Icons.Clock), new AmountTile(Icons.Guest));
        var more = Offer("ContinueWindow", "continue/more", new Row(24).Holding(time, guests), hub => hub.OnAcceptContinueOfferClick());
        (more.Offer.extraTime, more.Offer.extraCustomers) = (time.Item, guests.Item);

        var clean = Offer("ContinueLimitsWindow", "continue/clean", Ornaments.Showpiece(Icons.Tick, size: 170),
            hub => hub.OnAcceptContinueOfferAddClick());

        ui.Windows.Holding(more.View, clean.View);
        ui.AddToFlow(flow =>
        {
            Link(flow, more.View, offeredBy: "OnContinueOffer", paidBy: "OfferAccept");
            Link(flow, clean.View, offeredBy: "OnContinueOfferAdd", paidBy: "OfferAcceptAdd");
        });
    }

    // Only the level's word that it was paid closes an offer, so one that cannot be afforded stays open.
    private static void Link(Flow flow, View window, string offeredBy, string paidBy) =>
        LevelFlow.AfterFailure(flow, offeredBy, window).Shows(LevelHud.Id).On(paidBy, LevelFlow.Playing).On(LoseWindow.GiveUp, LoseWindow.Name);

    private static (View View, ContinueOfferUI Offer) Offer(string name, Term words, Widget gift, Action<UIController> accept)
    {
        var price = new PriceTag();
        var offer = new ContinueOfferUI { price = price.Price };
        var gems = new Pill(Icons.Gem, width: 190).Named("Gems left").Pinned(Anchor.TopRight, -110, -6).Floating();
        var card = new Card("continue/title", width: 1180, Tone.Gold, hasClose: false).At(0, -110).Holding(
            gems.With(new GemsCounterController { counterText = gems.Label }),
            new Row(28).FillWidth().Holding(Boxes.Inset(LevelLists.Results()).Growing(), gift),
            Labels.Body(words),
            new Row(28).Holding(
                LoseWindow.GiveUpButton().CallsHub(hub => hub.OnDenyContinueOfferClick()),
                new GlossyButton("continue/accept", Tone.Go).Showing(price).CallsHub(accept)));
        return (LevelFlow.Guarded(card.With(offer), name, dims: false), offer);
    }
}
