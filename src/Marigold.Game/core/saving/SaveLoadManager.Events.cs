/*
 * Keeps one record per live event, read when GameEventsManager asks for it and written when the
 * event starts, ends or asks to be saved.
 */
namespace Marigold.Core;

// The record of each live event.
public sealed partial class SaveLoadManager
{
    /// <summary>The event's id follows it.</summary>
    private const string GameEventKey = "GameEvent";

    public static void SaveGameEvent(GameEvent gameEvent)
    {
        // Events without an id would all share the bare key, so they are not written.
        if (gameEvent.uid != "")
            SaveFile.Set(GameEventKey + gameEvent.uid, new GameEventSaveData().Save(gameEvent));
    }

    private static void LoadGameEvent(GameEvent gameEvent) =>
        SaveFile.Get(GameEventKey + gameEvent.uid, new GameEventSaveData()).Load(gameEvent);

    private void ListenToLiveEvents()
    {
        Listen(GameEventsManager.OnLoadGameEvent, LoadGameEvent);
        Listen(GameEvent.OnGameEventStart, SaveGameEvent);
        Listen(GameEvent.OnGameEventEnd, SaveGameEvent);
        Listen(GameEventController.OnGameEventSave, SaveGameEvent);
    }
}
