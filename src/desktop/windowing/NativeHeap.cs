using System.Runtime.InteropServices;

namespace Zephrin.Desktop.Windowing;

/// <summary>The C library's allocator.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;

    /// <summary>
    /// Keeps glibc from handing memory back to the system. The software renderer frees and allocates megabytes in every
    /// frame, and faulting them in again makes frames erratic and up to five times slower.
    /// </summary>
    public static unsafe void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 1 << 30);
        setOption(TopPad, 64 << 20);
    }
}
