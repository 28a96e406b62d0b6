/*
 * Raises the signal for entering a live event, and resets the booster toggles before the flow is
 * sent to the event's level window.
 */
namespace Marigold.UI;

// The way into a live event.
public sealed partial class UIController
{
    public static readonly Signal<GameEvent> OnEnterEventClick = new();

    public void OnEnterEventButtonClick(GameEvent gameEvent) => OnEnterEventClick.Raise(gameEvent);

    public void ShowEventLevelWindow()
    {
        ResetPermanentBoostersToggle();
        Runtime.Flow.Send("P_ShowEventLevelWindow");
    }

    private void ListenToLiveEvents() => Listen(GameEventController.OnNoChest, OnNoChest);
}
