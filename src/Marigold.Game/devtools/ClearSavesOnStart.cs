namespace Marigold.DevTools;

/// <summary>Makes every start a first run. It has to be created before anything reads the progress.</summary>
public sealed class ClearSavesOnStart : Component
{
    public bool clearOnStart;

    protected override void Created()
    {
        if (!clearOnStart)
            return;
        Runtime.SaveFile.Clear();
        Runtime.Preferences.Clear();
    }
}
