namespace Marigold.Content;

/// <summary>The connection to the store, and what the player is told of a purchase.</summary>
public static class PurchasePopups
{
    public static void AddTo(UIShell ui)
    {
        // With the UI and not before it, because a purchase that is delivered again at the start has its popup too.
        ui.Root.With(new IAP.IAPManager { bankLots = Runtime.Assets.LoadAll<BankLot>("bank") });
        ui.AddPopup("PurchaseSuccessPopup", Success);
        ui.AddPopup("PurchaseFailedPopup", () => Messages.Popup("bank/failed_title", Icons.Shop, "bank/failed"));
    }

    private static Popup Success()
    {
        var tiles = new Row(16).Named("Contents");
        var contents = LotContents.In(tiles, icon => new AmountTile(icon));
        var (picture, title) = (new Image(), Labels.Heading());
        var card = new Card("bank/thanks", width: 1240, Tone.Gold).Holding(
            Ornaments.Showpiece(picture, size: 280), title, Boxes.Inset(LevelLists.Fitted(tiles, 186)), Messages.Okay());
        return card.InPopup().With(contents, new OnEnabledEvent(() =>
        {
            (picture.Picture, title.Text) = (contents.bankLot?.picture ?? Icons.Gift, contents.bankLot?.title.Text ?? "");
            UISounds.Play(Sounds.Reward);
        }));
    }
}
