namespace Marigold.Levels;

/// <summary>The combo effects over one counter slot.</summary>
public sealed class ComboFXObject : Component
{
    /// <summary>The first combo level with an effect.</summary>
    private const int FirstShownLevel = 3;

    public required Node parent;

    /// <summary>One for each level from <see cref="FirstShownLevel"/> on.</summary>
    public required List<Node> comboStages;

    public void ShowFX(int comboStage)
    {
        if (comboStages.ElementAtOrDefault(comboStage - FirstShownLevel) is not { } stage)
            return;
        HideAllFX();
        parent.Active = stage.Active = true;
    }

    public void HideAllFX() => comboStages.ShowOnly(-1);
}
