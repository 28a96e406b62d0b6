namespace Marigold.UI;

public sealed partial class WizardStage
{
    // Where and how often.

    public string uid = "";
    public Cafe? cafe;
    public bool anyCafe;

    /// <summary>The preference that marks it as done, written on entry. Without one it runs every time.</summary>
    public string completeKey = "";

    public bool isCompleteKeyReadOnly;

    /// <summary>It only nudges: the game goes on around it, and any lesson may take its place.</summary>
    public bool isHint;

    // The message.

    public Term text;
    public WizardPosition position;
    public WizardImages image;
    public bool isShowTextMessage = true;
    public bool isAnyclick;

    /// <summary>It shows <see cref="popupName"/> in place of the overlay, and ends with that.</summary>
    public bool isShowPopup;

    public string popupName = "";

    // The pointer. Measures are canvas units, angles degrees.

    public string highlightedObjectID = "";

    /// <summary>What the pointer is put on instead. It cannot be tapped.</summary>
    public string customHighlightedPosition = "";

    /// <summary>
    /// Something else whose tap ends the stage too, and reaches it, while <see cref="alsoTakenWhile"/> holds: a button that the
    /// stage's own tap would only lead to, as the shop's Upgrade while the card asked for is the one shown.
    /// </summary>
    public string alsoTakenID = "";

    public Func<bool>? alsoTakenWhile;

    /// <summary>The stage is passed over, as though tapped, when this holds as it comes: what it asks for is done already.</summary>
    public Func<bool>? isDoneAlready;

    public WizardPointer pointer;
    public WizardPointerOrientation pointerOrientation;
    public float pointerAngle;
    public bool isPointerMirror;

    /// <summary>Draws the pointer back from the target's middle.</summary>
    public float pointerOffset;

    public bool useShade;
    public bool isCustomHighlightSize;
    public Vector2 highlightSize;
    public bool smoothTransition;
    public float transitionDuration = 0.2f;
    public bool doFocusCameraOnObject;
    public string customFocusPosition = "";
    public string objectToHideID = "";
    public int tipsStacksAmount;

    // Beginning and ending. Times are seconds.

    public float showStageDelay;

    /// <summary>It is not shown before this holds: a guest has ordered, a price can be paid.</summary>
    public Func<bool>? requirement;

    /// <summary>For how long on end the player may be unable to do what it asks, before its lesson is broken off.</summary>
    public float patience = 5;

    /// <summary>On real time.</summary>
    public float endStageDelay;

    public bool autoEnd;
    public float autoEndStageDelay;
    public bool interruptOnViewHide;
    public string viewHideName = "";

    /// <summary>It is finished when the graph leaves it, and not by what the cook does.</summary>
    public bool doHideAtStageEnd;

    public bool doNotHideBetweenStage;

    /// <summary>The last stage of a lesson.</summary>
    public bool isExit;

    public bool changeTimeScale = true;
    public float timeScale = 1;
    public float timeScaleAfterClick = 1;
    public bool doShowNewCafeInTR;

    // The running level.

    public WizardLevelSettings levelSettings = new();
    public bool spawnOneCustomer;
    public bool isCustomOrder;
    public List<Dish> customOrder = [];

    /// <summary>The fraction of that customer's patience which is already used.</summary>
    public float customerWaitingTimerStart;

    /// <summary>When the stage is left.</summary>
    public bool startSpawningCustomers;

    public bool startLevelTimerAtTheEnd;
    public bool isNoBurn;
    public List<SpawnDish> spawnDishes = [];
    public Dish? leftHandSpawnDish;
    public Dish? rightHandSpawnDish;
    public float cookingTimeScale = 1;
    public bool doSwitchHands;

    // Input.

    /// <summary>Of the scene, only the target can be tapped, and the camera stands still.</summary>
    public bool blockInput = true;

    public bool blockUI = true;

    /// <summary>For the rest of the level.</summary>
    public bool doHidePauseButton;

    public bool doShowStartLevelWindow = true;
    public bool openStartLevelWindowOnStart;

    // Charges given on entry.

    public int speedBooster;
    public int waitingBooster;
    public int anyDishBooster;
    public int noBurntBooster;
    public int instanceBooster;
    public int twiceCoinsBooster;

    // When it is left.

    public string dialogueTrigger = "";
    public bool doSendAnalyticEventOnComplete;
    public int analyticsStepID;
    public string analyticsStepName = "";
    public bool isSoftTutorial;
    public string softTutorialName = "";
    public bool isMainTutorialComplete;

    public sealed record SpawnDish(Equip equipToSpawnOn, Dish dishToSpawn);

    public sealed record WizardLevelSettings(bool spawnCustomersAtLevelStart = true, bool startTimerAtLevelStart = true);
}
