namespace Marigold.UI;

/// <summary>Lets any button ask for an offer's popup by its name.</summary>
public sealed class OnClickEvent : Component
{
    public static readonly Signal<string> OnShowPopup = new();

    public void ShowPopup(string popupName) => OnShowPopup.Raise(popupName);
}
