/*
 * Builds the strip of clock, guest count, combo, goals and pause button, together with the
 * boosters, start banner and failure shade, all in one view that the flow's states show by its id.
 * The constructor does the work once, and the components attached along the way are handed the
 * widgets they drive. What the builders share is the dictionary of bars: the clock enters its own,
 * and the row of goals enters the rest. Both must be built before anything looks a bar up, as the
 * failure shade and the flights to the icons do.
 */
namespace Marigold.Content;

/// <summary>What is up while a level is played. It keeps to a strip along the top and to the bottom left corner.</summary>
public sealed class LevelHud
{
    public static readonly ViewId Id = new("HUD", "LevelHUD");

    /// <summary>
    /// Names the tween on the coin icon and is also the id given to its IconFX, so both have to use
    /// the same text.
    /// </summary>
    private const string CoinsAnimation = "money_anim";
    private const float Margin = 20;
    private const float BarHeight = 62;

    /// <summary>From the top of the screen to the middle of the strip.</summary>
    private const float StripMiddle = 62;

    /// <summary>Between two bars, of which an icon takes most.</summary>
    private const float Gap = 58;

    private const int ComboLevels = 5;

    /// <summary>The done mark beside an amount, and how far its middle lies within the bar's right end.</summary>
    private const float MarkSize = 54, MarkInset = 24;

    /// <summary>
    /// Filled by Clock and Goals while the constructor runs. Looking up a kind of goal that neither
    /// has entered throws.
    /// </summary>
    private readonly Dictionary<TaskType, Bar> bars = [];

    public LevelHud(UIShell ui)
    {
        var guests = new Pill(Icons.Guest, width: 150).Named("Guests to come").Sized(150, BarHeight);
        GuestsToCome = guests.Label;
        PauseButton = Buttons.Square("Pause", Icons.Pause, Tone.Plain, size: 96).Sends(PauseWindow.Open);
        var clock = Clock(out var countdown);
        var goals = Goals();

        // Twice StripMiddle makes the strip 124 units tall, which puts the middle of the bars 62
        // below the top edge. The goals come fitted and growing: they take the width that the
        // others leave, and shrink if that is too little.
        var strip = new Row(Gap).Sized(0, 2 * StripMiddle).Anchored(Anchor.Top).FillWidth()
            .Padded(new Insets(Left: Margin + 40, Right: Margin))
            .Holding(clock, guests, Combo(), LevelLists.Fitted(goals.Anchored(Anchor.Right), BarHeight).Growing(), PauseButton)
            .With(countdown);
        // FailureShade reads the bars, so this has to come after Clock and Goals.
        View = ui.Hud.Add(new View(Id.Category, Id.Name).Holding(strip, BoosterButtons(), new StartBanner().OnWidget(), FailureShade())
            .GoesBackWith(PauseButton));
    }

    public View View { get; }

    public Label GuestsToCome { get; }

    /// <summary>
    /// Only sends a message, which PauseWindow answers from the playing state. PauseWindow also
    /// checks that this button is active before it opens by itself, so hiding the button holds back
    /// both ways to pause.
    /// </summary>
    public Button PauseButton { get; }

    /// <summary>
    /// The bars entered here are all made with an icon; the combo bar has none and is not among
    /// them.
    /// </summary>
    public Widget IconOf(TaskType goal) => bars[goal].Icon!;

    private Bar Clock(out LevelTimerUI countdown)
    {
        var clock = bars[TaskType.time] = new Bar(Tone.Pale, width: 200, BarHeight, Icons.Clock).Named("Clock");
        clock.Marked(Targets.Goal(TaskType.time));
        countdown = new LevelTimerUI
        {
            clock = clock,
            timerText = clock.Label,
            timerFill = clock.FillGraphic!,
            timerFillGradient = new((0, Tone.Plain.Light), (0.55f, Tone.Plain.Light), (0.7f, Palette.Marigold), (0.9f, Palette.Coral)),
        };
        // The sound has a tween of its own, of no length, under the same id: the punch loops, so
        // it has no end at which a sound could follow.
        return clock.With(
            new TweenAnimation(LevelTimerUI.EndAnimation, node => node.ScaleTo(1.1f, 0.5f).Eased(Ease.Punch).Looping()),
            new TweenAnimation(LevelTimerUI.EndAnimation, node =>
                node.Tween(0, _ => { }).Then(() => UISounds.Play(Sounds.ClockRunningOut))));
    }

    private Row Goals()
    {
        var row = new Row(Gap).Padded(new Insets(Left: 20));
        // Time is left out because Clock has already entered its bar, and a second one would
        // replace it in the dictionary.
        var goals = GoalLook.All.Where(look => look.Type != TaskType.time).ToDictionary(look => look.Type, look =>
        {
            // Limits get 150, coins 290 and the other goals 200. The coin bar is widest because
            // its done mark stands beside the amount instead of over the icon.
            var width = look.IsLimit ? 150 : look.Type == TaskType.money ? 290 : 200;
            var bar = bars[look.Type] = row.Add(new Bar(look.Tone, width, BarHeight, look.Icon).Named($"{look.Type} goal"));
            var item = bar.Marked(Targets.Goal(look.Type)).Attach(new TaskItemUI { amount = bar.Label });
            if (look.IsLimit)
                bar.Icon!.Add(new Image(Icons.Cross).Sized(42).Anchored(Anchor.BottomLeft, 8, 0));
            else if (look.Type == TaskType.money)
            {
                // The amount keeps to the left of its mark, and shrinks rather than run under it.
                item.doneImg = bar.Add(DoneMark(besideAmount: true));
                // On the right, 24 to the middle of the mark, 27 for half its width and 4 to spare
                // keep 55 units free of text.
                bar.Label.Fill(new Insets(Left: bar.Icon!.Size.X / 2, Right: MarkInset + MarkSize / 2 + 4));
            }
            else
            {
                // Limits take neither branch, so they have a cross on their icon and no done mark.
                item.doneImg = bar.Add(DoneMark(besideAmount: false));
            }
            return (item, (ProgressBar)bar);
        });

        var served = goals[TaskType.customers].item;
        served.defaultIcon = IconOf(TaskType.customers);
        served.alterIcon = served.Node.Add(new Image(Icons.Star).Sized(BarHeight * 1.5f).Pinned(Anchor.Left, 9).Floating().Hidden());
        IconOf(TaskType.money).With(
            new IconFX { moneyAnimID = CoinsAnimation },
            new TweenAnimation(CoinsAnimation, node => node.ScaleTo(1.25f, 0.25f).Eased(Ease.Punch).Unscaled()));

        // Under the goals, where the check marks have just drawn the eye; it leaves the strip in sight.
        var playOnText = Labels.Of("level/play_on", TextStyles.Strong);
        // The pivot's 0.8 matches the bubble's `along`, so that the tail is what points at the
        // pinned spot; change both together. Floating keeps the bubble from taking a place among
        // the goals.
        var playOn = row.Add(Boxes.Bubble(playOnText, Side.Top, along: 0.8f).Named("Play on")
            .Pivoted(new Vector2(0.8f, 1)).Pinned(Anchor.BottomRight, -90, -24).Floating().Hidden().PoppingIn().With(new KeepsOnScreen()));
        return row.With(new GoalsGameUI { goals = goals, playOnNotice = playOn, playOnText = playOnText });
    }

    private static Image DoneMark(bool besideAmount)
    {
        var tick = new Image(Icons.Tick).Floating().Hidden().PoppingIn();
        return besideAmount ? tick.Sized(MarkSize).Pinned(Anchor.Right, -MarkInset, -16) : tick.Sized(68).At(20, 0);
    }

    private static Widget Combo()
    {
        // Made into an array because the row and ComboUI must hold the same stars; a lazy sequence
        // would make new ones each time it is read.
        Image[] marks = [.. Enumerable.Range(0, ComboLevels).Select(_ => new Image(Icons.Star).Fill().PoppingIn())];
        var time = new Bar(Tone.Close, width: 250, BarHeight).Named("Combo bar").PoppingIn().Holding(
            new Row().At(0, 4).Holding(marks.Select(mark => new Image(Icons.StarEmpty).Sized(44).Holding(mark))),
            Labels.Of("level/combo", TextStyles.Caption).Pinned(Anchor.Bottom, 0, -4).Floating());

        // Its room is kept while it is hidden, so that the goals never move.
        return new Widget().Sized(220, BarHeight).At(-16, 0).Holding(time.Floating()).With(new ComboUI
        {
            panel = time,
            timeBar = time,
            comboLevelsObjs = marks,
            comboTipsText = () => new Label("", TextStyles.Reward).Pinned(Anchor.Right, 56).Floating(),
        });
    }

    private static Row BoosterButtons()
    {
        var speed = BoosterControls.Button(BoosterType.speed, hub => hub.OnSpeedBoosterClick());
        var waiting = BoosterControls.Button(BoosterType.waiting, hub => hub.OnWaitingBoosterClick());
        var anyDish = BoosterControls.Button(BoosterType.anyDish, hub => hub.OnAnydishBoosterClick());

        // In the first cafe each appears with the level after the one that gives it.
        return new Row(18).Named("Boosters").Anchored(Anchor.BottomLeft, Margin, Margin).Holding(speed, waiting, anyDish)
            .With(new UIElementsController { uiElements = [new(9, speed), new(11, waiting), new(12, anyDish)] });
    }

    private Widget FailureShade()
    {
        // Hidden until a goal fails, and blocking, so that taps do not reach what lies beneath
        // while it is up.
        var shade = new Spotlight(Surfaces.Dim.WithAlpha(0.66f)) { Softness = 24 }.Named("Failed goal").Blocking().Veiling().Floating().Hidden();
        var goals = GoalLook.All.ToDictionary(look => look.Type, look =>
        {
            // Negative insets reach beyond the bar: 62 to the left takes in the icon. Around a
            // limit's bar of 150 by 62 this makes an area of 232 by 122.
            var barAndIcon = bars[look.Type].Add(new Widget().Fill(new Insets(Left: -62, Top: -30, Right: -20, Bottom: -30)).Floating());
            var message = Boxes.Bubble(Labels.Of(look.Failure, TextStyles.Strong), Side.Top).Pinned(Anchor.Bottom, 0, -24)
                .With(new KeepsOnScreen(), new GivesWay { Category = Framing.WindowCategory, OnlyWhereCovered = true });
            return (barAndIcon, (Node)shade.Add(message.Pivoted(Anchor.Top).PoppingIn()));
        });
        // The component sits on the outer widget, which stays active while the shade itself is
        // hidden.
        return new Widget().Fill().Holding(shade).With(new LoseTaskShade { shade = shade, goals = goals });
    }
}
