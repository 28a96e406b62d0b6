namespace Marigold.Content;

/// <summary>The small widgets that stand in a kitchen: bars, selection marks and combo cheers.</summary>
public static class KitchenMarks
{
    /// <summary>Canvas units of a cooking bar.</summary>
    public static readonly Vector2 BarSize = new(112, 30);

    /// <summary>Canvas units to a metre in the kitchen.</summary>
    public const float KitchenUnitsPerMetre = 1080 / (2 * CafeScene.LevelViewSize);

    /// <summary>A canvas whose units are those of the screen's while a level is played, and that shrinks with the kitchen.</summary>
    public static WorldCanvas InKitchen(string name) => new(name) { UnitsPerMetre = KitchenUnitsPerMetre };

    /// <summary>Fills green while a dish cooks, and then red while it waits to burn.</summary>
    public static WorldCanvas CookingBar()
    {
        var (cooking, burning) = (Layer(Tone.Go), Layer(Tone.Close));
        var bar = new Panel(Surfaces.Trough with { Border = 4 }).Sized(BarSize.X, BarSize.Y).Holding(cooking, burning).With(
            new TimerObject { cookingBar = cooking, burningBar = burning },
            new TweenAnimation(EquipFX.TimerBurningAnimID, node => node.ScaleTo(1.1f, 0.5f).Eased(Ease.Punch).Looping()));
        return InKitchen("Timer").Holding(bar);

        static ProgressBar Layer(Tone tone)
        {
            var fill = new Panel(tone.Flat(PanelStyle.Round)).Fill();
            return new ProgressBar { FillGraphic = fill }.Fill(4).Holding(fill);
        }
    }

    /// <summary>One tick for each visit that the cook still owes.</summary>
    public static WorldCanvas Selection(out SelectedEquipIcon mark)
    {
        var once = Popping(new Widget().Holding(Tick()));
        var twice = Popping(new Widget().Holding(Tick().At(-13, 0), Tick().At(13, 0)));
        mark = new SelectedEquipIcon { selectedMarkIcon = once, selectedDoubleMarkIcon = twice };
        return InKitchen("Selection").Holding(once, twice);

        static Image Tick() => new Image(Icons.Tick).Sized(50);

        static Widget Popping(Widget ticks) =>
            ticks.Hidden().With(TweenAnimation.OnShow(node => node.ScaleFrom(0.4f, 0.2f).Eased(Ease.OutBack)));
    }

    /// <summary>The cheers over one slot, for the third, fourth and fifth dish in a row.</summary>
    public static Node Combo()
    {
        List<Node> stages = [Cheer("kitchen/combo_3", 0.9f), Cheer("kitchen/combo_4", 1), Cheer("kitchen/combo_5", 1.15f)];
        var parent = new Node().Holding(stages);
        return new Node("Combo").Holding(parent).With(new ComboFXObject { parent = parent, comboStages = stages });
    }

    private static Node Cheer(string term, float size)
    {
        var scale = new Curve((0, 0), (0.12f, size * 1.2f), (0.22f, size), (0.85f, size), (1, 0));
        var label = new Label(new Term(term).Text, Tone.Gold.Lettering(56)).Turned(roll: 6).Scaled(0);
        label.Attach(TweenAnimation.OnShow(node => node.Tween(1.3f, t => node.Scaled(scale.Evaluate(t)).At(0, 50 * t)).Eased(Ease.Linear)));

        // The burst switches itself off when it is over, so each showing has to switch it on again.
        var burst = Effects.Sparkles(size * 0.7f);
        return new Node(term).Holding(InKitchen("Cheer").Holding(label), burst).Hidden()
            .With(TweenAnimation.OnShow(node => node.Tween(0, t => burst.Active = t == 1)));
    }
}
