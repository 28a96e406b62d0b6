/*
 * Builds seven day cards and a bar for the whole cycle, and connects them to a controller that
 * checks and a UI component that claims. Three flow paths lead to the window: arriving, winning,
 * and standing in the cafe when a check is due. On each path the controller's check is answered by
 * one of two events, which shows the window or skips it. Claiming leads through a short state that
 * keeps the window up; closing moves on at once.
 */
namespace Marigold.Content;

/// <summary>A week of daily rewards over the bar of the whole cycle, and its steps in the two chains.</summary>
public static class DailyRewardWindow
{
    private const string Name = "DailyRewardWindow";
    private const int PageDays = 7;

    /// <summary>Real seconds for which today's tick is seen before the window goes.</summary>
    private const float TickTime = 0.7f;

    private const string Taken = "DailyRewardTaken";

    public static void AddTo(UIShell ui)
    {
        var rewards = Runtime.Assets.Load<DailyRewardCycle>("daily").rewards;
        var controller = ui.Root.Attach(new DailyRewardController { rewards = rewards });
        // Only the seventh card is marked as last, which gives it a chest in place of the gift.
        var cards = new Row(14).Holding(Enumerable.Range(1, PageDays).Select(day => DayCard(isLast: day == PageDays)));
        var bar = CycleBar(rewards.Count);
        var daily = ui.Root.Attach(new DailyRewardUI
        {
            lots = [.. cards.FindAll<DailyRewardLotUI>()],
            splittedProgressBar = bar.Require<SplittedProgressBar>(),
        });

        var take = new GlossyButton("rewards/take", Tone.Go) { MinSize = new Vector2(360, 112) };
        // The button is switched off before the claim. The window stays up for a moment
        // afterwards, and a second tap in that time would claim again. Enabling the window
        // switches the button back on.
        take.OnClick(() => take.Interactable = false).OnClick(daily.OnClaimRewardClick).Sends(Taken);
        var card = new Card("rewards/daily", width: 1700, Tone.Gold).Holding(cards, bar, Labels.Note("rewards/daily_hint"), take);
        var window = ui.Windows.Add(LevelFlow.Guarded(card, Name).With(new OnEnabledEvent(() => take.Interactable = true)));

        ui.AddToFlow(flow =>
        {
            AddStep(flow, flow.Step(Arrival.DailyReward), UIFlow.Next(Arrival.DailyReward), controller.CheckDailyReward, window);
            AddStep(flow, flow.Step(AfterWin.DailyReward), UIFlow.Next(AfterWin.DailyReward), controller.CheckFirstShow, window);

            // A game that was left open overnight has the next day's reward as soon as the player is back and the HUD is free.
            var returned = flow.State("DailyReward/Returned").PassThrough();
            // This path ends in the cafe again, so isCheckDue has to be false by then; otherwise
            // the cafe would be left again at once.
            flow.State(UIFlow.Cafe).After(0, returned.Name, when: () => controller.isCheckDue);
            AddStep(flow, returned, UIFlow.Cafe, controller.CheckDailyReward, window);
        });
    }

    private static void AddStep(Flow flow, FlowState asking, string next, Action check, View window)
    {
        // Shows the same view as the window state, so the window stays open from one state to the
        // next while the tick is seen. It is created first because the window state needs its
        // name.
        var leaving = flow.State($"{asking.Name}/Taken").Shows(window.Id).After(TickTime, next);
        var showing = flow.State($"{asking.Name}/Window").Shows(window.Id).On(Taken, leaving.Name).On(UIFlow.Close, next);
        asking.OnEnter(check).On("P_OnShowDailyRewardEvent", showing.Name).On("P_OnNoDailyRewardEvent", next);
    }

    private static Widget DayCard(bool isLast)
    {
        // The card holds three frames on top of each other, for a day to come, a day that is past
        // and today. The lot component receives all three, with the header labels of the first
        // two; today's header is a fixed text.
        var (later, past) = (new Label("", Tone.Plain.Lettering(34)), new Label("", TextStyles.Strong));
        var normal = Frame(Surfaces.Tile, Tone.Plain, later);
        var done = Frame(Surfaces.Inset, Tone.Pale, past);
        // The negative inset makes today's frame reach beyond the card's edges, so it stands out
        // from its neighbours.
        var today = Frame(Surfaces.ChosenTile, Tone.Gold, Labels.Of("rewards/daily_today", Tone.Gold.Lettering(36))).Fill(-8);
        var lines = ChestLists.Lines();
        var prize = new Column(10).Anchored(Anchor.Top, 0, -80)
            .Holding(new Image(isLast ? TreasureChest.Violet.Shut : Icons.Gift).Sized(150, 120), lines);
        var tick = new Image(Icons.Tick).Sized(110).At(0, 60).Veiling().PoppingIn();

        var lot = new DailyRewardLotUI
        {
            normalFrameObj = normal,
            doneFrameObj = done,
            currentFrameObj = today,
            doneMark = tick,
            lotHeaderNormal = later,
            lotHeaderDone = past,
            header = "rewards/daily_day",
            chestRewardsUI = lines.Require<ChestRewardsUI>(),
            priceGroup = prize,
        };
        // The tick is shown by the collect event itself, during the time for which the taken state
        // holds the window.
        lot.OnCollect.Add(() =>
        {
            tick.Active = true;
            UISounds.Play(Sounds.Reward);
        });
        return new Widget("Day card").Sized(214, 420).Holding(normal, done, today, prize, tick).With(lot);
    }

    private static Panel Frame(PanelStyle style, Tone tone, Label header) => new Panel(style).Fill().Holding(
        new Panel(tone.Flat(radius: 20)).Sized(0, 58).Anchored(Anchor.Top, 0, -10).FillWidth(10).Holding(header));

    /// <summary>A part for each page, with a chest at its end.</summary>
    private static Row CycleBar(int days)
    {
        const float Width = 1400;
        // Rounds up, so a started week gets a part of its own: 28 days make (28 + 6) / 7 = 4
        // pages, 30 days make 5.
        var pages = (days + PageDays - 1) / PageDays;
        // The parts share the full width evenly: with 4 pages each is 350 wide. The row's gaps of
        // 90 come on top of that and leave room for the chests that stick out at the right.
        List<ProgressBar> parts = [.. Enumerable.Range(0, pages).Select(_ => new Bar(Tone.Gold, Width / pages, height: 40))];
        List<Widget> chests = [.. parts.Select(part => part.Add(
            new Image(TreasureChest.Violet.Shut).Sized(96).Pinned(Anchor.Right, 34).Floating()))];
        var count = new Label("", TextStyles.Strong with { Size = 28 });
        var hint = new Panel(Surfaces.Bubble()).Padded(Insets.Of(16, 4)).Pinned(Anchor.Top, 0, -22).Floating().Holding(count);

        // partsValues holds the day on which each part ends, so 28 days give 7, 14, 21 and 28.
        // Parts, chests and values have one entry for each page, in the same order, and must stay
        // in step.
        return new Row(90).Padded(new Insets(Top: 66, Right: 80)).Holding(parts).Holding(hint).With(new SplittedProgressBar
        {
            progressBarParts = parts,
            presentsIcons = chests,
            partsValues = [.. Enumerable.Range(1, pages).Select(page => page * PageDays)],
            maxValue = days,
            hintObject = hint,
            hintText = count,
        });
    }
}
