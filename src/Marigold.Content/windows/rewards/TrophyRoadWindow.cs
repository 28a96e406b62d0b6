/*
 * Builds the road's HUD button, its scrolling window and the news of a new cafe, and links them in
 * the flow. AddTo makes the nodes first and hands them to one TrophyRoadUI on the UI root,
 * together with factories for the cards and star marks and two empty layers on the bar. The flow
 * part runs later, when the shell comes to life: it leads from the cafe to the road, from there to
 * the news, directly or by way of a chest, and back to the road.
 */
namespace Marigold.Content;

/// <summary>The trophy road: its button on the HUD, the row of stages under their bar, and the news of a cafe that it opens.</summary>
public static class TrophyRoadWindow
{
    public const string Open = "OpenTrophyRoad";

    /// <summary>The first cafe has no button for the road before this level.</summary>
    public const int FirstLevel = 6;

    private const string Name = "TrophyRoadWindow";
    private const string NewCafe = "OnClaimNewCafe";

    /// <summary>From the list's left edge to the bar's start, which is one stage's width before the first stage.</summary>
    private const float BarStart = 50;

    private const float BarFromTop = 92;

    public static void AddTo(UIShell ui)
    {
        // The padding is 50 + 145 = 195, so the first card's middle lies at 195 + 145 = 340, one
        // pitch of 290 after the bar's start at 50.
        var lots = new Row().Anchored(Anchor.BottomLeft).Padded(new Insets(Left: BarStart + TrophyRoadLot.Pitch / 2));
        var bar = Road(out var unlit, out var lit);
        // The bar ends at the last card's middle, which makes it one pitch long per stage: three
        // cards end at 195 + 870 = 1065, the bar at 1065 - 145 = 920, and 920 - 50 is 3 times 290.
        // These insets and the row's padding have to change together.
        var span = new Widget().Fill(new Insets(Left: BarStart, Right: TrophyRoadLot.Pitch / 2)).Floating().Holding(bar);
        var list = new ScrollList(Axis.Horizontal, new Widget().Holding(span, lots)).Sized(0, 690).FillWidth();
        var button = HudBar(out var finished);
        var place = ui.CafeHud.Put(HudPlace.TrophyRoad, new Widget().Holding(button));
        ui.Root.With(new UIElementsController { uiElements = [new(FirstLevel, place)] });
        var road = ui.Root.Attach(new TrophyRoadUI
        {
            trProgressBar = bar.Require<MultiProgressBar>(),
            trLot = TrophyRoadLot.Build,
            lotsParent = lots,
            scrollRect = list.View,
            barBackgroundParent = unlit,
            barFillParent = lit,
            backgroundMark = () => Mark(Icons.StarEmpty),
            fillMark = () => Mark(Icons.Star),
            buttonProgressBar = button.Require<ProgressBarExt>(),
            button = button,
            finishedObj = finished,
        });

        var card = new Card("rewards/road", width: 1700, Tone.Gold) { Spacing = 14 }.At(0, -20).Holding(list, Footer());
        var window = ui.Windows.Add(card.InView(Name));
        window.ShowStarted.Add(road.InitPoints);
        var news = ui.Windows.Add(NewCafeWindow(ui));

        ui.AddToFlow(flow =>
        {
            // The link to the news is added to the road's own state, which WindowOverCafe returns.
            flow.WindowOverCafe(window, openedBy: Open).On(NewCafe, news.Name);

            // A stage that has a chest as well opens that first.
            var chestFirst = flow.State("ChestBeforeNewCafe").Shows(ChestWindow.Id).On(UIFlow.Close, news.Name);
            // The new state shows the same chest window, so only the target of its close button
            // changes.
            flow.State(ChestWindow.State).On(NewCafe, chestFirst.Name);
            // Closing names the road as its target, so the way back is the same whether or not a
            // chest came first.
            flow.State(news.Name).Shows(news.Id).On(UIFlow.Close, Name);
        });
    }

    private static Bar Road(out Widget unlit, out Widget lit)
    {
        var bar = new Bar(Tone.Gold, width: 0, height: 44).Named("Road").Anchored(Anchor.Top, 0, -BarFromTop).FillWidth();
        var rating = new Label("", TextStyles.Strong);
        var hint = new Panel(Surfaces.Bubble()).Padded(Insets.Of(16, 4)).Named("Rating").Pinned(Anchor.Top, 0, 52).Floating()
            .Holding(new Row(6).Holding(new Image(Icons.Star).Sized(40), rating));
        // The unlit layer goes in before the lit one, so that filled stars lie over empty ones.
        return bar
            .Holding(unlit = new Widget().Fill(), lit = new Widget().Fill())
            .Holding(new Image(Icons.Trophy).Sized(84).Pinned(Anchor.Right).Floating(), hint)
            .With(new MultiProgressBar
            {
                progressBar = bar,
                progressBarFill = bar.FillGraphic!,
                hintObject = hint,
                hintObjectText = rating,
                useHintSlash = false,
            });
    }

    private static Image Mark(Picture icon) => new Image(icon).Sized(66).Floating().Veiling();

    private static Row Footer()
    {
        var stars = RatingPopups.Stars(size: 76, out var lit);
        // Running the Select adds a label to each star, so it has to be enumerated just once, as
        // the spread does here. The labels keep the order of the stars.
        List<Label> thresholds =
            [.. stars.Children.Select(star => star.Add(new Label("", TextStyles.Caption).Pinned(Anchor.Bottom).Floating()))];
        var help = Buttons.Round("About the rating", Icons.Question, Tone.Plain, size: 68).ShowsPopup("RatingTutorial");
        return new Row(22).FillWidth().Holding(help, Labels.Body("rewards/road_hint").LeftAligned().Growing(), stars, Tooltips.Rating())
            .With(new RatingStarsUI { stars = lit, thresholds = thresholds });
    }

    private static Button HudBar(out Widget finished)
    {
        var bar = new Bar(Tone.Gold, width: 240, height: 68).Anchored(Anchor.Top);
        var ready = Cover("rewards/road_ready", Tone.Go).Holding(Ornaments.Dot().Pinned(Anchor.TopRight, 4, -4));
        finished = Cover("rewards/road_done", Tone.Gold);
        bar.Label.Fill(new Insets(Left: 48));
        // The trophy goes in last so that neither cover hides it.
        bar.Holding(ready, finished, new Image(Icons.Trophy).Sized(100).Pinned(Anchor.Left, 10).Floating());

        // This panel is 62 high and the bar 68, together 10 more than the button's 120, so the two
        // overlap. The bar is held second and lies on top.
        var stars = new Panel(Surfaces.Trough with { Border = 4 }).Sized(168, 62).Anchored(Anchor.Bottom, 22, 0)
            .Holding(RatingPopups.Stars(size: 42, out var lit).At(0, -2)).With(new RatingStarsUI { stars = lit });
        return new Button(new Term("rewards/road").Text).Sized(240, 120).Marked(Targets.TrophyRoad).Sends(Open)
            .Faced(new Widget().Holding(stars, bar))
            .With(new ProgressBarExt { progressBar = bar, progressText = bar.Label, showOnComplete = [ready] });

        // It takes the place of the count, which it hides on purpose.
        static Panel Cover(Term text, Tone tone) => new Panel(tone.Flat(PanelStyle.Round)).Fill(Surfaces.Trough.Border).Veiling().Hidden()
            .Holding(Labels.Of(text, tone.Lettering(36)).At(16, 0));
    }

    private static View NewCafeWindow(UIShell ui)
    {
        var news = ui.Root.Attach(new NewCafeOpenedUI { image = new Image(), cafeName = Labels.Heading() });
        // The cafe is read on the click, because news has not been given one yet at this point; it
        // has to be set before the player can press the button.
        var ways = new Row(28).Holding(
            new GlossyButton("rewards/new_cafe_later", Tone.Plain).Closes(),
            new GlossyButton("rewards/new_cafe_go", Tone.Go, Icons.Map).Calls((SceneLoadingController scenes) =>
                scenes.StartLoadCustomCafeScene(news.cafe!.sceneName)));
        return new Card("rewards/new_cafe", tone: Tone.Gold)
            .Holding(Ornaments.Showpiece(news.image, size: 320), news.cafeName, Labels.Body("rewards/new_cafe_text"), ways)
            .InView("NewCafeWindow").With(new OnEnabledEvent(() => UISounds.Play(Sounds.Reward)));
    }
}
