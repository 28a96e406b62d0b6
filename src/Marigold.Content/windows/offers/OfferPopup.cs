/*
 * Turns an offer's plan into a popup: a picture on one side, and on the other the pitch, the
 * contents, the terms and the buy button. Build creates the widgets and hands those that are
 * needed later to a GameOfferPopup, which goes onto the popup together with the contents component
 * from LotContents.
 */
namespace Marigold.Content;

/// <summary>An offer's picture beside what it holds, how long it stays, and its price.</summary>
public static class OfferPopup
{
    private const float ShowcaseWidth = 520;

    /// <param name="isLast">Its time has run out, so it shows no countdown.</param>
    public static Popup Build(OfferPlan plan, bool isLast)
    {
        var lot = plan.Lot;
        var tiles = new Row(14).Named("Contents");
        var contents = LotContents.In(tiles, icon => new AmountTile(icon, width: 166), lot);
        var buy = GlossyButton.Main(default).Named("Buy").Showing(new Label(lot.PriceText, Tone.Go.Lettering(58)));
        var parts = new GameOfferPopup { acceptButton = buy };
        // The last chance is tested first, so it wins over an endless offer. Only the third case
        // creates a time label, and it stores it in the parts within the same expression; in the
        // other two cases timeLeftText is left unset.
        var terms = isLast ? Notice("offers/last_chance", Tone.Close)
            : plan.Offer.isInfinite ? Notice("offers/no_hurry", Tone.Plain)
            : Countdown(parts.timeLeftText = new Label("", TextStyles.Amount).Named("Time left"));

        var details = new Column(24).Fill().Growing()
            .Holding(Labels.Body(plan.Pitch), Boxes.Inset(LevelLists.Fitted(tiles, 186)), terms, buy);
        return new Card(lot.title, width: 1440, plan.Tone)
            .Holding(new Row(36).FillWidth().Holding(Showcase(plan), details))
            .InPopup().With(contents, parts);
    }

    /// <summary>
    /// The seal is a sibling of the clipping widget, not its child, so it can hang over the corner
    /// and pulse without being cut off. The picture is clipped to the frame.
    /// </summary>
    private static Panel Showcase(OfferPlan plan)
    {
        var seal = new Panel(Tone.Close.Glossy(PanelStyle.Round)).Sized(156).Pinned(Anchor.TopLeft, 40, -40).Floating().Turned(roll: 12)
            .Holding(Labels.Of("offers/once", Tone.Close.Lettering(36) with { LineHeight = 1 }).At(0, 5));
        return new Panel(plan.Tone.Glossy(radius: 44) with { Gloss = 0, Shadow = default }).Sized(ShowcaseWidth, 590).Holding(
            new Widget { ClipsChildren = true }.Fill(10).Holding(Ornaments.Showpiece(plan.Lot.picture!, size: 430).At(0, -10)),
            seal.Pulsing(1.06f));
    }

    private static Widget Countdown(Label time) => new Panel(Surfaces.Trough).Sized(540, 68).Holding(
        new Row(16).At(22, 0).Holding(Labels.Of("offers/ends_in", TextStyles.Caption), time.Sized(270, 60)),
        new Image(Icons.Clock).Sized(88).Pinned(Anchor.Left, 16).Floating());

    private static Widget Notice(Term text, Tone tone) => new Panel(tone.Flat(PanelStyle.Round)).Sized(0, 68).Padded(Insets.Of(36, 0))
        .Holding(Labels.Of(text, tone.Lettering(32)));
}
