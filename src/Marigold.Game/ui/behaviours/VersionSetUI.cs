namespace Marigold.UI;

/// <summary>Writes the application's version on its label.</summary>
public sealed class VersionSetUI : Component
{
    protected override void Created() => ((Label)Node).Text = new Term("settings/version").With("version", Runtime.Platform.Version);
}
