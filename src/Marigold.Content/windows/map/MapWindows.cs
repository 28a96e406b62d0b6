/*
 * Joins the cafe to the map through the flow. The HUD's button sends Open, which leads from the
 * cafe into a state that only runs Leave and passes on to loading; the "OnMapLoaded" event then
 * brings up the map's state with its HUD and the wallet. The back button calls the hub directly.
 * AddTo also registers the popup for a closed cafe and returns the map button's dot, so that the
 * caller can light it.
 */
namespace Marigold.Content;

/// <summary>The way to the map and back, what lies over it, and the popup of a cafe that is still closed.</summary>
public static class MapWindows
{
    public const string Open = "OpenMap";

    /// <summary>The state of the flow while the map is up.</summary>
    public const string State = "Map";

    /// <summary>The first cafe's HUD has no map button before this level.</summary>
    public const int FirstLevel = 11;

    /// <returns>The dot on the map button.</returns>
    public static Widget AddTo(UIShell ui)
    {
        var button = ui.CafeHud.Put(HudPlace.Map, new HudButton("map/title", Icons.Map).Sends(Open));
        ui.Root.With(new UIElementsController { uiElements = [new(FirstLevel, button)] });

        var back = new GlossyButton("map/back", Tone.Plain, Icons.Back).CallsHub(hub => hub.OnBackToMainCafeClick());
        var hud = ui.Hud.Add(new View("HUD", "MapHUD").Holding(
            back.Anchored(Anchor.BottomLeft, CafeHud.Margin, CafeHud.Margin),
            Labels.Of("map/drag", TextStyles.Caption).Anchored(Anchor.BottomRight, -CafeHud.Margin, CafeHud.Margin)).GoesBackWith(back));
        ui.AddPopup("NewCafeOpenRequirement", Requirements);
        ui.AddToFlow(flow =>
        {
            // Leave is the entry action of a state of its own, so it runs only on the way to the
            // map and not whenever something else enters the loading state.
            var leaving = flow.State("LeavingForMap").PassThrough().OnEnter(Leave).After(0, UIFlow.Loading);
            flow.State(UIFlow.Cafe).On(Open, leaving.Name);
            // Taking the Name at the end lets one expression both set up the map's state and give
            // the target of the event. The event is heard in any state, so the map opens whatever
            // state the flow is in when loading ends.
            flow.AnyState.On("OnMapLoaded", flow.State(State).Shows(hud.Id, WalletHud.Id).Name);
        });
        return button.Dot;
    }

    /// <summary>
    /// The hub hears of the click before the map's scene starts to load. A SceneLoadingController
    /// must be present in the scenes, or the call throws.
    /// </summary>
    private static void Leave()
    {
        UIScene.Hub.OnMapButtonClick();
        Runtime.Scenes.Find<SceneLoadingController>()!.StartLoadMapScene();
    }

    private static Popup Requirements()
    {
        // Step is called twice so that each line has a label of its own, which the popup can fill
        // with its own requirement.
        var (level, rating, bar) = (Step(), Step(), new Bar(Tone.Gold, width: 560, icon: Icons.Star));
        // The popup is made before the card, and the card then holds these same widgets, so a text
        // set through the popup shows on the card. The level line is handed over as a whole row;
        // for the rating, the popup gets only the text and the bar.
        var window = new NewCafeRequirementsPopup
        {
            picture = new Image(),
            cafeNameText = Labels.Heading(),
            levelRequiredText = level,
            ratingRequiredText = rating,
            levelLine = Line(Icons.Play, level),
            ratingBar = bar.Attach(new ProgressBarExt { progressBar = bar, progressText = bar.Label }),
        };
        var steps = new Column(18).FillWidth()
            .Holding(window.levelLine, Line(Icons.Brush, rating), bar, Boxes.Line(Icons.Trophy, "map/needs_claim"));
        var details = new Column(20).FillWidth().Growing().Holding(window.cafeNameText, Boxes.Inset(steps));
        return new Card("map/not_yet", width: 1540)
            .Holding(new Row(50).FillWidth().Holding(Ornaments.Showpiece(window.picture, size: 400), details), Messages.Okay())
            .InPopup().With(window);

        static Label Step() => Labels.Body().LeftAligned().Growing();

        static Row Line(Picture icon, Label text) => new Row(22).FillWidth().Holding(new Image(icon).Sized(80), text);
    }
}
