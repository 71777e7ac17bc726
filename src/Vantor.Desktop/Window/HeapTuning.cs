using System.Runtime.InteropServices;

namespace Vantor.Desktop.Window;

/// <summary>Stops glibc from trimming the heap mid-match, which gives random frames of +20 ms.</summary>
public static unsafe class HeapTuning
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;

    public static void Apply()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc))
        {
            return;
        }

        // Other C libraries have no such call, and need none.
        if (NativeLibrary.TryGetExport(libc, "mallopt", out var address))
        {
            var mallopt = (delegate* unmanaged<int, int, int>)address;
            mallopt(TrimThreshold, 1 << 30);
            mallopt(TopPad, 64 << 20);
        }
    }
}
