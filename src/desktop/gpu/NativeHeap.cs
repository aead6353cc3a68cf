using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Software GL allocates and frees megabytes in every picture. Left alone, the C library hands them back to the system each
/// time, and faulting them in again costs more than all the vertex work. So freed memory is kept, and handed back only when a
/// level's worth of it has been let go.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MappingThreshold = -3;
    private const int Megabyte = 1 << 20;

    private static delegate* unmanaged<nuint, int> _trim;

    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library)) return;

        var setOption = (delegate* unmanaged<int, int, int>)NativeLibrary.GetExport(library, "mallopt");
        setOption(TrimThreshold, 48 * Megabyte);
        setOption(MappingThreshold, 4 * Megabyte);
        _trim = (delegate* unmanaged<nuint, int>)NativeLibrary.GetExport(library, "malloc_trim");
    }

    /// <summary>Hands the freed memory back to the system, where it was kept.</summary>
    public static void GiveBack()
    {
        if (_trim is not null) _trim(0);
    }
}
