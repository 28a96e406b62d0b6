using Marigold.Content;

namespace Marigold.Testing;

public static partial class Seeds
{
    /// <summary>Donut Days was called off and will not come, whatever the level.</summary>
    public static void NoFair() => SaveFair(new GameEventSaveData { endTime = Runtime.Time.Now.AddYears(1) });

    /// <summary>Donut Days has never run, and starts when it is due.</summary>
    public static void FairToCome() => SaveFair(new GameEventSaveData());

    /// <summary>Donut Days is running, and the chests for that many stars have been taken.</summary>
    public static void Fair(int stars = 0) => SaveFair(new GameEventSaveData
    {
        isActive = true,
        endTime = Runtime.Time.Now.AddHours(50),
        progress = stars,
        stagesComplete = DonutDays.Event.eventStages.ConvertAll(stage => stage.progressValueEnd <= stars),
    });

    private static void SaveFair(GameEventSaveData record) => Runtime.SaveFile.Set("GameEvent" + DonutDays.Event.uid, record);
}
