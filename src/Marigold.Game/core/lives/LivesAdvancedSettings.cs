namespace Marigold.Core;

/// <summary>What tells one store of lives from another.</summary>
public sealed class LivesAdvancedSettings
{
    /// <summary>The suffix of the store's keys. No two stores may share it.</summary>
    public string Id = "";

    /// <summary>The time text of a full store, and the count text of an infinite one.</summary>
    public (string FullLives, string Infinite) CustomTexts = ("Full", "∞");

    /// <summary>From one hour on, the time text gives hours only.</summary>
    public bool SimpleHourFormat;

    /// <summary>The store recovers only when it is empty, and then all at once.</summary>
    public bool AllOrNothing;
}
