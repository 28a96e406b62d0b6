/*
 * Registers each shortage popup with the shell by name, together with a function that builds it.
 * The energy, lives, tickets and currency popups are cards that pass through Refusal, which makes
 * them sound as they come up. Energy and currency also carry a component that is handed the
 * widgets it works on, so those widgets and the component are wired together while the card is
 * built. The two level popups are plain messages and skip Refusal.
 */
namespace Marigold.Content;

/// <summary>The popups that say what is missing, and how to come by it.</summary>
public static class ShortagePopups
{
    public static void AddTo(UIShell ui)
    {
        ui.AddPopup("NoEnergyPopup", NoEnergy);
        ui.AddPopup("NoLivesPopup", NoLives);
        ui.AddPopup("NoTicketsPopup", NoTickets);
        ui.AddPopup("NoCurrencyPopup", NoCurrency);
        ui.AddPopup("NoLevelsPopup", () => Messages.Popup("shortage/levels_title", Icons.Trophy, "shortage/levels"));
        ui.AddPopup("LevelUnreadablePopup", () => Messages.Popup("shortage/unreadable_title", Icons.Notebook, "shortage/unreadable"));
    }

    private static Popup NoEnergy()
    {
        // Made before the widgets, because the collect button's click needs it and the hints write
        // their notes into its fields; it joins the popup only at the end.
        var rules = new UINoEnergyPopup();
        var collect = WayOut("shortage/show_me").OnClick(rules.OnGoToChunkClick);
        var decorate = WayOut("decor/decorate").Calls((PDecorationController decoration) => decoration.SelectCurrentChunk());
        var claim = WayOut("rewards/road_claim").Sends(TrophyRoadWindow.Open);
        // Each Hint call both returns a row for the column and fills one field of rules through
        // its out argument.
        var hints = new Column(10).FillWidth().Holding(
            Hint(Icons.Energy, "shortage/chunk_hint", collect, "shortage/no_chunk", out rules.chunkNotif),
            Hint(Icons.Brush, "shortage/decor_hint", decorate, "shortage/no_decor", out rules.decorNotif),
            Hint(Icons.Trophy, "rewards/energy_hint", claim, "rewards/no_trophy", out rules.trNotif));
        var advice = Labels.Body("shortage/energy").With(new EnergyCostNumberUI { doReplace = true });

        var card = new Card("shortage/energy_title", width: 1280, Tone.Close).Holding(
            new Row(32).FillWidth().Holding(Recovery(CookingGame.LivesType.Energy, Icons.Energy).Growing(1.4f), advice.Growing()),
            hints,
            Messages.Okay());
        return Refusal(card).With(rules);

        // It also closes the start window beneath the popup, so that the cafe is in sight.
        static GlossyButton WayOut(Term text) => new GlossyButton(text, Tone.Plain).Closes().Sends(UIFlow.Close);
    }

    /// <summary>One way to more energy: its button, or a note in its place while it has nothing to offer.</summary>
    private static Row Hint(Picture icon, Term text, Button button, Term nothing, out Node? note)
    {
        // Button and note share one 300 by 108 space, and StandIn ties the note to the button it
        // replaces.
        note = Labels.Note(nothing).With(new StandIn { substitute = button });
        return Boxes.Line(icon, text, new Widget().Sized(300, 108).Holding(button, note));
    }

    private static Popup NoLives() => Refusal("shortage/lives_title",
        Recovery(CookingGame.LivesType.Lives, Icons.Heart),
        Labels.Body("shortage/lives"));

    /// <summary>
    /// Tickets have their own counter component, so this calls the general Recovery directly
    /// instead of the one that takes a LivesType.
    /// </summary>
    private static Popup NoTickets() => Refusal("event/no_tickets_title",
        Recovery(Icons.Ticket, (amount, time) =>
            new TicketsEventCounterController { ticketsAmount = amount, remainTime = time, remainPrefix = "shortage/next" }),
        Labels.Body("event/no_tickets"));

    private static Popup NoCurrency()
    {
        // Goes into the card while still empty; the Tile calls further down fill this same row.
        var tiles = new Row(28);
        var getGems = new GlossyButton("bank/get_gems", Tone.Gold, Icons.Gem).Closes().OnClick(BankWindow.Open);
        var card = new Card("shortage/currency_title", tone: Tone.Close)
            .Holding(Boxes.Inset(tiles), Labels.Body("shortage/currency"), new Row(28).Holding(getGems, Messages.Okay()));
        // The initializer runs from top to bottom, so the tiles join the row as coins, cash, gems.
        // Reordering these lines reorders the tiles.
        return Refusal(card).With(new NoCurrencyPopupUI
        {
            addButton = getGems,
            coinsRequiredAmount = Tile(Icons.Coin),
            cashRequiredAmount = Tile(Icons.Cash),
            gemsRequiredAmount = Tile(Icons.Gem),
        });

        TaskItemUI Tile(Picture icon) => tiles.Add(new AmountTile(icon, width: 220)).Item;
    }

    private static Popup Refusal(Term title, Widget shortage, Label advice) =>
        Refusal(new Card(title, tone: Tone.Close).Holding(shortage, advice, Messages.Okay()));

    /// <summary>
    /// Every popup built here with a card of its own ends in this overload, so the sound is set in
    /// one place and plays at each start of showing, not at building.
    /// </summary>
    private static Popup Refusal(Card card)
    {
        var popup = card.InPopup();
        popup.ShowStarted.Add(() => UISounds.Play(Sounds.Refusal));
        return popup;
    }

    /// <summary>What is left, and the running time until there is more.</summary>
    private static Panel Recovery(CookingGame.LivesType kind, Picture icon) => Recovery(icon, (amount, time) =>
        new LifesCounterController { livesType = kind, lifesAmount = amount, remainTime = time, remainPrefix = "shortage/next" });

    /// <summary>
    /// The counter function receives the very labels that the panel shows, empty until its
    /// component writes to them. The component it returns is attached to the panel.
    /// </summary>
    private static Panel Recovery(Picture icon, Func<Label, Label, Component> counter)
    {
        var (amount, time) = (new Label("", TextStyles.Banner), new Label("", TextStyles.Strong).Sized(360, 48));
        return Boxes.Inset(new Row(48).Holding(Ornaments.Showpiece(icon, size: 180), new Column().Holding(amount, time)))
            .With(counter(amount, time));
    }
}
