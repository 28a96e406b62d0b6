namespace Marigold.DevTools;

/// <summary>Switches for testing, which are off in the game as it is handed out.</summary>
public sealed class DeveloperSettings : DataObject
{
    /// <summary>Wipes all progress at every start.</summary>
    public bool clearOnStart;
}
