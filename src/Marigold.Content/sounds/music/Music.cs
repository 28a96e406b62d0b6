namespace Marigold.Content;

/// <summary>The loops that play behind the game.</summary>
public static class Music
{
    /// <summary>A little below the effects, so that the kitchen is always heard.</summary>
    private const float Loudness = -21;

    public static readonly AudioClip Cafe = new(nameof(Cafe), () => CafeTheme.Compose().MixDown(Loudness));
    public static readonly AudioClip Cooking = new(nameof(Cooking), () => CookingTheme.Compose().MixDown(Loudness));
    public static readonly AudioClip Map = new(nameof(Map), () => MapTheme.Compose().MixDown(Loudness));
}
