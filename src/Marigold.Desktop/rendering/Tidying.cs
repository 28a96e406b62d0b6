using System.Runtime;
using System.Runtime.InteropServices;

namespace Marigold.Desktop;

/// <summary>
/// Gives back what a scene that has gone held: its objects, and the native memory that their pixels and triangles took. Left to
/// itself the collector lets a scene's garbage pile up over many scene changes before a full collection, and the C library keeps
/// the pages it was given back, so a long session would grow by a few megabytes with every trip.
/// </summary>
internal static partial class Tidying
{
    private static bool canTrim = OperatingSystem.IsLinux();

    /// <summary>Costs a few tens of milliseconds, which the loading screen hides.</summary>
    public static void AfterSceneChange()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        if (!canTrim)
            return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library than glibc, which keeps its own counsel.
            canTrim = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
