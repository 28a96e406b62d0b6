namespace Marigold.Levels;

/// <summary>Finds a cafe's levels by number, and holds the current one and what the last win paid.</summary>
public static class LevelController
{
    public static readonly Signal<Cafe> OnLevelChange = new();
    public static readonly Signal<Cafe> OnLevelLoaded = new();
    public static readonly Signal OnNoLevels = new();

    /// <summary>The start window is to be shown.</summary>
    public static readonly Signal OnLevelFound = new();

    /// <summary>The level's file is there, but faulty, so the level can't be played.</summary>
    public static readonly Signal OnLevelUnreadable = new();

    /// <summary>The level being played or to be played next; none after the last one.</summary>
    public static Level? currentLevel;

    /// <summary>The level's reward and the coins earned, and the advertisement bonus once that is paid.</summary>
    public static Price levelReward = new();

    public static Price levelAdBonusReward = new();

    public static BoosterReward speedBoosterReward;
    public static BoosterReward waitingBoosterReward;
    public static BoosterReward anydishBoosterReward;
    public static BoosterReward noburntBoosterReward;
    public static BoosterReward instantBoosterReward;
    public static BoosterReward twiceCoinsBoosterReward;

    /// <inheritdoc cref="Level.BoosterRewards"/>
    public static BoosterReward[] BoosterRewards =>
    [
        speedBoosterReward, waitingBoosterReward, anydishBoosterReward, noburntBoosterReward, instantBoosterReward, twiceCoinsBoosterReward,
    ];

    /// <summary>The paths of faulty level files that were reported. Each is reported once a run, and not read again.</summary>
    private static readonly HashSet<string> unreadable = [];

    /// <summary>The level of that number, if there is one and it can be read. Raises nothing.</summary>
    public static Level? FindLevel(Cafe cafe, int levelNumber) => Find(cafe, levelNumber, out _);

    public static Level? LoadLevel(Cafe cafe, int levelNumber, bool startLevel)
    {
        if (cafe.isInfiniteLevels)
            return null;

        var level = Find(cafe, levelNumber, out var isFaulty);
        if (isFaulty)
            OnLevelUnreadable.Raise();
        else if (level is null)
            OnNoLevels.Raise();
        else if (startLevel)
            OnLevelFound.Raise();
        return level;
    }

    public static Level? LoadCustomLevel(Cafe cafe, int levelNumber) => LoadLevel(cafe, levelNumber, startLevel: false);

    public static bool LoadCurrentLevel(Cafe cafe, bool startLevel)
    {
        // Found only once it is current, for the start window fills itself as it opens.
        if (!LoadCurrentLevel(LoadCustomLevel(cafe, cafe.currentLevelNumber), doShowStartWindow: startLevel))
            return false;
        OnLevelLoaded.Raise(cafe);
        return true;
    }

    public static bool LoadCurrentLevel(Level? levelToLoad, bool doShowStartWindow)
    {
        if (!MakeCurrent(levelToLoad))
            return false;
        if (doShowStartWindow)
            OnLevelFound.Raise();
        return true;
    }

    public static bool LoadEventLevel(Cafe cafe) => MakeCurrent(FindLevel(cafe, 1));

    public static void NextLevel(Cafe cafe)
    {
        cafe.currentLevelNumber++;
        OnLevelChange.Raise(cafe);
    }

    private static Level? Find(Cafe cafe, int levelNumber, out bool isFaulty)
    {
        var path = $"{cafe.levelsPath}/Level{levelNumber:0000}";
        isFaulty = unreadable.Contains(path);
        try
        {
            return !isFaulty && Runtime.Assets.TryLoad<Level>(path, out var level) ? level : null;
        }
        catch (ContentException fault)
        {
            // The message names the file and the field.
            Log.Error($"Level {levelNumber} of {cafe.nameID} can't be played. {fault.Message}");
            unreadable.Add(path);
            isFaulty = true;
            return null;
        }
    }

    private static bool MakeCurrent(Level? level)
    {
        currentLevel = level;
        level?.LoadTasks();
        return level is not null;
    }
}
