namespace Marigold.UI;

/// <summary>A bar with a "3/10" text and things that are shown once it is full.</summary>
public sealed class ProgressBarExt : Component
{
    private const float FillDelay = 0.12f;
    private const float CompletionDelay = 0.65f;

    public required ProgressBar progressBar;
    public List<Node> showOnComplete = [];
    public List<Node> hideOnComplete = [];
    public Label? progressText;
    public Node? completeFX;

    private float savedValue;
    private float prevValue = 10000;
    private Routine? refresh;

    /// <param name="isInvokeOutside">A value that has not gone down is kept back until <see cref="RaiseValueChange"/>.</param>
    public void SetValue(float value, bool isInvokeOutside)
    {
        savedValue = value;
        if (!isInvokeOutside || value < prevValue)
            RaiseValueChange();
        prevValue = value;
    }

    public void SetMax(float max) => progressBar.Max = max;

    public void RaiseValueChange()
    {
        // An older refresh that is still waiting would end by showing its own, stale result.
        refresh?.Stop();
        if (Node.IsActiveInScene)
            refresh = Run(RefreshSlowly(Maths.Round(savedValue)));
        else
            RefreshAtOnce();
    }

    protected override void Enabled() => RefreshAtOnce();

    private void RefreshAtOnce()
    {
        ShowCompletion(savedValue >= progressBar.Max);
        ShowValue(savedValue);
    }

    private IEnumerable<Wait> RefreshSlowly(int value)
    {
        yield return Wait.Seconds(FillDelay);
        ShowValue(value);
        if (showOnComplete is not [{ Active: true }, ..])
            yield return Wait.Seconds(CompletionDelay);

        var isComplete = value >= progressBar.Max;
        if (isComplete)
            completeFX?.Active = true;
        ShowCompletion(isComplete);
    }

    private void ShowValue(float value)
    {
        progressBar.SetValue(value);
        progressText?.Text = $"{value}/{progressBar.Max}";
    }

    private void ShowCompletion(bool isComplete)
    {
        showOnComplete.ForEach(node => node.Active = isComplete);
        hideOnComplete.ForEach(node => node.Active = !isComplete);
    }
}
