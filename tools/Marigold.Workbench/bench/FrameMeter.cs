/*
 * Measures how long frames take and what they allocate. Each Run steps the game, draws one frame
 * and records its times; every tenth one also times a draw of the meshes alone, the floor that the
 * frames are compared with. Figures sums this up, and needs at least ten runs, as the average of
 * no floors throws.
 */
using System.Diagnostics;
using Marigold.Desktop;

namespace Marigold.Workbench;

/// <summary>Runs and draws frames as the game's window does, and keeps what each took.</summary>
internal sealed class FrameMeter(FrameRenderer renderer)
{
    private const int FramesPerFloor = 10;

    private readonly List<double> updates = [];
    private readonly List<double> frames = [];
    private readonly List<double> floors = [];
    /// <summary>
    /// Read when the meter is built, so that what other threads allocated earlier is left out.
    /// </summary>
    private readonly long otherThreadsAtStart = AllocatedByOtherThreads();
    private long garbage;

    public void Run(float seconds)
    {
        var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        Runtime.Step(seconds);
        var update = MillisecondsSince(start);
        renderer.Draw();
        renderer.Finish();
        var frame = MillisecondsSince(start);
        // Read before the lists grow and the floor is drawn, so neither adds to this thread's
        // garbage.
        garbage += GC.GetAllocatedBytesForCurrentThread() - allocated;
        updates.Add(update);
        frames.Add(frame);

        if (frames.Count % FramesPerFloor != 0)
            return;
        start = Stopwatch.GetTimestamp();
        renderer.DrawMeshesOnly();
        renderer.Finish();
        floors.Add(MillisecondsSince(start));
    }

    public IEnumerable<(string Name, double Value)> Figures() =>
    [
        ("update_ms_p50", Percentile(updates, 50)),
        ("update_ms_p99", Percentile(updates, 99)),
        ("garbage_bytes_per_frame", (double)(garbage + AllocatedByOtherThreads() - otherThreadsAtStart) / frames.Count),
        ("frame_over_floor", frames.Average() / floors.Average()),
        ("frames_per_second", 1000 / frames.Average()),
        ("frame_ms_p99", Percentile(frames, 99)),
        ("frame_ms_max", frames.Max()),
    ];

    /// <summary>Their work is all for the frames. This thread's is counted frame by frame, as the player thinks in between.</summary>
    private static long AllocatedByOtherThreads() => GC.GetTotalAllocatedBytes(precise: true) - GC.GetAllocatedBytesForCurrentThread();

    private static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    /// <summary>
    /// The index rounds down: of 200 values, percent 99 takes index 198, the second largest. An
    /// empty list throws.
    /// </summary>
    private static double Percentile(List<double> values, int percent) => values.Order().ElementAt(values.Count * percent / 100);
}
