using System.Runtime.InteropServices;

namespace Sinkwhirl.Engine.Audio;

/// <summary>
/// Keeps the ALSA library's own messages (a dozen lines of "cannot find card" on a machine without a sound device)
/// off the console: ALSA writes them straight to standard error unless a handler is set, and this sets one that
/// drops them. The audio backend says in the log whether a device was found.
/// </summary>
internal static unsafe class AlsaMessages
{
    private static bool s_silenced;

    /// <summary>Sets the quiet handler where the ALSA library is present; does nothing elsewhere.</summary>
    public static void Silence()
    {
        if (s_silenced || !OperatingSystem.IsLinux()) return;
        if (!NativeLibrary.TryLoad("libasound.so.2", out nint library) ||
            !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler)) return;
        ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
        s_silenced = true;
    }

    // ALSA's handler takes a printf format and its arguments after it; they are not read, so the fixed part suffices.
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
