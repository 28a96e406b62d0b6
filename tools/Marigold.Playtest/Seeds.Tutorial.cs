using Marigold.Content;

namespace Marigold.Testing;

public static partial class Seeds
{
    private static IReadOnlyList<string>? tutorialKeys;

    /// <summary>Every lesson, dialogue and hint is behind the player, but for those named.</summary>
    public static void TutorialDone(params string[] except)
    {
        tutorialKeys ??= new Tutorial().Keys;
        foreach (var key in tutorialKeys)
            Runtime.Preferences.Set(key, 1);
        foreach (var key in except.Select(Tutorial.KeyOf))
            Runtime.Preferences.Delete(tutorialKeys.Contains(key) ? key : throw new ArgumentException($"No lesson has the key {key}."));
    }
}
