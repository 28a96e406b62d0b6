/*
 * Builds the event's information card, with a column for each stage above a progress bar that runs
 * through the stages' thresholds. Stage and Threshold give their widgets the same width, Pitch,
 * and the bar is measured in it too, so all three line up. EventWindowUI gets the stars, the time,
 * the bar and the donut layers, while each stage refreshes its own chest and prizes.
 */
namespace Marigold.Content;

/// <summary>The event at a glance: the stars, the time that is left, and every stage with its prizes.</summary>
internal static class EventInfoWindow
{
    /// <summary>From the middle of one stage to the middle of the next.</summary>
    private const float Pitch = 232;

    public static View Build(GameEvent gameEvent)
    {
        var stages = gameEvent.eventStages;
        var (stars, time) = (new Pill(Icons.Star, width: 300), new Label("", TextStyles.Heading).Named("Time left"));

        // It ends under the middle of the last stage, and begins a little before the first.
        var bar = new Bar(Tone.Gold, width: (stages.Count - 0.5f) * Pitch, height: 44).Anchored(Anchor.Left);
        var points = EventParts.Points(gameEvent);
        // Moves the points from even shares of the whole to the middles of the columns. With 4
        // stages the bar is 3.5 * 232 = 812 long, and a value of 0.5 becomes (2 - 0.5) / 3.5,
        // which is 348 along it, the middle of the second column. Max keeps a point at 0 from
        // going negative. The point objects themselves are changed, so another bar must not share
        // them.
        points.ForEach(point => point.value = Math.Max(point.value * stages.Count - 0.5f, 0) / (stages.Count - 0.5f));
        var track = bar.Attach(new MultiProgressBar { progressBar = bar, progressBarFill = bar.FillGraphic!, progressBarParam = points });

        // The donut gains its glaze and its sprinkles as the stars add up.
        Model[] donuts = [FairFood.Donut, FairFood.PinkDonut, FairFood.PinkSprinkles];
        // The layers get evenly spaced thresholds that start at zero: with a goal of 300 they are
        // 0, 100 and 200, so the last one comes before the goal.
        List<EventWindowUI.ProgressGraphic> graphics = [.. donuts.Select((donut, i) =>
            new EventWindowUI.ProgressGraphic(new Image(new ModelPicture(donut)).Fill(), gameEvent.Goal * i / donuts.Length))];

        var card = new Card("event/name", width: stages.Count * Pitch + 160, Tone.Pink) { Spacing = 16 }.Holding(
            new Row(24).FillWidth().Holding(
                new Widget().Sized(130, 96).Holding(graphics.Select(graphic => graphic.graphicObject)),
                stars.At(30, 0),
                new Widget().FillWidth().Growing(),
                Labels.Of("event/ends_in", TextStyles.Body),
                time),
            Boxes.Inset(new Column(14).Holding(
                new Row().Holding(stages.Select(Stage)),
                new Widget().Sized(stages.Count * Pitch, 56).Holding(bar, new Row().Holding(stages.Select(Threshold))))),
            EventParts.WayIn(gameEvent));
        return card.InView("EventInfoWindow").With(new EventWindowUI
        {
            gameEvent = gameEvent,
            progressText = stars.Label,
            timeText = time,
            progressBar = track,
            progressGraphics = graphics,
        });
    }

    private static Widget Stage(GameEvent.EventStage stage)
    {
        // The chest reaches from 4 to 140 below the tile's top, which is where the prizes start.
        var (chest, prizes) = (new Image().Sized(136).Anchored(Anchor.Top, 0, -4), ChestLists.Lines().Anchored(Anchor.Top, 0, -140));
        var taken = new Image(Icons.Tick).Sized(68).Pinned(Anchor.TopRight, -22, -22).Floating();
        var tile = new Panel(Surfaces.Tile).Sized(Pitch - 16, 404).Holding(chest, prizes, taken);
        // The card is built once but stages are completed later, so the prizes, the chest and the
        // tick are set again each time the widget is enabled.
        return new Widget($"Stage {stage.progressValueEnd}").Sized(Pitch, 404).Holding(tile).With(new OnEnabledEvent(() =>
        {
            prizes.Require<ChestRewardsUI>().InitWindow(stage.reward, isBoostersHidden: true);
            chest.Picture = stage.isCompleted ? TreasureChest.Pink.Open : TreasureChest.Pink.Shut;
            (taken.Active, prizes.Opacity) = (stage.isCompleted, stage.isCompleted ? 0.45f : 1);
        }));
    }

    /// <summary>
    /// As wide as a stage's column, which puts the plate under its chest and over the bar's point
    /// for that stage.
    /// </summary>
    private static Widget Threshold(GameEvent.EventStage stage) => new Widget().Sized(Pitch, 56).Holding(
        new Panel(Tone.Pink.Flat(PanelStyle.Round) with { Border = 4 }).Padded(Insets.Of(14, 4)).Holding(
            new Row(4).Holding(new Image(Icons.Star).Sized(46), new Label($"{stage.progressValueEnd}", Tone.Pink.Lettering(34)))));
}
