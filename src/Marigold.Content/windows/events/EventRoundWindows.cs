/*
 * Builds the windows around an event level from one shared GameEventView. Each window adds its own
 * star bar to that view's progressBars, so the view comes to hold a bar for both. The winning
 * window also hands its buttons and labels to the view, whose methods its clicks call.
 */
namespace Marigold.Content;

/// <summary>The windows before and after a level of the event, which pays stars and nothing else.</summary>
internal static class EventRoundWindows
{
    public static View Start(GameEventView view)
    {
        var card = new Card("event/name", width: 1300, Tone.Pink).At(0, -60).Holding(
            Boxes.Inset(new Column(8).FillWidth().Holding(
                new Row(12).FillWidth().Holding(
                    Labels.Heading("level/goals").LeftAligned().FillWidth().Growing(),
                    new Image(Icons.Star).Sized(56),
                    Labels.Of("event/star_each", TextStyles.Strong)),
                new Widget().Sized(0, 236).FillWidth().Holding(LevelLists.Goals()))),
            Recipe(),
            new Row(130).Holding(NextChest(view, width: 500), StartWindow.StartButton()));
        return LevelFlow.Guarded(card, "EventRoundWindow");
    }

    public static View Win(GameEventView view)
    {
        var collect = GlossyButton.Main("win/collect").Showing(new Image(Icons.Star).Sized(60));
        // Showing puts this after the star. The label starts empty, and the view keeps a reference
        // to it.
        collect.Showing(view.collectBtnText = new Label("", Tone.Go.Lettering(54)));
        // A click does two things: it calls the view's collect method and sends
        // EventFlow.Collected.
        view.collectBtn = collect.OnClick(view.OnCollectRewardClick).Sends(EventFlow.Collected);

        var advertisement = new AdButton(
            "Watch for more stars", AdPlacement.IncreaseDonutEventReward,
            new Image(Icons.Star).Sized(56), view.adCollectBtnText = new Label("", AdButton.Lettering));
        // The view gets the whole AdButton, while the clicks are bound to the Button inside it.
        view.adCollectBtn = advertisement;
        advertisement.Button.OnClick(view.OnCollectAdRewardClick).OnClick(advertisement.Rules.ShowIncreaseDonueEventReward);

        var served = new Row(24).Holding(
            new Image(Icons.Guest).Sized(120),
            Labels.Heading("event/served"),
            view.customersAmountServedText = new Label("", TextStyles.Banner).Named("Guests served count"));
        // With no cross, the only buttons on the card are the two in its last row.
        var card = new Card("event/won", width: 1280, Tone.Pink, hasClose: false).Holding(new Row(20).FillWidth().Holding(
            WinWindow.CheeringMari(),
            new Column(44).FillWidth().Growing().Holding(
                Boxes.Inset(served),
                NextChest(view, width: 620).At(-20, 0),
                new Widget().Sized(0, 124).FillWidth().Holding(new Row(28).Holding(advertisement, collect)))));
        return LevelFlow.Guarded(card, "EventWinWindow");
    }

    /// <summary>
    /// Not just a look: each call makes a new bar and registers it with the view through StageBar,
    /// so call it once for each window built.
    /// </summary>
    private static Column NextChest(GameEventView view, float width) =>
        new Column(6).Holding(Labels.Of("event/next_chest", TextStyles.Note), EventParts.StageBar(view, width));

    private static Panel Recipe()
    {
        // Read from left to right, so the order here is the order of the recipe.
        Model[] steps = [FairKitchen.DoughBoard, FairKitchen.Fryer, FairKitchen.PinkGlaze, FairKitchen.SprinkleJar, FairFood.PinkSprinkles];
        var row = new Row(14).FillWidth().Holding(Labels.Body("event/recipe").LeftAligned().Growing());
        foreach (var (index, step) in steps.Index())
        {
            // An arrow goes before each step but the first: five steps get four arrows.
            if (index > 0)
                row.Add(new Image(Icons.Arrow).Sized(44));
            row.Add(new Image(new ModelPicture(step)).Sized(116));
        }
        return new Panel(Surfaces.Tile).Padded(Insets.Of(28, 16)).FillWidth().Holding(row);
    }
}
