namespace Marigold.Content;

/// <summary>The loops that play behind the game.</summary>
public static class Music
{
    /// <summary>A little below the effects, so that the kitchen is always heard.</summary>
    private const float Loudness = -23;

    public static readonly AudioClip Cafe = new(nameof(Cafe), () => CafeTheme.Compose().MixDown(Loudness));
    public static readonly AudioClip Cooking = new(nameof(Cooking), () => CookingTheme.Compose().MixDown(Loudness));
    public static readonly AudioClip Map = new(nameof(Map), () => MapTheme.Compose().MixDown(Loudness));

    /// <summary>For a cafe's scene.</summary>
    public static Node InCafe() => Player(Cafe, Cooking);

    /// <summary>For the map's scene.</summary>
    public static Node OnMap() => Player(Map, duringLevel: null);

    // A track's own volume is where its fade-in starts.
    private static Node Player(AudioClip betweenLevels, AudioClip? duringLevel) => new Node("Music").With(
        new MusicController { cafeMusic = new Sound(betweenLevels, volume: 0), cookingMusic = new Sound(duringLevel, volume: 0) });
}
