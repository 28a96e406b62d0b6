namespace Marigold.Content;

/// <summary>Everything that Donut Days shows, in the main cafes and in its own.</summary>
public static class EventWindows
{
    /// <summary>Call it before the level's windows are added: in the event's cafe its links must come before theirs.</summary>
    public static void AddTo(UIShell ui)
    {
        var gameEvent = DonutDays.Event;
        var button = ui.CafeHud.Put(HudPlace.LiveEvent, EventHud.TimedButton("event/button", EventParts.Emblem, out var countdown));
        var view = ui.Root.Attach(new GameEventView
        {
            gameEvent = gameEvent,
            uiViewEventName = EventFlow.Begun,
            notificationButton = button,
            notificationButtonText = countdown,
        });

        EventHud.AddTo(ui, gameEvent);
        ui.Root.With(new EventFlow(ui, gameEvent)
        {
            News = ui.Windows.Add(EventNews.Start(gameEvent)),
            Information = ui.Windows.Add(EventInfoWindow.Build(gameEvent)),
            Round = ui.Windows.Add(EventRoundWindows.Start(view)),
            Win = ui.Windows.Add(EventRoundWindows.Win(view)),
            End = ui.Windows.Add(EventNews.End(gameEvent)),
        });
    }
}
