/*
 * Builds the controls for boosters: round buttons for use during a level, lines with a toggle for
 * choosing them, and the popup that explains them. The looks come from BoosterLook, while the
 * state comes from the UI components attached here, which are handed the widgets that they drive.
 * AddTo has to register the popup before InfoButton can open it, as the two share only its name.
 */
namespace Marigold.Content;

/// <summary>The buttons and toggles that spend boosters. Each is named by its booster: "Candy booster".</summary>
public static class BoosterControls
{
    private const string InfoPopup = "BoostersPopup";
    private const float Radius = 36;

    public static void AddTo(UIShell ui)
    {
        ui.Root.With(new BoosterSounds());
        // The list of looks is cut in two at noBurnt: noBurnt, instance and twiceCoins are
        // explained as used before a level, and speed, waiting and anyDish as used during it. A
        // booster added to the enum falls into one half by its number alone.
        ui.AddPopup(InfoPopup, () => new Card("booster/title", width: 1500, Tone.Violet).Holding(
            new Row(28).FillWidth().Holding(
                Explained("booster/before", BoosterLook.All[(int)BoosterType.noBurnt..]),
                Explained("booster/during", BoosterLook.All[..(int)BoosterType.noBurnt])),
            Labels.Note("booster/how_to_get"),
            Messages.Okay()).InPopup());
    }

    public static Button InfoButton() => Buttons.Round("About boosters", Icons.Question, Tone.Plain, size: 68)
        .ShowsPopup(InfoPopup).With(new InfoBoostersButton());

    public static Button Button(BoosterType type, Action<UIController> use)
    {
        // The face is grey while the effect lasts. Its colours come back over it, like the hand of a clock.
        var colours = Face(type).Fill();
        var cooldown = new ProgressBar("Cooldown").Fill().Holding(colours);
        // Each graphic in the coloured face, panel and icon alike, is filled by the same progress,
        // so that they turn as one dial. They start at 0, which leaves only the grey face to see;
        // at 0.25 a quarter of the colours is back.
        foreach (var dial in colours.FindAll<Graphic>())
        {
            (dial.FillMethod, dial.FillAmount) = (FillMethod.Radial, 0);
            cooldown.ValueChanged.Add(progress => dial.FillAmount = progress);
        }

        var count = Count(type);
        var button = new Button(NameOf(type)).Sized(116).CallsHub(use).Faced(Face(type)).Holding(cooldown, count);
        // The count is a child beside the face and not a part of it, so it is greyed here along
        // with the disabled button.
        button.StateChanged.Add(state => count.Greyscale = state == ButtonState.Disabled);
        return button.Marked(Targets.Booster(type)).With(new BoosterButtonUI { booster = type, button = button, cooldownTimer = cooldown });
    }

    /// <summary>A line as wide as its parent: the toggle, the booster's name, and its energy or when it unlocks.</summary>
    public static Row ToggleLine(BoosterType type, out Toggle toggle)
    {
        // Count and tick share the holder named marks, which BoosterToggleUI gets as its
        // checkmarkImage, so what it does to that object falls on both. The count is also handed
        // over alone, and the tick itself follows the toggle's value.
        var (count, tick) = (Count(type), new Image(Icons.Tick).Sized(68).Pinned(Anchor.TopRight, -10, -10).Floating().Hidden());
        var glow = new Panel(Surfaces.ChosenTile with { Radius = Radius + 10 }).Fill(-10).Floating().Hidden();
        var marks = new Widget().Fill().Holding(count, tick);
        toggle = new Toggle(NameOf(type)).Sized(116).Marked(Targets.Booster(type)).Holding(glow).Faced(Face(type).Holding(marks));
        toggle.ValueChanged.Add(isOn =>
        {
            tick.Active = glow.Active = isOn;
            if (isOn)
                UISounds.Play(Sounds.Booster);
        });

        var energy = new Bar(Tone.Violet, width: 280, height: 44).Anchored(Anchor.Left);
        energy.With(new BoosterProgressBarUI { booster = type, energyBar = energy, progressText = energy.Label });
        var unlock = Labels.Note().LeftAligned().Growing();
        // The text is set each time the row is enabled, so it shows the unlock level as it is
        // then, not as it was when the window was built.
        var locked = new Row(8).FillWidth().Holding(new Image(Icons.Lock).Sized(44), unlock)
            .With(new OnEnabledEvent(() => unlock.Text = new Term("booster/locked").With("level", Boosters.unlockAtLevel)));

        var name = Labels.Of(BoosterLook.Of(type).Name, TextStyles.Strong).Anchored(Anchor.Left);
        return new Row(30).FillWidth().Holding(toggle, new Column(6).FillWidth().Growing().Holding(name, energy, locked))
            .With(new BoosterToggleUI
            {
                booster = type,
                toggle = toggle,
                gameObjectToHide = count,
                checkmarkImage = marks,
                counterPanel = energy,
                lockedImage = locked,
            });
    }

    /// <summary>
    /// The toggle and the button of one booster get the same name, since both take it from here.
    /// </summary>
    private static string NameOf(BoosterType type) => $"{BoosterLook.Of(type).Name} booster";

    private static Panel Face(BoosterType type) =>
        new Panel(Tone.Violet.Glossy(Radius)).Holding(new Image(BoosterLook.Of(type).Icon).Sized(84).At(0, 5));

    private static Widget Count(BoosterType type)
    {
        var label = new Label("", Tone.Close.Lettering(30));
        return Ornaments.Badge(label).With(new BoosterTextUI { booster = type, text = label });
    }

    private static Panel Explained(Term heading, BoosterLook[] boosters) => Boxes.Inset(new Column(18).FillWidth()
        .Holding(Labels.Heading(heading))
        .Holding(boosters.Select(look => new Row(22).FillWidth().Holding(
            Face(look.Type).Sized(116),
            new Column().FillWidth().Growing().Holding(
                Labels.Of(look.Name, TextStyles.Strong).Anchored(Anchor.Left), Labels.Note(look.Effect).LeftAligned()))))).Growing();
}
