namespace Marigold.Core;

/// <summary>Every way in which the game writes a span of time. A negative span reads as zero.</summary>
public static class TimeText
{
    private static readonly Term Day = "UI/ui_time_short_Day";
    private static readonly Term Hour = "UI/ui_time_short_Hour";
    private static readonly Term Minute = "UI/ui_time_short_Minute";
    private static readonly Term Second = "UI/ui_time_short_Second";

    /// <summary>"02d 03h 04m", or "03h 04m 05s" within a day.</summary>
    public static string Countdown(TimeSpan span) => string.Join(' ', Units(span).AsSpan(span.Days > 0 ? 0 : 1, 3));

    /// <summary>"02d 03h", "03h 04m" within a day, or "04m 05s" within an hour.</summary>
    public static string ShortCountdown(TimeSpan span) =>
        string.Join(' ', Units(span).AsSpan(span.Days > 0 ? 0 : span.Hours > 0 ? 1 : 2, 2));

    /// <summary>"2d 03:04:05", or "03:04:05" within a day.</summary>
    public static string Clock(TimeSpan span) => (span.Days > 0 ? $"{span.Days}{Day} " : "") + $@"{NotNegative(span):hh\:mm\:ss}";

    /// <summary>Like <see cref="Clock"/>, but "04:05" within an hour.</summary>
    public static string ShortClock(TimeSpan span) => span.TotalHours >= 1 ? Clock(span) : $@"{NotNegative(span):mm\:ss}";

    /// <summary>"1d 30m ": only the units that there are, each followed by a space.</summary>
    public static string Duration(TimeSpan span) => Part(span.Days, Day) + Part(span.Hours, Hour) + Part(span.Minutes, Minute);

    /// <summary>"1:05".</summary>
    public static string MinutesAndSeconds(int seconds) => $"{Math.Max(seconds, 0) / 60}:{Math.Max(seconds, 0) % 60:00}";

    private static string Part(int count, Term unit) => count > 0 ? $"{count}{unit} " : "";

    private static string[] Units(TimeSpan span)
    {
        span = NotNegative(span);
        return [$"{span.Days:00}{Day}", $"{span.Hours:00}{Hour}", $"{span.Minutes:00}{Minute}", $"{span.Seconds:00}{Second}"];
    }

    private static TimeSpan NotNegative(TimeSpan span) => span < TimeSpan.Zero ? TimeSpan.Zero : span;
}
