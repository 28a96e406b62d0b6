namespace Marigold.UI;

/// <summary>Lets a control open a page in the player's browser.</summary>
public sealed class LinkButton : Component
{
    public void OpenLink(string link) => Runtime.Platform.OpenLink(link);
}
