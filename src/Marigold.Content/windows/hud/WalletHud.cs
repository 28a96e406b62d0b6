/*
 * Builds the counters as sets of pills: one for the wallet above the windows, a twin above the
 * popups, and more for callers of Counters. A full set has energy, lives and tickets, which share
 * the first slot and start hidden, then coins, cash and gems in slots of their own. The twin has
 * only the last three. Currencies both adds its pills to a widget and returns the components that
 * write to them, which the caller must attach.
 */
namespace Marigold.Content;

/// <summary>The counters along the top of the screen.</summary>
public static class WalletHud
{
    /// <summary>For a state of the flow to show. It lies above the windows.</summary>
    public static readonly ViewId Id = new("HUD", "Wallet");

    // The counters' names, which flights aim at.
    public const string Energy = "Energy counter";
    public const string Coins = "Coins";
    public const string Cash = "Cash";
    public const string Gems = "Gems";

    private const float Width = 240;
    /// <summary>
    /// From the left edge of one counter to that of the next: 302, which leaves a gap of 62.
    /// </summary>
    private const float Pitch = Width + 62;

    private static readonly Insets BesidePlus = new(Left: 52, Right: 48);

    public static void AddTo(UIShell ui)
    {
        var wallet = ui.AboveWindows.Add(new View(Id.Category, Id.Name));
        var ways = wallet.Attach(new UIElementsController());
        // ToList settles which pills to visit before the loop starts adding children to them.
        foreach (var counter in wallet.Add(Counters().With(new WaitsForGoingWindows())).FindAll<Pill>().ToList())
        {
            // Registered under the pill's name, so renaming a counter also changes the name that a
            // flight has to aim at.
            ui.Root.With(new CurrencyAnimatorTarget { uid = counter.Name, rect = counter.Icon });
            var plus = Buttons.Round("More", Icons.Plus, Tone.Go, size: 60).Pinned(Anchor.Right, -16).Floating().OnClick(BankWindow.Open);
            ways.uiElements.Add(new(BankWindow.FirstLevel, counter.Add(plus)));
            if (counter.Name == Energy)
                counter.Add(Tooltips.MaxEnergy().At(0, -14));
        }

        // A twin that flying coins bring up over any window. It counts also while hidden, so that it shows the sum before they land.
        var twin = ui.AbovePopups.Add(new View("HUD", "Currencies")).Add(new Widget("Counters").Fill().With(new WaitsForGoingWindows()));
        // The components go on the root rather than on the twin, so hiding the twin does not
        // disable them.
        ui.Root.With(Currencies(twin, refreshes: false));
    }

    /// <summary>A set of the counters, for a popup that would cover the HUD's own.</summary>
    public static Widget Counters()
    {
        var counters = new Widget("Counters").Fill();
        Node[] stores =
        [
            Store(Energy, Icons.Energy, CookingGame.LivesType.Energy),
            Store("Lives counter", Icons.Heart, CookingGame.LivesType.Lives),
            Tickets(),
        ];
        // Here the components sit on the set itself, unlike the twin's, so they are enabled and
        // disabled along with it.
        return counters.Holding(stores).With(new StartCostLooks { looks = stores }).With(Currencies(counters, refreshes: true));
    }

    private static Pill Store(string name, Picture icon, CookingGame.LivesType kind)
    {
        // Hidden at first because all three stores lie at place 0 and would cover one another.
        var pill = Counter(name, icon, place: 0).Hidden();
        return pill.With(new LifesCounterController { livesType = kind, lifesAmount = pill.Label, remainTime = pill.Add(TimeBelow()) });
    }

    private static Pill Tickets()
    {
        var (pill, time) = (Counter("Tickets counter", Icons.Ticket, place: 0).Hidden(), TimeBelow());
        // The amount and the time move under one widget, so the controller can treat them as a
        // whole, apart from the ∞ label.
        return pill.With(new TicketsEventCounterController
        {
            ticketsAmount = pill.Label,
            remainTime = time,
            generalCounter = pill.Add(new Widget().Fill().Floating().Holding(pill.Label, time)),
            infinteCounter = pill.Add(new Label("∞", TextStyles.Amount).At(18, 0)),
        });
    }

    private static Label TimeBelow() => new Label("", TextStyles.Caption).Pinned(Anchor.Bottom, 18, -16).Floating();

    private static Component[] Currencies(Widget view, bool refreshes) =>
    [
        new CoinsCounterController { counterText = view.Add(Counter(Coins, Icons.Coin, place: 1)).Label, onEnableUpdate = refreshes },
        new CashCounterController { counterText = view.Add(Counter(Cash, Icons.Cash, place: 2)).Label, onEnableUpdate = refreshes },
        new GemsCounterController { counterText = view.Add(Counter(Gems, Icons.Gem, place: 3)).Label, onEnableUpdate = refreshes },
    ];

    private static Pill Counter(string name, Picture icon, int place)
    {
        // Places 0 to 3 start at 64, 366, 668 and 970 from the left. The first lines up with the
        // HUD's left column.
        var pill = new Pill(icon, Width).Named(name).Anchored(Anchor.TopLeft, CafeHud.Margin + 32 + place * Pitch, -CafeHud.Margin - 8);
        pill.Label.Fill(BesidePlus);
        return pill;
    }
}
