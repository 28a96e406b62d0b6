/*
 * Builds the sign over one cafe on the map. Two components share its widgets: CafeInfoPanelUI has
 * the name, the stars and the rows for an open or locked cafe, and CafeClick has the tags, the
 * energy button and its amount. The locked row is given to both. Collecting energy goes from the
 * round button to CafeClick, whose OnEnergyCollect starts the flight of icons to the energy
 * counter. The caller also gets the info panel through the out parameter.
 */
namespace Marigold.Content;

/// <summary>The panel over a cafe on the map, with the button for its energy.</summary>
public static class CafePin
{
    private const float Width = 430;
    private const float Height = 156;
    private const float EnergySize = 100;
    private const float NoticeTime = 2.2f;

    public static WorldCanvas Build(Cafe cafe, out CafeInfoPanelUI panel)
    {
        var name = new Label("", TextStyles.Heading with { Size = 40 }).Sized(Width - 60, 56).Anchored(Anchor.Top, 0, -16);
        var open = new Row(14).Anchored(Anchor.Bottom, 0, 20).Holding(Level(cafe), RatingPopups.Stars(size: 52, out var stars));
        var locked = new Row(12).Anchored(Anchor.Bottom, 0, 16)
            .Holding(new Image(Icons.Lock).Sized(64), Labels.Of("map/locked", TextStyles.Note with { Size = 32 }));
        panel = new CafeInfoPanelUI { cafe = cafe, nameText = name, ratingFill = stars, panelObject = open, lockObject = locked };

        // The green tag looks like a button, and is one: above the panel's edge a tap would otherwise miss.
        var go = new Button("Go here").OnClick(panel.OnCafeButtonClick).Pinned(Anchor.Top, 0, 8).Floating()
            .Holding(Tag("map/go", Tone.Go));
        // Sits in the same spot as the "go" tag. CafeClick gets the two separately, so that one
        // can be shown in place of the other.
        var here = Tag("map/here", Tone.Plain).Pinned(Anchor.Top, 0, 8).Floating();
        // This group later takes in the energy button too and becomes openedObj, so hiding that
        // one widget hides the tags and the energy together.
        var ways = new Widget().Fill().Holding(go, here);
        var button = new Button("Panel").Sized(Width, Height).OnClick(panel.OnCafeButtonClick)
            .Faced(new Panel(Surfaces.Bubble() with { Border = 6, Radius = 40 }).Holding(name, open, locked, ways));

        var amount = new Label("", Tone.Close.Lettering(30));
        var collect = Buttons.Round("Collect energy", Icons.Energy, Tone.Plain, EnergySize).Holding(Ornaments.Badge(amount).At(0, -6));
        var full = FullNotice();
        // The notice is held beside the button and not inside it, and both move with this corner
        // widget.
        var energy = new Widget().Sized(EnergySize).Pinned(Anchor.Right, 30, -30).Floating().Holding(collect, full);
        var flight = CurrencyFlights.ToCounter(WalletHud.Energy, Icons.Energy, from: collect, amount: 5);
        (flight.showCurrencyPanel, flight.OnCompleteEvent) = (false, () => UISounds.Play(Sounds.Energy));

        var pin = new CafeClick
        {
            cafe = cafe,
            gotoButton = go,
            youarehereObj = here,
            lockObj = locked,
            openedObj = ways.Holding(energy),
            energyAmountText = amount,
            collectAllEnergyButton = collect,
            maxAmountInfoLabel = full,
            OnEnergyCollect = flight.StartAnim,
        };
        // Joined only now because the handler belongs to the pin, which itself needs the button
        // when it is made.
        collect.OnClick(pin.CollectCafeEnergy);
        return new WorldCanvas($"{cafe.nameID} pin").Holding(button).With(panel, pin, flight);
    }

    private static Panel Level(Cafe cafe)
    {
        var text = new Label("", Tone.Gold.Lettering(30));
        // The text is worked out anew each time the panel is enabled, so it follows the cafe's
        // progress. While a level with the current number exists, say 12, it shows that number;
        // when FindLevel gives null, it says that the cafe is finished.
        return new Panel(Tone.Gold.Flat(PanelStyle.Round)).Sized(0, 52).Padded(Insets.Of(18, 0)).Holding(text)
            .With(new OnEnabledEvent(() => text.Text = LevelController.FindLevel(cafe, cafe.currentLevelNumber) is null
                ? new Term("map/finished").Text
                : new Term("map/level").With("level", cafe.currentLevelNumber)));
    }

    private static Panel Tag(Term text, Tone tone) => new Panel(tone.Glossy(PanelStyle.Round) with { Lip = 6 })
        .Sized(0, 54).Padded(Insets.Of(26, 0)).Holding(Labels.Of(text, tone.Lettering(28)).At(0, 3));

    /// <summary>
    /// The offset of -124 puts the notice 24 below the lower edge of the 100 high energy button.
    /// Each showing starts an empty tween of 2.2 seconds as a timer, after which the notice
    /// switches itself off, so whoever shows it needn't hide it.
    /// </summary>
    private static Widget FullNotice() => Boxes.Bubble(Labels.Of("tooltips/energy", TextStyles.Strong), Side.Top)
        .Anchored(Anchor.Top, 0, -EnergySize - 24).Floating().PoppingIn()
        .With(TweenAnimation.OnShow(node => node.Tween(NoticeTime, static _ => { }).Then(() => node.Active = false)));
}
