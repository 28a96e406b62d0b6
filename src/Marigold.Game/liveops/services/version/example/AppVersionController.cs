namespace Sorvane.Veltrane.Example;

/// <summary>A start-up that waits for the version check. The game's own does not.</summary>
public sealed class AppVersionController : Component
{
    public required ServiceSettings settings;

    /// <summary>The scene that follows when the version is accepted.</summary>
    public required string nextScene;

    public Node ForceUpdateMenu { get; private set; } = null!;

    public void StartUpdate() => Runtime.Platform.OpenLink(settings.storeLink);

    protected override void Created()
    {
        ForceUpdateMenu = Node.FindAll<ForceUpdateMenuProxy>().First().Node;
        ForceUpdateMenu.FindAll<Button>().First().OnClick(StartUpdate);
    }

    protected override void Started() => new Veltrane(settings.versionServerRoot, settings.bundleID).Validate(result =>
    {
        if (result == ResultVersionValidation.IncorrectVersion)
            ForceUpdateMenu.Active = true;
        else if (result == ResultVersionValidation.CorrectVersion)
            Runtime.Scenes.Load(nextScene);
    });
}
