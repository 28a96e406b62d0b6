/*
 * Sets up a row or column for each edge of the cafe screen, then lets features fill them one at a
 * time. The constructor adds the view to the HUD and has the flow's cafe state show it together
 * with the wallet. After that, Put finds the edge for a place and slots the widget in by the order
 * of HudPlace, so features may come in any order.
 */
namespace Marigold.Content;

/// <summary>The buttons and bars around the cafe between levels. Features <see cref="Put"/> theirs in it.</summary>
public sealed class CafeHud
{
    /// <summary>Kept free along the screen's edges.</summary>
    public const float Margin = 32;

    /// <summary>From the top of the screen to the side columns, which start below the counters.</summary>
    public const float SidesTop = 176;

    /// <summary>
    /// Holds the widgets of all edges together. A place takes one widget: adding a second under the
    /// same key throws.
    /// </summary>
    private readonly SortedList<HudPlace, Widget> placed = [];
    private readonly Row bottom = new Row(22).Anchored(Anchor.BottomLeft, Margin, Margin);
    private readonly Column left = new Column(36).Anchored(Anchor.TopLeft, Margin + 32, -SidesTop);
    private readonly Column right = new Column(26).Anchored(Anchor.TopRight, -Margin, -SidesTop);
    /// <summary>
    /// The 124 clears the settings button, which is 104 wide at the same margin, and leaves a gap
    /// of 20.
    /// </summary>
    private readonly Row top = new Row().Anchored(Anchor.TopRight, -Margin - 124, -Margin + 12);
    private readonly Column play = new Column(26).Anchored(Anchor.BottomRight, -Margin, Margin);

    public CafeHud(UIShell ui)
    {
        View = ui.Hud.Add(new View("HUD", "CafeHUD").Holding(bottom, left, right, top, play.Holding(PlayButton()), SettingsButton()));
        bottom.With(new GivesWay(DialogueWindow.Id));
        play.With(new GivesWay(DialogueWindow.Id));
        View.With(new CafeHUDController { cafeHUD = View });
        ui.AddToFlow(flow => flow.State(UIFlow.Cafe).Shows(View.Id, WalletHud.Id));
    }

    public View View { get; }

    public T Put<T>(HudPlace place, T widget) where T : Widget
    {
        placed.Add(place, widget);
        var edge = EdgeOf(place);
        // The index is the number of earlier places already filled on this edge. With KitchenShop
        // and Map there, DecorShop counts one and goes between them. Plot counts none, so it goes
        // before the play button that the column held from the start.
        edge.Add(widget).SiblingIndex = placed.Keys.Count(other => other < place && EdgeOf(other) == edge);
        return widget;
    }

    /// <summary>
    /// Leans on the order in which HudPlace declares its values, and the arms are tried from the
    /// top: LiveEvent lies past Map and Delivery, so it lands on the right. A place declared after
    /// Plot would fall to the play column.
    /// </summary>
    private Line EdgeOf(HudPlace place) => place switch
    {
        <= HudPlace.Map => bottom,
        <= HudPlace.Delivery => left,
        <= HudPlace.LiveEvent => right,
        HudPlace.Offers => top,
        _ => play,
    };

    public static Button SettingsButton() =>
        Buttons.Square("Settings", Icons.Settings, Tone.Plain).Sends(SettingsWindow.Open).Anchored(Anchor.TopRight, -Margin, -Margin + 8);

    public static Button PlayButton()
    {
        var word = Labels.Of("hud/play", Tone.Go.Lettering(72));
        var number = new Label("", Tone.Gold.Lettering(50)).Sized(104, 64);
        var medal = new Panel(Tone.Gold.Glossy(PanelStyle.Round) with { Lip = 7 }).Sized(132).Holding(
            Labels.Of("hud/level", Tone.Gold.Lettering(26)).At(0, 33),
            number.At(0, -7).With(new ChangeText { text = number }));

        return new Button(word.Text).Sized(400, 172).Marked(Targets.Play).CallsHub(hub => hub.OnPlayButtonClick())
            .Faced(new Panel(Tone.Go.Glossy(radius: 60) with { Lip = 14 }).Holding(new Row(24).At(-6, 7).Holding(medal, word)));
    }
}
