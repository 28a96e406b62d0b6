namespace Marigold.UI;

/// <summary>A bar whose fill follows a curve through stages, with a hint that rides on its end and an object for each stage.</summary>
public sealed class MultiProgressBar : Component
{
    /// <summary>Its value is the fill, from 0 to 1.</summary>
    public required ProgressBar progressBar;

    /// <summary>The full width of the fill.</summary>
    public required Widget progressBarFill;

    public List<ProgressBarParam> progressBarParam = [];

    /// <summary>From progress to fill. Unless one is given, it is made from the points.</summary>
    public Curve? curve;

    /// <summary>Someone else shows and hides the hint.</summary>
    public bool hintAsTooltip;

    public Node? hintObject;
    public Label? hintObjectText;

    /// <summary>The hint counts within the present stage.</summary>
    public bool isHintLocalValue;

    public bool useHintSlash = true;
    public bool showTextOnComplete;
    public Term completeHintLabel;

    /// <summary>The bar fills anew within each stage, whatever the points' values.</summary>
    public bool generateStagedCurve;

    public void Initialize(List<ProgressBarParam> progressBarParams)
    {
        progressBarParam = progressBarParams.ConvertAll(point => new ProgressBarParam(point));
        curve = BuildCurve();
    }

    /// <param name="maxValue">Below 0 it hides a hint that would show it.</param>
    public void SetValue(int progress, int maxValue)
    {
        curve ??= BuildCurve();
        progressBar.SetValue(curve.Evaluate(progress));
        var reached = progressBarParam.FindLastIndex(point => point.time <= progress);

        var showsHint = maxValue >= 0 || !useHintSlash;
        if (showsHint)
            hintObjectText?.Text = HintText(progress, maxValue, reached);
        if (!hintAsTooltip)
            hintObject?.Active = showsHint;
        MoveHint();

        progressBarParam.ForEach(point => point.customObject?.Active = false);
        if (reached >= 0)
            progressBarParam[reached].customObject?.Active = true;
    }

    protected override void LateFrame() => MoveHint();

    private void MoveHint() => hintObject?.SlideOver(progressBarFill, progressBar.ShownProgress);

    private Curve BuildCurve() => new(generateStagedCurve ? StagedKeys() : progressBarParam.Select(point => (point.time, point.value)));

    private IEnumerable<(float Time, float Fill)> StagedKeys()
    {
        var last = progressBarParam.Count - 1;
        for (var i = 0; i <= last; i++)
        {
            var time = progressBarParam[i].time;
            // A stage of a single step is never seen full: that step is already the next stage's start.
            if (i > 0 && i < last && time - 1 > progressBarParam[i - 1].time)
                yield return (time - 1, 1);
            yield return (time, i == last ? 1 : 0);
        }
    }

    private string HintText(int value, int max, int reached)
    {
        // The last stage goes on counting past its end.
        var stage = Math.Min(reached, progressBarParam.Count - 2);
        if (isHintLocalValue && stage >= 0)
        {
            var start = (int)progressBarParam[stage].time;
            (value, max) = (value - start, (int)progressBarParam[stage + 1].time - start);
        }

        if (showTextOnComplete && max > 0 && value >= max)
            return completeHintLabel.Text;
        return useHintSlash ? $"{value}/{max}" : $"{value}";
    }

    /// <summary>A point of the bar: a progress value, and the fill there.</summary>
    public sealed class ProgressBarParam(float time, float value)
    {
        public float time = time;
        public float value = value;

        /// <summary>Shown while this is the highest point reached.</summary>
        public Node? customObject;

        public ProgressBarParam(ProgressBarParam other) : this(other.time, other.value) => customObject = other.customObject;
    }
}
