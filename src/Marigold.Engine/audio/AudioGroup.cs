namespace Marigold.Engine;

/// <summary>Sources that are turned up and down together.</summary>
public sealed class AudioGroup
{
    /// <summary>The volume at which clips sound as they were made.</summary>
    public const float Normal = 18.2f;

    public const float Silent = -80;

    /// <summary>In decibels, from <see cref="Silent"/> to <see cref="Normal"/>.</summary>
    public float Volume { get; set; } = Normal;

    internal float Gain => Volume <= Silent ? 0 : Decibels.ToGain(Volume - Normal);
}
