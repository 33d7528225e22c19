using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Platform.Raylib.Audio;

/// <summary>
/// On Linux the sound library's ALSA back end prints its own errors to the terminal while it looks for a device;
/// on a machine without sound that is dozens of lines. The game already says once that it runs silent, so ALSA's
/// error printer is replaced by one that prints nothing, before the device is opened.
/// </summary>
static unsafe class AlsaQuiet
{
    public static void Apply()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
        // The library stays loaded: the sound back end opens the same one and keeps the handler.
    }

    // ALSA's handler takes a format and arguments after these; they are the caller's to clean up, and unread here.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
