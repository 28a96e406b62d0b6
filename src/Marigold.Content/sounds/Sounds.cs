/*
 * Declares the clips for buttons, windows, dialogue and entering a cafe, each passing a function
 * for its content instead of the content itself.
 */
namespace Marigold.Content;

public static partial class Sounds
{
    public static readonly AudioClip Button = new(nameof(Button), () => []);
    public static readonly AudioClip Toggle = new(nameof(Toggle), () => []);
    public static readonly AudioClip WindowOpen = new(nameof(WindowOpen), () => []);
    public static readonly AudioClip WindowClose = new(nameof(WindowClose), () => []);
    public static readonly AudioClip Refusal = new(nameof(Refusal), () => []);
    public static readonly AudioClip DialogueBlip = new(nameof(DialogueBlip), () => []);
    /// <summary>
    /// MapScene also gives this clip to MapCafeSound.
    /// </summary>
    public static readonly AudioClip EnterCafe = new(nameof(EnterCafe), () => []);
}
