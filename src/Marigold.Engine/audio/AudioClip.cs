using System.Threading;

namespace Marigold.Engine;

/// <summary>A sound, synthesised on a worker thread when the mixer first needs it. Without an audio device that is never.</summary>
public sealed class AudioClip(string name, Func<short[]> synthesise) : IThreadPoolWorkItem
{
    private readonly Lazy<short[]> samples = new(synthesise);
    private volatile short[]? ready;
    private int isRequested;

    public string Name => name;

    /// <summary>Left and right samples in turn, at the mixer's rate. Waits for the synthesis, so it is for tools.</summary>
    public short[] Render() => ready = samples.Value;

    public override string ToString() => name;

    /// <summary>The samples if they are there; otherwise null, and they are on their way.</summary>
    internal short[]? Request()
    {
        if (ready is null && Interlocked.Exchange(ref isRequested, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        return ready;
    }

    void IThreadPoolWorkItem.Execute()
    {
        try
        {
            Render();
        }
        catch (Exception exception)
        {
            ready = [];
            Log.Error($"The sound {name}: {exception}");
        }
    }
}
