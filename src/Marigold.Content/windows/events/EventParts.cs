namespace Marigold.Content;

/// <summary>What several of the event's windows have.</summary>
internal static class EventParts
{
    public static readonly Picture Emblem = new ModelPicture(FairFood.Emblem);

    /// <summary>The stars towards the next chest. It starts anew with each stage.</summary>
    public static Bar StageBar(GameEventView view, float width)
    {
        var bar = new Bar(Tone.Gold, width, height: 68, Icons.Star).Named("Stars bar");
        view.progressBars.Add(bar.Attach(new MultiProgressBar
        {
            progressBar = bar,
            progressBarFill = bar.FillGraphic!,
            progressBarParam = Points(view.gameEvent),
            curve = new Curve(StarByStar(view.gameEvent)),
            hintObjectText = bar.Label,
            isHintLocalValue = true,
        }));
        return bar.Holding(new Image(TreasureChest.Pink.Shut).Sized(124).Pinned(Anchor.Right, 42, 8).Floating());
    }

    /// <summary>The start and the end of each stage, evenly spread over a bar.</summary>
    public static List<MultiProgressBar.ProgressBarParam> Points(GameEvent gameEvent) =>
    [
        new(0, 0),
        .. gameEvent.eventStages.Select((stage, i) =>
            new MultiProgressBar.ProgressBarParam(stage.progressValueEnd, (i + 1f) / gameEvent.eventStages.Count)),
    ];

    /// <summary>Leads to the event's cafe; there, it only closes its window.</summary>
    public static Widget WayIn(GameEvent gameEvent)
    {
        Node[] buttons = [GlossyButton.Main("event/go").CallsHub(hub => hub.OnEnterEventButtonClick(gameEvent)), Messages.Okay()];
        return new Row().Holding(buttons)
            .With(new OnEnabledEvent(() => buttons.ShowOnly(UIController.currentCafe == gameEvent.cafe ? 1 : 0)));
    }

    // A curve eases between its keys, so with one for each stage the bar would look full too soon.
    private static IEnumerable<(float Stars, float Fill)> StarByStar(GameEvent gameEvent)
    {
        var start = 0;
        foreach (var end in gameEvent.eventStages.Select(stage => stage.progressValueEnd))
        {
            for (var stars = start; stars < end; stars++)
                yield return (stars, Maths.Fraction(stars - start, end - start));
            start = end;
        }
        yield return (start, 1);
    }
}
