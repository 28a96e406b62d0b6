namespace Marigold.UI;

/// <summary>Lets a control hide the queue's popup and drop those that wait.</summary>
public sealed class HideAllPopups : Component
{
    public void HideAllPpups() => Runtime.Popups.ClearQueue();
}
