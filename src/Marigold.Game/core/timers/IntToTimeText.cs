namespace Marigold.Core;

/// <summary>Turns a label that holds a number of minutes into a clock text.</summary>
public sealed class IntToTimeText : Component
{
    public required Label text;

    protected override void Enabled()
    {
        if (double.TryParse(text.Text, out var minutes))
            text.Text = TimeText.Clock(TimeSpan.FromMinutes(minutes));
    }
}
