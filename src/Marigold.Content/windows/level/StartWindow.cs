namespace Marigold.Content;

/// <summary>What the next level asks and pays, the buffs to take into it, and the button that starts it.</summary>
public sealed class StartWindow
{
    /// <summary>Seconds between the start button and entering the level, in which the window goes.</summary>
    private const float StartDelay = 0.4f;

    private const int MostNewDishes = 3;

    public StartWindow(UIShell ui)
    {
        Card = new Card(default, width: 1400).At(0, -60).Holding(
            new Row(28).FillWidth().Holding(Brief(), Buffs()),
            new Row(90).Holding(PlotPlace, StartButton()));
        View = ui.Windows.Add(LevelFlow.Guarded(Card.With(new HeaderLevelNumberUI { headerText = Card.Title }), "StartWindow"));

        ui.AddToFlow(flow =>
        {
            flow.State(UIFlow.Cafe).On("P_ShowLevelWindow", RecommendationWindow.Check);
            flow.State(View.Name).Shows(View.Id, WalletHud.Id).On(UIFlow.Close, UIFlow.Cafe);
        });
    }

    public View View { get; }

    public Card Card { get; }

    /// <summary>Left of the start button: room for a bar up to 700 wide. Hidden until someone fills it.</summary>
    public Widget PlotPlace { get; } = new Widget("Plot place").Hidden();

    public Dictionary<BoosterType, Toggle> Toggles { get; } = [];

    /// <summary>Shows what a level of this cafe costs, unless it is free.</summary>
    public static GlossyButton StartButton()
    {
        var cost = new Label("", TextStyles.Amount).With(new EnergyCostNumberUI());
        var energy = new Row(2).Holding(new Image(Icons.Energy).Sized(64), cost);
        Node[] looks = [new Widget().Holding(energy), new Image(Icons.Heart).Sized(64), new Image(Icons.Ticket).Sized(64)];

        var button = GlossyButton.Main("level/start").Marked(Targets.Start);
        button.Content.Holding(looks);
        return button.CallsHub(hub => hub.OnStartLevelButtonClick(StartDelay))
            .With(new StartCostLooks { looks = looks }, new OnEnabledEvent(() => energy.Active = !EnergyController.IsFree));
    }

    /// <summary>The goals at the top of a hollow, and what the level brings at its bottom.</summary>
    private static Panel Brief()
    {
        var (time, guests) = (LevelLists.Chip(Icons.Clock), LevelLists.Chip(Icons.Guest));
        var heading = Headed("level/goals", time, guests)
            .With(new LevelLengthUI { time = time.Require<TaskItemUI>(), guests = guests.Require<TaskItemUI>() });

        Image[] dishes = [.. Enumerable.Range(0, MostNewDishes).Select(_ => new Image().Sized(96).Pulsing(1.08f))];
        var news = new Panel(Surfaces.ChosenTile).Padded(Insets.Of(24, 8)).FillWidth().Holding(Headed("level/new_dishes", dishes));

        var rewards = new Row(26).Anchored(Anchor.Right);
        var reward = new Panel(Surfaces.Tile).Padded(Insets.Of(24, 16)).FillWidth()
            .Holding(new Row(20).FillWidth()
                .Holding(Labels.Heading("level/reward"), LevelLists.Fitted(rewards, LevelLists.ChipHeight).Growing()))
            .With(LevelLists.Rewards(rewards, LevelLists.Chip, isPreview: true));

        return Boxes.Inset(new Column(12).Fill().Holding(heading, LevelLists.Goals().Growing(), news, reward))
            .FillHeight().Growing().With(new NewDishesUI { panel = news, pictures = dishes });
    }

    private static Row Headed(Term heading, params Widget[] atTheRight) =>
        new Row(20).FillWidth().Holding(Labels.Heading(heading).LeftAligned().FillWidth().Growing()).Holding(atTheRight);

    private Panel Buffs()
    {
        var lines = new Column(24).FillWidth().Holding(Labels.Heading("booster/title").Anchored(Anchor.Left));
        foreach (var type in (BoosterType[])[BoosterType.noBurnt, BoosterType.instance, BoosterType.twiceCoins])
        {
            lines.Add(BoosterControls.ToggleLine(type, out var toggle));
            Toggles[type] = toggle;
        }
        return new Panel(Surfaces.Inset).Padded(28).Sized(500, 0).FillHeight()
            .Holding(lines, BoosterControls.InfoButton().Anchored(Anchor.TopRight, -20, -20).Floating())
            .Holding(Tooltips.BoostersUnlock().Anchored(Anchor.TopRight, -24, -24).Floating());
    }
}
