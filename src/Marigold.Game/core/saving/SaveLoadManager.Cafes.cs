namespace Marigold.Core;

// Each cafe's open flag, level, rating and trophy road.
public sealed partial class SaveLoadManager
{
    private const string FirstLevelKey = "FirstLevelComplete";

    // These follow the cafe's id.
    private const string OpenKey = "open";
    private const string LevelKey = "currentLevel";
    private const string RatingKey = "TRrating";
    private const string StagesKey = "TRstages";

    public static readonly Signal OnOpenedCafeLoaded = new();

    /// <summary>A cafe's level, kitchen items and rating are in place.</summary>
    public static readonly Signal OnCafeLoaded = new();

    /// <summary>A cafe was loaded for a player who has never won a level.</summary>
    public static readonly Signal OnFirstPlay = new();

    /// <param name="cafes">The first is always open.</param>
    public static void LoadOpenedCafe(IReadOnlyList<Cafe> cafes)
    {
        foreach (var cafe in cafes)
        {
            cafe.isOpen = SaveFile.Get(cafe.nameID + OpenKey, false) || cafe == cafes[0];
            LoadCafeCurrentLevel(cafe);

            // The map shows the stars of cafes that have not been visited in this run.
            cafe.rating = LoadCount(cafe.nameID + RatingKey);
        }
        OnOpenedCafeLoaded.Raise();
    }

    public static void SaveNewCafeOpened(Cafe cafe) => SaveFile.Set(cafe.nameID + OpenKey, cafe.isOpen);

    public void LoadCafe(Cafe cafe)
    {
        LoadCafeCurrentLevel(cafe);
        if (SaveFile.Exists)
            LoadKitchenItems(cafe);
        LoadRating(cafe);
        LoadChests(cafe);
        OnCafeLoaded.Raise();
        if (cafe.currentLevelNumber == 1 && !SaveFile.Has(FirstLevelKey))
            OnFirstPlay.Raise();
    }

    public static void SaveRating(Cafe cafe)
    {
        SaveFile.Set(cafe.nameID + RatingKey, cafe.rating);
        SaveFile.Set(cafe.nameID + StagesKey, cafe.trStages.ConvertAll(stage => new StageFlags(stage.isChestAvailable, stage.isClaimed)));
    }

    private void ListenToCafes()
    {
        Listen(CafesManager.OnLoadOpenedCafes, LoadOpenedCafe);
        Listen(CafesManager.OnNewCafeOpenEvent, SaveNewCafeOpened);
        Listen(CafeController.OnLoadCafeData, LoadCafe);
        Listen(LevelController.OnLevelChange, cafe => SaveLevel(cafe, cafe.currentLevelNumber));
        Listen(CookingGame.OnLevelWin, SaveWin);
    }

    private static void LoadCafeCurrentLevel(Cafe cafe) => cafe.currentLevelNumber = Math.Max(SaveFile.Get(cafe.nameID + LevelKey, 1), 1);

    // The cafe moves on only after the celebration, but the reward is paid now, and the two are stored together.
    private static void SaveWin()
    {
        if (CafeController.currentCafe is { } cafe)
            SaveLevel(cafe, cafe.currentLevelNumber + 1);
    }

    private static void SaveLevel(Cafe cafe, int number)
    {
        SaveFile.Set(cafe.nameID + LevelKey, number);
        if (number == 2)
            SaveFile.Set(FirstLevelKey, true);
    }

    private static void LoadRating(Cafe cafe)
    {
        cafe.rating = LoadCount(cafe.nameID + RatingKey);

        // Each stage keeps what was saved at its place, as an event's stages do, also when the road has since gained or lost
        // stages: a chest that was taken is never paid again. A stage beyond the saved ones has not been reached.
        var saved = SaveFile.Get<List<StageFlags>>(cafe.nameID + StagesKey, []);
        foreach (var (index, stage) in cafe.trStages.Index())
            (stage.isChestAvailable, stage.isClaimed) = saved.ElementAtOrDefault(index);
    }

    private readonly record struct StageFlags(bool isChestAvailable, bool isClaimed);
}
