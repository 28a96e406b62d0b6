/*
 * Builds the three button panels for a piece that is new, already placed or taken from storage.
 * Each public method makes a DecorPlacementHUD with the buttons its case needs, then passes it to
 * Build with that HUD's own methods for placing and cancelling. Build joins the clicks, lines up
 * the buttons and adds the components that keep the panel beside the piece.
 */
namespace Marigold.Content;

/// <summary>The rows of buttons that go along with the edited piece.</summary>
public static class PiecePanels
{
    private const float ButtonSize = 92;

    public static View ForNew()
    {
        var price = new PriceTag(Tone.Go.Lettering(34));
        var hud = NewHud(Wide("Buy", Tone.Go, Labels.Of("decor/buy", Tone.Go.Lettering(34)), price));
        hud.price = price.Price;
        return Build("DecorPlacePanel", hud, hud.OnDecorPlaceClick, hud.OnDecorPlaceCancelClick);
    }

    public static View ForPlaced()
    {
        // Selling a placed piece and selling one from storage are different calls of the hub, so
        // each caller passes its own.
        var hud = Selling(hub => hub.OnDecorSellButtonClick());
        hud.storageButton = Buttons.Round("Store", Icons.Box, Tone.Pale, ButtonSize).CallsHub(hub => hub.OnDecorToStorageClick());
        return Build("DecorEditPanel", hud, hud.OnDecroEditPlaceClick, hud.OnDecorPlaceCancelClick);
    }

    public static View ForStored()
    {
        var hud = Selling(hub => hub.OnDecorStorageSellButtonClick());
        return Build("DecorStoragePanel", hud, hud.OnDecorFromStoragePlaceClick, hud.OnDecorFromStorageCancelClick);
    }

    /// <summary>
    /// Only the buttons common to all three panels are set here. The sell and storage buttons stay
    /// null unless a caller adds them, which Build relies on.
    /// </summary>
    private static DecorPlacementHUD NewHud(Button place) => new()
    {
        placeButton = place,
        cancelButton = Buttons.Round(Buttons.CloseName, Icons.Close, Tone.Close, ButtonSize),
        rotateButton = Buttons.Round("Turn", Icons.Turn, Tone.Plain, ButtonSize),
    };

    private static DecorPlacementHUD Selling(Action<UIController> sell)
    {
        var (hud, price) = (NewHud(Buttons.Round("Place", Icons.Tick, Tone.Go, ButtonSize)), new PriceTag(Tone.Gold.Lettering(30)));
        hud.sellButton = Wide("Sell", Tone.Gold, Labels.Of("lounge/sell", Tone.Gold.Lettering(30)), price).CallsHub(sell).Closes();
        hud.sellPrice = price.Price;
        return hud;
    }

    /// <summary>
    /// The bottom padding of 8 matches the panel's lip, so the content is centred on the face above
    /// it.
    /// </summary>
    private static Button Wide(string name, Tone tone, params Widget[] content) => new Button(name).Sized(0, ButtonSize).Faced(
        new Panel(tone.Glossy(PanelStyle.Round) with { Lip = 8 })
            .Holding(new Row(10).Padded(new Insets(Left: 28, Right: 28, Bottom: 8)).Holding(content)));

    private static View Build(string name, DecorPlacementHUD hud, Action place, Action cancel)
    {
        hud.placeButton.OnClick(place);
        hud.rotateButton.OnClick(hud.OnDecorRotateClick);
        hud.cancelButton.OnClick(cancel).Closes();

        // OfType drops the buttons that are null: a new piece gets three, a stored one four with
        // selling, and a placed one all five. The order here is the order in the row.
        Button?[] buttons = [hud.sellButton, hud.storageButton, hud.cancelButton, hud.rotateButton, hud.placeButton];
        var panel = new Panel(Surfaces.Bubble() with { Tail = default, Radius = PanelStyle.Round }).Padded(12).Blocking().Floating()
            .Holding(new Row(12).Holding(buttons.OfType<Button>()));
        // BesidePiece reads the position of the panel's parent, so the panel must stay a direct
        // child of this widget, the one that ObjectUI gets.
        var piece = new Widget().Sized(1).Holding(panel);
        return new View(Framing.WindowCategory, name).Holding(piece).GoesBack()
            .With(hud, new ObjectUI { UIObject = piece }, new BesidePiece(panel));
    }
}
