namespace Marigold.UI;

/// <summary>Lets a control show a popup, ahead of any that are queued.</summary>
public sealed class PopupShow : Component
{
    public void Show(string popupName) => Runtime.Popups.Show(popupName);
}
