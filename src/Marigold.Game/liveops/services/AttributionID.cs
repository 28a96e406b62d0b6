namespace Marigold.LiveOps;

/// <summary>Shows the id of this installation, and copies it.</summary>
public sealed class AttributionID : Component
{
    public required Label idText;

    public void CopyText() => Runtime.Platform.SetClipboard(idText.Text);

    protected override void Started() => idText.Text = Runtime.Services.Analytics.DeviceId;
}
