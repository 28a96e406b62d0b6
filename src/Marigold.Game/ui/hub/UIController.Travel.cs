/*
 * Raises a signal for the map and main cafe buttons, leaving the journey to the listeners, and
 * answers a click on an unopened cafe with a queued popup about that cafe.
 */
namespace Marigold.UI;

// Buttons that lead to another scene.
public sealed partial class UIController
{
    public static readonly Signal OnMapButtonClickEvent = new();
    public static readonly Signal OnBackToMainCafeButtonClick = new();

    public void OnMapButtonClick() => OnMapButtonClickEvent.Raise();

    public void OnBackToMainCafeClick() => OnBackToMainCafeButtonClick.Raise();

    private void ListenToMap() => Listen(CafeClick.OnCafeNotOpened, ShowCafeClosedPopup);

    private static void ShowCafeClosedPopup(Cafe cafe) =>
        QueuePopup("NewCafeOpenRequirement", (NewCafeRequirementsPopup window) => window.Init(cafe));
}
