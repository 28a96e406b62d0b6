namespace Marigold.UI;

/// <summary>A bar of several parts that fill one after another, with a hint that rides on the fill or sits on a gift.</summary>
public sealed class SplittedProgressBar : Component
{
    public List<ProgressBar> progressBarParts = [];
    public List<Widget> presentsIcons = [];

    /// <summary>The amount at which the hint sits on the gift of the same index.</summary>
    public List<int> partsValues = [];

    public int maxValue;
    public required Node hintObject;
    public required Label hintText;

    private Widget? giftUnderHint;

    /// <param name="progress">Of the whole bar, from 0 to 1.</param>
    /// <param name="currentValueAmount">Below 0 it hides the hint.</param>
    public void SetProgress(float progress, int currentValueAmount)
    {
        for (var i = 0; i < progressBarParts.Count; i++)
            progressBarParts[i].SetProgress(Maths.Clamp01(progressBarParts.Count * progress - i));

        giftUnderHint = presentsIcons.ElementAtOrDefault(partsValues.LastIndexOf(currentValueAmount));
        hintObject.Active = currentValueAmount >= 0;
        hintText.Text = $"{currentValueAmount}/{maxValue}";
        MoveHint();
    }

    protected override void LateFrame() => MoveHint();

    private void MoveHint()
    {
        if (giftUnderHint is not null)
            hintObject.SlideOver(giftUnderHint, 0.5f);
        else if ((progressBarParts.FindLast(static part => part.ShownProgress > 0) ?? progressBarParts.FirstOrDefault()) is { } last)
            hintObject.SlideOver(last, last.ShownProgress);
    }
}
