using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>How the C library keeps the memory that software GL, Skia and the window ask of it.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MappingThreshold = -3, HeapCount = -8;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// Left alone, the C library gives every thread that allocates a heap of its own, up to eight for each core, and each heap
    /// keeps what was freed in it for the threads that use it. Software GL's threads and the task pool's left forty heaps after
    /// a few levels, a third of their memory free, and more free the longer the game ran. Two heaps serve them all, and frames
    /// take no longer.
    /// </summary>
    private const int HeapsShared = 2;

    private static delegate* unmanaged<int, int, int> _setOption;
    private static delegate* unmanaged<nuint, int> _trim;

    /// <summary>Called before the window opens, since a thread keeps the heap it was first given.</summary>
    public static void ShareHeaps()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library)) return;

        _setOption = (delegate* unmanaged<int, int, int>)NativeLibrary.GetExport(library, "mallopt");
        _trim = (delegate* unmanaged<nuint, int>)NativeLibrary.GetExport(library, "malloc_trim");
        _setOption(HeapCount, HeapsShared);
    }

    /// <summary>
    /// Software GL allocates and frees megabytes in every picture. Left alone, the C library hands them back to the system each
    /// time, and faulting them in again costs more than all the vertex work. So freed memory is kept, and handed back only when a
    /// level's worth of it has been let go.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (_setOption is null) return;

        _setOption(TrimThreshold, 48 * Megabyte);
        _setOption(MappingThreshold, 4 * Megabyte);
    }

    /// <summary>Hands the freed memory back to the system, where it was kept.</summary>
    public static void GiveBack()
    {
        if (_trim is not null) _trim(0);
    }
}
