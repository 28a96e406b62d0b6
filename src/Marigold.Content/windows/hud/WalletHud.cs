namespace Marigold.Content;

/// <summary>The counters along the top of the screen.</summary>
public static class WalletHud
{
    /// <summary>For a state of the flow to show. It lies above the windows.</summary>
    public static readonly ViewId Id = new("HUD", "Wallet");

    private const float Width = 240;
    private const float Pitch = Width + 62;

    public static void AddTo(UIShell ui)
    {
        var wallet = ui.AboveWindows.Add(new View(Id.Category, Id.Name));
        AddCurrencies(wallet, counterHome: wallet);

        // A twin that flying coins bring up over any window. It counts also while hidden, so that it shows the sum before they land.
        AddCurrencies(ui.AbovePopups.Add(new View("HUD", "Currencies")), counterHome: ui.Root);
    }

    private static void AddCurrencies(View view, Node counterHome) => counterHome.With(
        new CoinsCounterController { counterText = view.Add(Counter("Coins", Icons.Coin, place: 1)).Label },
        new CashCounterController { counterText = view.Add(Counter("Cash", Icons.Cash, place: 2)).Label },
        new GemsCounterController { counterText = view.Add(Counter("Gems", Icons.Gem, place: 3)).Label });

    private static Pill Counter(string name, Picture icon, int place) =>
        new Pill(icon, Width).Named(name).Anchored(Anchor.TopLeft, CafeHud.Margin + 32 + place * Pitch, -CafeHud.Margin - 8);
}
