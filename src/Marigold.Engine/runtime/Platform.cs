namespace Marigold.Engine;

/// <summary>What a host gives the runtime. The defaults suit a run without a window.</summary>
public sealed record Platform
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    /// <summary>The application's version, such as "1.0.0".</summary>
    public string Version { get; init; } = typeof(Platform).Assembly.GetName().Version!.ToString(3);

    public bool IsDebugBuild { get; init; }
#if DEBUG
        = true;
#endif

    /// <summary>Builds scenes on another thread. Without it a load takes exactly one frame, so a run can be replayed.</summary>
    public bool LoadsInBackground { get; init; }

    /// <summary>Where progress.json lives. Without a folder, progress is kept in memory only.</summary>
    public string? DataFolder { get; init; }

    /// <summary>For tests: saves within the frame and without waiting for the disk, instead of durably on another thread.</summary>
    public bool QuickSaves { get; init; }

    public ITextMeasurer TextMeasurer { get; init; } = new EvenTextMeasurer();
    public Action<LogLevel, string> WriteLog { get; init; } = (_, _) => { };

    public Func<bool> IsOnline { get; init; } = () => false;

    public Action<string> OpenLink { get; init; } = _ => { };

    public Action<string> SetClipboard { get; init; } = _ => { };

    /// <summary>Called once a run, when the game first needs a service.</summary>
    public Func<ServiceProviders> StartServices { get; init; } = () => throw new InvalidOperationException("This host has no services.");
}
