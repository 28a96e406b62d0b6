namespace Marigold.LiveOps;

/// <summary>Fills an event's information window each time it opens.</summary>
public sealed class EventWindowUI : Component
{
    public required GameEvent gameEvent;
    public required Label progressText;
    public required Label timeText;
    public required MultiProgressBar progressBar;

    /// <summary>Ascending. The last whose value has been passed is shown, or the first before any progress.</summary>
    public List<ProgressGraphic> progressGraphics = [];

    protected override void Enabled()
    {
        var progress = gameEvent.progressValue;
        progressText.Text = $"{progress}/{gameEvent.Goal}";
        timeText.Text = TimeText.Countdown(gameEvent.remainingTime);
        progressBar.SetValue(progress, maxValue: -1);

        var shown = progress == 0 ? progressGraphics.FirstOrDefault() : progressGraphics.FindLast(graphic => graphic.value < progress);
        progressGraphics.ForEach(graphic => graphic.graphicObject.Active = graphic == shown);
    }

    public sealed record ProgressGraphic(Node graphicObject, float value);
}
