namespace Marigold.Cafes;

/// <summary>The root of a cafe's scene: has its progress loaded, prepares its level, and shows the kitchen that it has earned.</summary>
public sealed class CafeController : Component
{
    /// <summary>Asks for the cafe's saved state, which is in memory when the raise returns.</summary>
    public static readonly Signal<Cafe> OnLoadCafeData = new();

    public static readonly Signal<Cafe> OnCafeLoaded = new();

    /// <summary>The kitchen items are ready, so running deliveries can be taken up again.</summary>
    public static readonly Signal OnUpgradeLoad = new();

    public static readonly Signal<Cafe> OnKitchenItemsUpdate = new();

    /// <summary>Asks for the next endless level, and says whether its start window is to be shown.</summary>
    public static readonly Signal<bool> OnInfinteLevelLoad = new();

    /// <summary>The cafe whose scene started last. It stays while the map is shown.</summary>
    public static Cafe? currentCafe;

    public required Cafe cafe;
    public bool ifInfiniteLevels;

    /// <summary>Its direct children carry the <see cref="EquipObject"/>s.</summary>
    public required Node equipContainer;

    /// <summary>Its direct children carry the <see cref="IngredientClickableArea"/>s.</summary>
    public required Node ingredientContainer;

    private IEnumerable<EquipObject> Equipment => equipContainer.Children.SelectMany(child => child.GetAll<EquipObject>());

    public void LoadLevel(bool doShowStartWindow)
    {
        if (ifInfiniteLevels)
            OnInfinteLevelLoad.Raise(doShowStartWindow);
        else
            LevelController.LoadCurrentLevel(cafe, doShowStartWindow);
    }

    public void LoadFirstLevel() => LevelController.LoadCurrentLevel(cafe, startLevel: false);

    /// <summary>The number is not saved until a level is won.</summary>
    public void LoadSelectedLevel(int levelNumber)
    {
        cafe.currentLevelNumber = levelNumber;
        LoadLevel(doShowStartWindow: true);
    }

    protected override void Enabled()
    {
        Listen(UIController.OnPlayClick, LoadLevel);
        Listen(DialogueStage.OnLoadFirstLevel, LoadFirstLevel);
        Listen(KitchenItem.OnUpgradeBought, PlaceNewUpgrade);
        Listen(DevTools.SelectLevelLot.OnSelectLevelButtonClick, LoadSelectedLevel);
        Listen(CookingGame.OnCookingGameStateEnter, CheckKitchenUpgrades);

        // What the next level adds can be upgraded from now on, so it has to be there to see.
        Listen(CookingGame.OnCookingGameStateExit, InitCafe);
    }

    // The kitchen items come before InitCafe: equipment takes its look from them only while it is still shown.
    protected override void Started()
    {
        currentCafe = cafe;
        OnLoadCafeData.Raise(cafe);
        OnCafeLoaded.Raise(cafe);
        LoadLevel(doShowStartWindow: false);
        InitKitchenItems();
        OnUpgradeLoad.Raise();
        InitCafe();
    }

    // Here it is the other way round: what this level adds must be shown before it can take its look.
    private void CheckKitchenUpgrades()
    {
        InitCafe();
        InitKitchenItems();
        OnKitchenItemsUpdate.Raise(cafe);
    }

    private void InitKitchenItems() => cafe.upgradeItems.ForEach(item => item.Init(cafe.currentLevelNumber));

    private void InitCafe()
    {
        foreach (var equipment in Equipment)
            equipment.Node.Active = equipment.equip.IsInKitchen(cafe.currentLevelNumber);
        foreach (var area in ingredientContainer.Children.SelectMany(child => child.GetAll<IngredientClickableArea>()))
            area.Node.Active = cafe.currentLevelNumber >= area.ingredientObject.placedAtLevel;
    }

    private void PlaceNewUpgrade(KitchenItem item)
    {
        var owned = item.EquipmentAt(item.currentUpgradeLevel).ToHashSet();
        foreach (var equipment in Equipment.Where(equipment => owned.Contains(equipment.equip)))
            equipment.Node.Active = true;
    }
}
