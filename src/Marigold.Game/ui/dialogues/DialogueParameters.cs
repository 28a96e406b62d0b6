namespace Marigold.UI;

/// <summary>The parameters that <see cref="DialogueController"/> sets in the dialogue graph.</summary>
public static class DialogueParameters
{
    // Integers, which go back to 0 after every line.
    public const string CafeID = "CafeID";
    public const string LevelComplete = "LevelComplete";

    // Triggers.
    public const string OnClick = "OnClick";
    public const string OnInterrupt = "OnInterrupt";
    public const string OnFirstDialogue = "OnFirstDialogue";
    public const string OnDecorPlaced = "OnDecorPlaced";
    public const string OnWizardDecorEnd = "OnWizardDecorEnd";

    public static StateGraph NewGraph() => new StateGraph { UsesRealTime = true }
        .Integers(CafeID, LevelComplete)
        .Triggers(OnClick, OnInterrupt, OnFirstDialogue, OnDecorPlaced, OnWizardDecorEnd);
}
