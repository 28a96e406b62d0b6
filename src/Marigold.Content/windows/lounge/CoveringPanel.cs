namespace Marigold.Content;

/// <summary>Takes the shop's place while a floor, a wallpaper or windows are tried in the room.</summary>
public static class CoveringPanel
{
    public static View Build()
    {
        var (card, picture, price) = (new Card(default, width: 700), new Image().Sized(320, 240), new PriceTag());
        var hud = new CoveringHUD { lotName = card.Title, lotImage = picture, price = price.Price };
        card.Holding(picture, Labels.Body("lounge/replaces"), new Column(16).Holding(
            new GlossyButton("decor/buy", Tone.Go).Showing(price).OnClick(hud.OnCoveringPlaceClick),
            new GlossyButton("lounge/keep_old", Tone.Plain).OnClick(hud.OnCoveringPlaceCancelClick).Closes()));

        // It comes in under the pointer, where the second half of a double click would buy.
        var view = LoungeWindows.SideWindow("CoveringPanel", card).With(hud);
        view.ShowStarted.Add(() => card.IgnoresPointer = true);
        view.ShowFinished.Add(() => card.IgnoresPointer = false);
        return view;
    }
}
