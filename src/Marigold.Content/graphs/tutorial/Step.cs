namespace Marigold.Content;

/// <summary>One stage of a <see cref="Lesson"/>, as a script writes it: it says one thing and lets the player do it.</summary>
public sealed class Step
{
    /// <summary>Seconds before and after a step in which taps are swallowed, so that a double click counts once.</summary>
    private const float Breath = 0.15f;

    /// <summary>Seconds for what takes its own time: a guest's walk, a dish, a short delivery.</summary>
    private const float LongWait = 15;

    private Step(WizardStage stage)
    {
        Stage = stage;
        (stage.position, stage.showStageDelay, stage.endStageDelay) = (WizardPosition.TopRight, Breath, Breath);
    }

    public WizardStage Stage { get; }

    /// <summary>Ends the step, in place of the player.</summary>
    internal When? Goal { get; private set; }

    internal bool HasGift { get; private set; }

    /// <summary>A hand on a button or on something in the kitchen. It ends with the click, or when the cook has got there.</summary>
    public static Step Tap(string target, Term text = default) =>
        new(new() { highlightedObjectID = target, text = text, useShade = true, pointerAngle = 25, pointerOffset = 18 });

    /// <summary>The hand is on the first guest, and leaves the face in sight.</summary>
    public static Step Serve(Term text) => Tap(Targets.Guest(0), text);

    /// <summary>Mari alone. A tap anywhere goes on.</summary>
    public static Step Say(Term text) => new Step(new() { text = text, isAnyclick = true }).At(WizardPosition.BottomMiddle);

    /// <summary>Mari talks about something that is lit up. A tap anywhere goes on.</summary>
    public static Step Show(string target, Term text) =>
        new(new() { highlightedObjectID = target, text = text, isAnyclick = true, pointer = WizardPointer.Shade });

    /// <summary>An arrow on something that is busy. Nothing can be tapped until it is done.</summary>
    public static Step Watch(string target, Term text, Func<bool> until) =>
        new Step(new() { customHighlightedPosition = target, text = text, useShade = true, patience = LongWait })
            .Arrow(WizardPointerOrientation.Down, offset: 60).Until(When.Holds(until));

    /// <summary>A popup, until it is closed.</summary>
    public static Step Popup(string name) => new(new() { isShowPopup = true, popupName = name });

    /// <summary>For whatever has no word of its own here.</summary>
    public Step With(Action<WizardStage> change)
    {
        change(Stage);
        return this;
    }

    public Step At(WizardPosition position) => With(stage => stage.position = position);

    public Step Sadly() => With(stage => stage.image = WizardImages.GirlSad);

    /// <summary>The hand comes from above, for a target at the bottom of the screen.</summary>
    public Step FromAbove() => With(stage => (stage.pointerOrientation, stage.pointerAngle) = (WizardPointerOrientation.Down, -25));

    /// <summary>
    /// A tap on another target, such as the button that the step's own tap would only lead to, or that the next step asks for,
    /// does the step too, and reaches that target, while this holds if it is given.
    /// </summary>
    public Step OrTapping(string target, Func<bool>? whileHolds = null) =>
        With(stage => (stage.alsoTakenID, stage.alsoTakenWhile) = (target, whileHolds));

    /// <summary>The step is passed over when this holds as it comes: what it asks for has been done, by a tap that an earlier step took.</summary>
    public Step SkippedIfDone(Func<bool> done) => With(stage => stage.isDoneAlready = done);

    /// <summary>The pointer stands on a part of the target, such as its picture, and leaves the rest in sight.</summary>
    public Step PointingAt(string part) => With(stage => stage.customHighlightedPosition = part);

    /// <summary>The hand comes from the left, and points at the target's left end, for a target with nothing to its left.</summary>
    public Step FromLeft() =>
        With(stage => (stage.pointerOrientation, stage.pointerAngle, stage.pointerOffset) = (WizardPointerOrientation.Right, 0, 80));

    public Step Arrow(WizardPointerOrientation pointing, float offset) => With(stage =>
    {
        (stage.pointer, stage.useShade) = (WizardPointer.Arrow, true);
        (stage.pointerOrientation, stage.pointerAngle, stage.pointerOffset) = (pointing, 0, offset);
    });

    /// <summary>The text goes into a small bubble on a corner of the target, moved so far down the screen.</summary>
    public Step Bubble(WizardPointerOrientation corner, float lower = 0) => With(stage =>
        (stage.pointer, stage.pointerOrientation, stage.pointerOffset, stage.isShowTextMessage) = (WizardPointer.Hint, corner, lower, false));

    /// <summary>It is shown once this holds. If that is not soon, the lesson is broken off.</summary>
    public Step Once(Func<bool> requirement) => With(stage => (stage.requirement, stage.patience) = (requirement, LongWait));

    /// <summary>The lesson is broken off here unless this holds.</summary>
    public Step Needing(Func<bool> requirement) => With(stage => (stage.requirement, stage.patience) = (requirement, 1));

    /// <summary>It ends on this, too.</summary>
    public Step Until(When goal)
    {
        Goal = goal;
        return With(stage => stage.doHideAtStageEnd = true);
    }

    /// <summary>Moves the camera to a marked place in the scene first.</summary>
    public Step Looking(string at) => With(stage => (stage.doFocusCameraOnObject, stage.customFocusPosition) = (true, at));

    /// <summary>A guest comes to the first slot and waits for ever. The step is shown when the order is.</summary>
    public Step WithGuest(params Dish[] order) =>
        With(stage => (stage.spawnOneCustomer, stage.isCustomOrder, stage.customOrder) = (true, true, [.. order])).Once(HasGuestOrdered);

    public Step WithReady(Equip equip, Dish dish) => With(stage => stage.spawnDishes.Add(new(equip, dish)));

    public Step Holding(Dish dish) => With(stage => stage.leftHandSpawnDish = dish);

    /// <summary>One charge, on entry.</summary>
    public Step Giving(BoosterType gift)
    {
        HasGift = true;
        return With(stage => _ = gift switch
        {
            BoosterType.speed => stage.speedBooster++,
            BoosterType.waiting => stage.waitingBooster++,
            BoosterType.anyDish => stage.anyDishBooster++,
            BoosterType.noBurnt => stage.noBurntBooster++,
            BoosterType.instance => stage.instanceBooster++,
            _ => stage.twiceCoinsBooster++,
        });
    }

    /// <summary>It leaves the taps, the light and the clock alone.</summary>
    internal Step AsHint() => With(stage =>
        (stage.isHint, stage.blockInput, stage.blockUI, stage.useShade, stage.changeTimeScale) = (true, false, false, false, false));

    private static bool HasGuestOrdered() => Runtime.Scenes.Find<Customer>() is { isOrderPlaced: true };
}
