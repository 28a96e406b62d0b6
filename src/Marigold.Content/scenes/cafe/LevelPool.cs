namespace Marigold.Content;

/// <summary>The numbers of an endless cafe, for its <see cref="InifiniteLevelsSelector"/>.</summary>
public sealed class LevelPool : DataObject
{
    public required List<InifiniteLevelsSelector.ComplexityStage> stages;
    public required List<InifiniteLevelsSelector.InfiniteLevelSetting> levels;
    public List<InifiniteLevelsSelector.PromptSetting> promptSettings = [];
}
