namespace Marigold.Levels;

// From the start of cooking to the ready dish, and on to the burnt one.
public sealed partial class EquipObject
{
    /// <summary>Divides the cooking time; 0 holds it. The tutorial sets this for the length of a stage.</summary>
    public float cookingTimeScale = 1;

    /// <summary>A dish that gets ready shows its burning bar, which does not run. The tutorial sets this.</summary>
    public bool noBurning;

    private bool isTimerPaused;

    public bool isBurning { get; private set; }

    /// <summary>Whole seconds, at the present scale.</summary>
    public float CookingTime => cookingTimeScale == 0 ? float.PositiveInfinity : MathF.Round(equip.timeToCook / cookingTimeScale);

    /// <summary>Starts only when the placed inputs leave exactly one dish.</summary>
    public void StartCooking()
    {
        if (equip.isCooking || equip.availableDishes.Count != 1)
            return;
        equip.isCooking = true;
        Run(Cook());
        Effects.SetActive(true, cookingPan, coffeeCap, boardKnife);
        OnCookingFXState.Raise(equip);
    }

    /// <summary>Lets the tutorial put a ready or a burnt dish on the equipment that it names.</summary>
    public void SpawnDish(Equip target, Dish dish, bool autostartAtLevelStart)
    {
        if (target != equip)
            return;
        isAutoStartAtLevelStart = autostartAtLevelStart;
        ClearEquip();
        cookingPan?.Active = true;
        if (dish.isBurnt)
            DishBurnt(dish);
        else
            CoockingFinished(dish);
    }

    /// <summary>Holds the burning.</summary>
    public void PauseTimer() => isTimerPaused = true;

    public void UnpauseTimer() => isTimerPaused = false;

    public void ShowBurningTimer() => timer?.InitTimer(isBurnt: true);

    private IEnumerable<Wait> Cook()
    {
        var isInstant = Boosters.IsActive(BoosterType.instance);
        if (!isInstant)
            timer?.InitTimer(isBurnt: false);

        for (var cooked = 0f; cookingTimeScale == 0 || cooked <= (isInstant ? 0 : CookingTime);)
        {
            yield return Wait.Frame;
            if (cookingTimeScale == 0)
                continue;
            cooked += Runtime.Time.Delta;
            timer?.UpdateTimerView(cooked, CookingTime);
        }
        CoockingFinished(equip.availableDishes[0]);
    }

    private void CoockingFinished(Dish dish)
    {
        PutDish(dish);
        Effects.SetActive(false, coffeeCap, boardKnife);

        var canBurn = equip.canBeBurnt && LevelController.currentLevel is not { noBurning: true };
        var isShielded = canBurn && !noBurning && Boosters.IsActive(BoosterType.noBurnt);
        if (canBurn && !isShielded)
        {
            ShowBurningTimer();
            if (!noBurning)
                Run(Burn(dish));
        }
        if (!isShielded)
            OnBurningFXState.Raise();
        OnCookingFinished.Raise(this);
    }

    private IEnumerable<Wait> Burn(Dish dish)
    {
        isBurning = true;
        for (var burnt = 0f; burnt <= equip.timeToBurn;)
        {
            yield return Wait.Frame;
            if (!isTimerPaused)
                burnt += Runtime.Time.Delta;
            timer?.UpdateTimerView(burnt, equip.timeToBurn);
        }
        isBurning = false;
        DishBurnt(dish.burntDish ?? throw new InvalidOperationException($"{dish} burns on {equip}, but has no burnt dish."));
    }

    // The level hears of it last, for its goal check may clear the equipment.
    private void DishBurnt(Dish burntDish)
    {
        PutDish(burntDish);
        equip.isDishBurnt = true;
        OnBurnedFXState.Raise();
        OnDishBurnt.Raise(this);
    }

    private void PutDish(Dish dish)
    {
        equip.Empty();
        equip.isDishReady = true;
        equip.placedIngredients.Add(dish);
        equip.availableDishes.Clear();
        timer?.StopTimer();
        UpdateEquipIngredientsView();
    }
}
