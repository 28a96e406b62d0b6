/*
 * Gives each plan a HUD button, its popups, and a node with three components: the offer's rules,
 * its view and its purchase. Build joins them by callbacks: the button calls the view, acceptance
 * starts the purchase, and a successful purchase completes the offer. Both chains get a step that
 * wakes and starts the offers, then waits in a second state while popups are queued. A last
 * showing that comes at a bad moment is postponed, and is released on entering the cafe or either
 * step.
 */
namespace Marigold.Content;

/// <summary>The offers: their buttons on the HUD, their ties to the store, and their steps in the two chains.</summary>
public static class Offers
{
    private const float ButtonSize = 116;

    public static IReadOnlyList<OfferPlan> All { get; } =
    [
        new("Hamper", Tone.Plain, "offers/hamper_text"),
        new("Starter", Tone.Violet, "offers/starter_text"),
        new("Piggy", Tone.Gold, "offers/piggy_text"),
    ];

    public static void AddTo(UIShell ui)
    {
        var buttons = ui.CafeHud.Put(HudPlace.Offers, new Row(72).Named("Offers").Padded(new Insets(Right: 20)));
        List<Node> offers = [.. All.Select(plan => ui.Root.Add(Build(ui, plan, buttons)))];
        var objects = offers.ConvertAll(node => node.Require<GameOfferObject>());
        var views = offers.ConvertAll(node => node.Require<GameOfferView>());

        ui.AddToFlow(flow =>
        {
            AddStep(flow, Arrival.Offers, objects, views);
            AddStep(flow, AfterWin.Offers, objects, views);
            flow.State(UIFlow.Cafe).OnEnter(() => views.ForEach(view => view.ReleasePostponedLastShow()));
        });
    }

    private static Node Build(UIShell ui, OfferPlan plan, Row buttons)
    {
        var button = buttons.Add(Button(plan, out var time));
        var rules = new GameOfferObject { gameOffer = plan.Offer };
        var purchase = new BankLotController { bankLot = plan.Lot, OnSuccessPurchaseEvent = rules.OnComplete };
        var view = new GameOfferView
        {
            showPopupAtStart = !plan.Offer.permanentOffer,
            popupName = plan.PopupName,
            notificationButton = button,
            notificationButtonText = time,
        };
        button.OnClick(view.OnOfferButtonClick);
        // Set only here because rules and purchase refer to each other, and the purchase already
        // took its callback from the rules when it was created.
        rules.OnEventAccept = purchase.OnBuyButtonClick;
        ui.AddPopup(plan.PopupName, () => OfferPopup.Build(plan, isLast: false));

        // An endless offer gets no last popup, no name for one and no handler for the end of its
        // timer.
        if (!plan.Offer.isInfinite)
        {
            view.lastPopupName = plan.LastPopupName;
            rules.OnEventTimerEnd = () => GiveLastChance(view);
            ui.AddPopup(plan.LastPopupName, () => OfferPopup.Build(plan, isLast: true));
        }
        return new Node($"{plan.Id} offer").With(rules, view, purchase);
    }

    /// <summary>Anywhere but on the cafe's HUD it would be an interruption, so it waits until the player is back there.</summary>
    private static void GiveLastChance(GameOfferView view)
    {
        // A view that already has a popup shows its last chance in any state, not just in the
        // cafe.
        if (Runtime.Flow.Current?.Name == UIFlow.Cafe || view.HasPopup)
            view.OfferPopupLastShow();
        else
            view.PostponeLastShow();
    }

    /// <param name="time">None for an offer that never runs out.</param>
    private static HudButton Button(OfferPlan plan, out Label? time)
    {
        // The plate has one line of text with two uses. For an endless offer it is the lot's title
        // and no time label is handed out; otherwise it starts without a text and is handed out
        // for the view to use as the time label.
        var plate = HudButton.Plate(plan.Offer.isInfinite ? plan.Lot.title : default, out var line).Pinned(Anchor.Bottom, 0, -6);
        time = plan.Offer.isInfinite ? null : line;
        return new HudButton(default, plan.Lot.picture!, plan.Tone, ButtonSize).Named($"{plan.Id} button").Holding(plate);
    }

    private static void AddStep<T>(Flow flow, T step, List<GameOfferObject> offers, List<GameOfferView> views) where T : struct, Enum
    {
        var (asking, next) = (flow.Step(step), UIFlow.Next(step));
        var showing = flow.State($"{asking.Name}/Popup").After(0, next, when: () => Runtime.Popups.IsQueueEmpty);
        // The order of the two exits matters: the one with a condition comes first, so the step
        // goes straight on only when no view has a popup.
        asking.OnEnter(Check).After(0, showing.Name, when: () => views.Exists(view => view.HasPopup)).After(0, next);

        void Check()
        {
            // These are three passes on purpose: all offers are awake before a postponed showing
            // is released, and all releases are done before the first offer starts. A single loop
            // would mix these stages between offers.
            offers.ForEach(offer => offer.AwakeEvent());
            views.ForEach(view => view.ReleasePostponedLastShow());
            offers.ForEach(offer => offer.StartEvent());
        }
    }
}
