using System.Runtime.InteropServices;

namespace Vantor.Desktop.Audio;

/// <summary>
/// Keeps the Linux sound library from printing its own complaints to the terminal while SDL looks for a device: on a
/// machine without a sound card it writes a dozen lines that say nothing the game's one log line doesn't.
/// </summary>
internal static unsafe class AlsaMessages
{
    private static bool silenced;

    public static void Silence()
    {
        if (silenced || !OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library))
        {
            return;
        }

        silenced = true;
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
        }
    }

    // The library's handler also takes a variable argument list, which the caller cleans up; ignoring it is safe.
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
