namespace Marigold.Engine;

/// <summary>A value between two bounds, shown by how much of a graphic is filled. The fill glides, on real time.</summary>
public class ProgressBar(string name = "") : Widget(name)
{
    /// <summary>Raised with <see cref="ShownValue"/> whenever the fill moves.</summary>
    public readonly Signal<float> ValueChanged = new();

    private Tween? glide;
    private float glideStart;

    /// <summary>One of its children.</summary>
    public Graphic? FillGraphic { get; set { field = value; RefreshFill(); } }

    public float Min { get; set { field = value; RefreshFill(); } }
    public float Max { get; set { field = value; RefreshFill(); } } = 1;

    /// <summary>Seconds that the fill takes to reach a new value; 0 makes every change instant.</summary>
    public float GlideTime { get; init; } = 0.35f;

    /// <summary>The value last set, within the bounds.</summary>
    public float Value { get; private set; }

    /// <summary>The value that the fill has reached.</summary>
    public float ShownValue { get; private set; }

    /// <summary><see cref="Value"/> from 0 to 1.</summary>
    public float Progress => ProgressOf(Value);

    public float ShownProgress => ProgressOf(ShownValue);

    /// <summary>A bar that is not shown takes the value at once.</summary>
    public void SetValue(float value, bool instant = false)
    {
        var before = Value;
        Value = float.IsNaN(value) ? Min : Math.Max(Math.Min(value, Max), Min);
        if (instant || GlideTime <= 0 || !IsActiveInScene)
        {
            glide?.Stop();
            Show(Value);
        }
        else if (Value != before)
        {
            glideStart = ShownValue;
            glide ??= this.Tween(GlideTime, t => Show(float.Lerp(glideStart, Value, t))).Unscaled();
            glide.Restart();
        }
    }

    public void SetProgress(float progress, bool instant = false) => SetValue(Min + (Max - Min) * progress, instant);

    private float ProgressOf(float value) => Maths.Clamp01(Maths.Fraction(value - Min, Max - Min));

    private void Show(float value)
    {
        if (value == ShownValue)
            return;
        ShownValue = value;
        RefreshFill();
        ValueChanged.Raise(value);
    }

    private void RefreshFill() => FillGraphic?.FillAmount = ShownProgress;
}
