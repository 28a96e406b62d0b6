namespace Marigold.Levels;

/// <summary>A piece of equipment in the kitchen: cooks, burns, and shows what lies on it.</summary>
public sealed partial class EquipObject : Component
{
    public static readonly Signal<EquipObject> OnCookingFinished = new();
    public static readonly Signal<EquipObject> OnDishBurnt = new();
    public static readonly Signal<EquipObject> OnEquipAutoStart = new();
    public static readonly Signal<EquipObject> OnIngredientTaken = new();

    public readonly Signal<Equip> OnCookingFXState = new();

    /// <summary>The dish is ready, and no booster shields it.</summary>
    public readonly Signal OnBurningFXState = new();

    public readonly Signal OnBurnedFXState = new();

    /// <summary>It stands empty and waits for an input.</summary>
    public readonly Signal OnEmptyFXState = new();

    public readonly Signal OnItemPutDown = new();
    public readonly Signal OnIngredientTakenFX = new();
    public readonly Signal OnIngredientTakenInstant = new();

    public required Equip equip;

    /// <summary>What lies on it is shown under this node, which has no other children.</summary>
    public required Node ingrContainer;

    public TimerObject? timer;

    /// <summary>Shown from the start of cooking until the dish is taken.</summary>
    public Node? cookingPan;

    /// <summary>Shown while it cooks.</summary>
    public Node? coffeeCap;

    /// <inheritdoc cref="coffeeCap"/>
    public Node? boardKnife;

    /// <summary>While it cooks a dish that has no cooking look, the input is shown.</summary>
    public bool useDishAsCookingState;

    /// <summary>The cook uses it without walking.</summary>
    public bool reachFromEverywhere;

    /// <summary>One look for each upgrade level.</summary>
    public List<Node> equipLevels = [];

    /// <summary>Its id in hints and tutorial stages.</summary>
    public int promtID;

    private bool isAutoStartAtLevelStart = true;

    /// <summary>The cook has taken what lay on it.</summary>
    public void IngredientTaken()
    {
        ClearEquip();
        OnIngredientTakenFX.Raise();
        OnIngredientTaken.Raise(this);
    }

    public void IngredientTakenInstant() => OnIngredientTakenInstant.Raise();

    public void UpdateEquipIngredientsView()
    {
        ingrContainer.DestroyChildren();
        var placed = equip.placedIngredients;
        if (equip.isDishReady && placed is [{ cookedStateObject: { } cookedLook }])
            ingrContainer.Add(cookedLook());
        else if (!equip.isCooking)
            placed.ForEach(item => item.ShowOn(ingrContainer));
        else if (equip.availableDishes[0].cookingStateObject is { } cookingLook)
            ingrContainer.Add(cookingLook());
        else if (useDishAsCookingState)
            placed.FirstOrDefault()?.ShowOn(ingrContainer);

        if (equip is { isTray: false, isInstant: false, NeedsInput: true } && placed.Count == 0)
            OnEmptyFXState.Raise();
    }

    /// <summary>For a holding tray: the item takes the place of whatever lay there.</summary>
    public void PutDown(Ingredient item)
    {
        equip.placedIngredients.Clear();
        equip.placedIngredients.Add(item);
        UpdateEquipIngredientsView();
        OnItemPutDown.Raise();
    }

    protected override void Created()
    {
        Effects.SetActive(false, timer?.Node, cookingPan, coffeeCap, boardKnife);
        equipLevels.ShowOnly(0);
    }

    protected override void Enabled()
    {
        Listen(CookingGame.OnCookingGameStateEnter, ClearEquip);
        Listen(CookingGame.OnLevelWin, ClearEquip);
        Listen(CookingGame.OnLevelLose, ClearEquip);
        Listen(CookingGame.OnCookingGameStateExit, () =>
        {
            ClearEquip();
            isAutoStartAtLevelStart = true;
        });
        Listen(CookingGame.OnRemoveBurntDish, RemoveBurnt);
        Listen(CookingGame.OnGameStart, EquipAutoStart);
        Listen(KitchenItem.OnUpdateEquipView, UpdateEquipView);
        Listen(WizardStage.OnEnter, stage => cookingTimeScale = stage.cookingTimeScale);
        Listen(WizardStage.OnExit, () => cookingTimeScale = 1);
        Listen(WizardStage.OnNoBurningActive, isForbidden => noBurning = isForbidden);
        Listen(WizardStage.OnSpawnDish, SpawnDish);
    }

    // The data outlives the scene.
    protected override void Destroyed() => equip.Empty();

    private void ClearEquip()
    {
        StopRoutines();
        isBurning = false;
        equip.Empty();
        Effects.SetActive(false, timer?.Node, cookingPan, coffeeCap, boardKnife);
        UpdateEquipIngredientsView();
    }

    private void RemoveBurnt()
    {
        if (equip.isDishBurnt)
            ClearEquip();
    }

    private void EquipAutoStart()
    {
        if (isAutoStartAtLevelStart)
            OnEquipAutoStart.Raise(this);
    }

    private void UpdateEquipView(KitchenItem item)
    {
        if (item.upgradeEquip.Contains(equip))
            item.ShowLevelLook(equipLevels);
    }
}
