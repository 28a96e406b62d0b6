/*
 * Moves one store's LivesManagerData between memory and Runtime.Preferences. LivesManager creates
 * it with the store's id, calls Retrieve when it loads or resets, and calls Save after a change.
 * Nothing is cached here, and the id in each key keeps several stores apart.
 */
using System.Globalization;

namespace Marigold.Core;

/// <summary>The five preference keys of one store of lives. Times are kept as the decimal text of their tick count.</summary>
public sealed class LivesManagerDataPreferenceRepository(string id)
{
    private readonly string maxKey = Key("Tessmoor.Common.MaxLives", id);
    private readonly string livesKey = Key("Tessmoor.Common.Lives", id);
    private readonly string recoveryKey = Key("Tessmoor.Common.LivesRecoveryTime", id);
    private readonly string infiniteStartKey = Key("Tessmoor.Common.InfiniteLivesStartTime", id);
    private readonly string infiniteMinutesKey = Key("Tessmoor.Common.InfiniteLivesMinutes", id);

    private static Store Preferences => Runtime.Preferences;

    /// <summary>A store of which nothing is known is full.</summary>
    public LivesManagerData Retrieve(int defaultMaxLives)
    {
        var max = Preferences.Get(maxKey, 0) is > 0 and var stored ? stored : defaultMaxLives;
        var data = new LivesManagerData(max, max, Runtime.Time.Now);
        // Count and start time are taken only as a pair, since a count without a readable time
        // gives no point to measure the refill from. The count is not cut to the maximum, because
        // GiveLives can go over it.
        if (Preferences.TryGet(livesKey, out double lives) && GetTime(recoveryKey) is { } recoveryStart)
            (data.Lives, data.RecoveryStartTime) = (Amount.FromStored(lives), recoveryStart);
        if (Preferences.TryGet(infiniteMinutesKey, out double minutes) && GetTime(infiniteStartKey) is { } infiniteStart)
            (data.InfiniteLivesMinutes, data.InfiniteLivesStartTime) = (Amount.FromStored(minutes), infiniteStart);
        return data;
    }

    public void Save(LivesManagerData data)
    {
        Preferences.Set(maxKey, data.MaxLives);
        Preferences.Set(livesKey, data.Lives);
        // Present-day tick counts are near 6.4e17, past the 2^53 up to which a double holds each
        // whole number, so text keeps them exact.
        Preferences.Set(recoveryKey, data.RecoveryStartTime.Ticks.ToString());
        Preferences.Set(infiniteStartKey, data.InfiniteLivesStartTime.Ticks.ToString());
        Preferences.Set(infiniteMinutesKey, data.InfiniteLivesMinutes);
    }

    public void Reset() => Array.ForEach([maxKey, livesKey, recoveryKey, infiniteStartKey, infiniteMinutesKey], Preferences.Delete);

    private static string Key(string name, string id) => id.Length == 0 ? name : $"{name}.{id}";

    private static DateTime? GetTime(string key)
    {
        if (!Preferences.TryGet(key, out string? text))
            return null;
        // NumberStyles.None admits digits only, so a minus sign fails here, and the upper bound
        // keeps the DateTime constructor from throwing.
        if (long.TryParse(text, NumberStyles.None, null, out var ticks) && ticks <= DateTime.MaxValue.Ticks)
            return new DateTime(ticks);
        Log.Warning($"The saved value of \"{key}\" is not a tick count and is ignored: {text}");
        return null;
    }
}
