/*
 * Declares the music clips as public static fields, which is how SoundLibrary.Loops finds them.
 */
namespace Marigold.Content;

public static partial class Music
{
    public static readonly AudioClip Cafe = new(nameof(Cafe), () => []);
    public static readonly AudioClip Cooking = new(nameof(Cooking), () => []);
    public static readonly AudioClip Map = new(nameof(Map), () => []);
}
