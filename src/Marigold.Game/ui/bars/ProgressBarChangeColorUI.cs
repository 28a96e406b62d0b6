namespace Marigold.UI;

/// <summary>Colours a graphic by the value of a bar, following the fill as it moves.</summary>
public sealed class ProgressBarChangeColorUI : Component
{
    public required Gradient gradient;
    public required Graphic image;
    public required ProgressBar progressBar;

    public void ChangeColor() => image.Color = gradient.Evaluate(progressBar.ShownValue);

    protected override void Enabled()
    {
        ChangeColor();
        Listen(progressBar.ValueChanged, ChangeColor);
    }
}
