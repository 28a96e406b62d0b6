namespace Marigold.LiveOps;

/// <summary>Sends the player to the store for the new version.</summary>
public sealed class AppUpdateLinks : Component
{
    public required string storeLink;

    public void StartUpdate()
    {
        Runtime.Platform.OpenLink(storeLink);
        Runtime.Quit();
    }
}
