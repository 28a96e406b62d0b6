namespace Marigold.Levels;

/// <summary>
/// Shows the state of the equipment on its node. Besides its three effects, it plays each <see cref="TweenAnimation"/> on or below
/// that node which has one of the ids here.
/// </summary>
public sealed class EquipFX : Component
{
    /// <summary>Plays while the ready dish waits.</summary>
    public const string TimerBurningAnimID = "timer_burning";

    /// <summary>Stretched over the cooking time.</summary>
    public const string CupFillAnimID = "cup_fill";

    /// <summary>Asks for the drink-machine tween of a piece of equipment.</summary>
    public static readonly Signal<Equip> OnGetEquipTween = new();

    public static readonly Signal<Equip, Tween?> OnSendEquipTween = new();

    public Node? cookingFX;

    /// <summary>Shown while the ready dish waits.</summary>
    public Node? burningFX;

    public Node? burnedFX;

    /// <summary>Plays while the ready dish waits.</summary>
    public string panBurningAnimID = "pan_burning";

    /// <summary>Plays while it cooks.</summary>
    public string boardCookingAnimID = "board_cooking";

    /// <summary>Plays when instant equipment hands its dish over.</summary>
    public string ingredientTakenAnimID = "ingredient_taken";

    /// <summary>Carries one animation for each upgrade look, with that look as its target. The shown one plays while it cooks.</summary>
    public Node? drinkMachineAnimationsHolder;

    /// <summary>For each upgrade look, whose drink-machine tween plays instead: a second spout shakes the first's machine.</summary>
    public List<Equip?> overrideEquipAnimation = [];

    private EquipObject equipObject = null!;
    private ILookup<string, TweenAnimation> animations = null!;
    private Tween? currentTween;
    private Equip? overridedEquip;
    private Tween? overridedTween;

    protected override void Created()
    {
        equipObject = Node.Require<EquipObject>();
        animations = Node.FindAll<TweenAnimation>().Where(animation => animation.Id.Length > 0).ToLookup(animation => animation.Id);
        StopAllFX();
    }

    protected override void Enabled()
    {
        Listen(equipObject.OnCookingFXState, OnCookingFX);
        Listen(equipObject.OnBurningFXState, OnBurningFX);
        Listen(equipObject.OnBurnedFXState, () => ShowOnly(burnedFX));
        Listen(equipObject.OnEmptyFXState, StopAllFX);
        Listen(equipObject.OnIngredientTakenFX, () => burningFX?.Active = false);
        Listen(equipObject.OnIngredientTakenInstant, () => Restart(ingredientTakenAnimID));
        Listen(OnGetEquipTween, GetEquipTween);
        Listen(OnSendEquipTween, RecieveEquipTween);
        Listen(CookingGame.OnCookingGameStateEnter, Init);
        Listen(CookingGame.OnCookingGameStateExit, StopAllFX);
        Listen(CookingGame.OnLevelWin, StopAllFX);
        Listen(CookingGame.OnLevelLose, StopAllFX);

        // Equipment that joins the kitchen as a level is entered has missed that signal.
        After(Wait.Frame, Init);
    }

    private void Init()
    {
        var looks = equipObject.equipLevels;
        overridedTween = null;
        overridedEquip = overrideEquipAnimation.Count == looks.Count
            ? overrideEquipAnimation.Where((_, level) => looks[level].Active).FirstOrDefault(equip => equip is not null)
            : null;
        if (overridedEquip is not null)
            OnGetEquipTween.Raise(overridedEquip);
    }

    private void GetEquipTween(Equip equip)
    {
        if (equip == equipObject.equip)
            OnSendEquipTween.Raise(equip, MachineTween());
    }

    private void RecieveEquipTween(Equip equip, Tween? tween)
    {
        if (equip == overridedEquip)
            overridedTween = tween;
    }

    private Tween? MachineTween() => drinkMachineAnimationsHolder?.GetAll<TweenAnimation>().Select(animation => animation.Tween)
        .FirstOrDefault(tween => tween.Target.Active && equipObject.equipLevels.Contains(tween.Target));

    private void OnCookingFX()
    {
        ShowOnly(cookingFX);
        foreach (var fill in animations[CupFillAnimID])
            fill.Tween.TimeScale = fill.Tween.Duration / Math.Max(equipObject.CookingTime, 1);
        Restart(CupFillAnimID);
        Restart(boardCookingAnimID);

        currentTween = overridedTween ?? MachineTween();
        currentTween?.Play();
    }

    private void OnBurningFX()
    {
        ShowOnly(burningFX);
        Restart(TimerBurningAnimID);
        Restart(panBurningAnimID);
    }

    private void ShowOnly(Node? effect)
    {
        StopAllFX();
        effect?.Active = true;
    }

    private void StopAllFX()
    {
        Effects.SetActive(false, cookingFX, burningFX, burnedFX);
        foreach (var id in (ReadOnlySpan<string>)[TimerBurningAnimID, panBurningAnimID, CupFillAnimID, boardCookingAnimID])
        {
            foreach (var animation in animations[id])
                animation.Tween.Rewind();
        }
        currentTween?.Rewind();
        currentTween = null;
    }

    private void Restart(string id)
    {
        foreach (var animation in animations[id])
            animation.Tween.Restart();
    }
}
