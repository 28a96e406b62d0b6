namespace Marigold.UI;

/// <summary>The parameters that <see cref="WizardController"/> sets in the tutorial graph.</summary>
public static class WizardParameters
{
    // Integers. The three of a level go back to 0 whenever a stage ends or is interrupted.
    public const string LevelStartWindowOpen = "LevelStartWindowOpen";
    public const string LevelStart = "LevelStart";
    public const string LevelComplete = "LevelComplete";
    public const string CafeID = "CafeID";
    public const string CurrentLevel = "CurrentLevel";
    public const string EnergyAmount = "EnergyAmount";
    public const string DecorsInCurrentChunkLeft = "DecorsInCurrentChunkLeft";
    public const string EquipPromtID = "EquipPromtID";
    public const string TipsPromtSlotID = "TipsPromtSlotID";
    public const string TipsPromtStacksAmount = "TipsPromtStacksAmount";

    // Booleans.
    public const string IsMainTutActive = "IsMainTutActive";
    public const string TRChestAvailable = "TRChestAvailable";
    public const string FirstChunkComplete = "FirstChunkComplete";
    public const string IsDecorAvailable = "IsDecorAvailable";
    public const string IsUpgradeAvailable = "isUpgradeAvailable";

    // Triggers.
    public const string OnClick = "OnClick";
    public const string OnInterrupt = "OnInterrupt";
    public const string OnPlayHint = "OnPlayHint";
    public const string OnFirstLevel = "OnFirstLevel";
    public const string FirstChunkCompleteTrigger = "FirstChunkCompleteTrigger";
    public const string OnEnteredEditMode = "OnEnteredEditMode";
    public const string OnDecorPlaced = "OnDecorPlaced";
    public const string PromtBreak = "PromtBreak";

    /// <summary>The trigger that is set when a view of that name starts to show, and reset when it starts to hide.</summary>
    public static string View(string name) => "View:" + name;

    public static StateGraph NewGraph() => new StateGraph { UsesRealTime = true }
        .Integers(LevelStartWindowOpen, LevelStart, LevelComplete, CafeID, CurrentLevel, EnergyAmount, DecorsInCurrentChunkLeft)
        .Integers(EquipPromtID, TipsPromtSlotID, TipsPromtStacksAmount)
        .Bools(IsMainTutActive, TRChestAvailable, FirstChunkComplete, IsDecorAvailable, IsUpgradeAvailable)
        .Triggers(OnClick, OnInterrupt, OnPlayHint, OnFirstLevel, FirstChunkCompleteTrigger, OnEnteredEditMode, OnDecorPlaced, PromtBreak);
}
