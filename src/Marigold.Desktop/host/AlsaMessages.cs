using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Marigold.Desktop;

/// <summary>
/// Linux's sound library writes its own lines to the terminal when it finds no device, eight of them at a time. The game says so
/// in one line of its own, so those are left unsaid.
/// </summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library))
            return;
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    // The library's handler also takes the arguments of its format, which are left where they are.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
