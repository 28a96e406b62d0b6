namespace Marigold.Content;

/// <summary>The packs on sale. It is a popup, so that it opens over any window and leaves that as it was.</summary>
public static class BankWindow
{
    public const string Name = "Bank";

    /// <summary>The first cafe's HUD has no way to the bank before this level.</summary>
    public const int FirstLevel = 5;

    private const float Gap = 16;

    public static void AddTo(UIShell ui)
    {
        var button = ui.CafeHud.Put(HudPlace.Bank, new HudButton("bank/title", Icons.Bank).Named("Bank button").OnClick(Open));
        ui.Root.With(new UIElementsController { uiElements = [new(FirstLevel, button)] });
        ui.AddPopup(Name, Build);
    }

    public static void Open()
    {
        var isOpen = Runtime.Popups.Visible.Any(popup => popup is { Name: Name, IsVisible: true });
        if (isOpen || Runtime.Scenes.Find<CookingGame>() is { IsAboutToStart: true })
            return;
        Runtime.Popups.Show(Name);
        UIScene.Hub.OnBankOpenClick();
    }

    private static Popup Build()
    {
        var packs = Runtime.Assets.LoadAll<BankLot>("bank/packs").ToLookup(lot => lot.iapIngameSKUGroup == "bundles");
        var shelves = new Column(Gap).FillWidth().Holding(
            new Row(Gap).Sized(0, 316).FillWidth().Holding(packs[true].Select((lot, i) => PackTiles.Bundle(lot, i).Fill().Growing())),
            new Row(Gap).Sized(0, 336).FillWidth().Holding(packs[false].Select(lot => PackTiles.Single(lot).Fill().Growing())));
        var restore = GlossyButton.Small("bank/restore", Tone.Plain).Calls((IAP.IAPManager store) => store.RestorePurchases());

        var card = new Card("bank/title", width: 1700, Tone.Gold).At(0, -68).Holding(shelves, restore.Pinned(Anchor.Bottom).Floating());
        return card.InPopup().Holding(WalletHud.Counters());
    }
}
