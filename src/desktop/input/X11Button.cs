using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Threading;

namespace Desktop;

/// <summary>
/// Hears every change of the left button, and every notch of the wheel, as Xlib receives them. Raylib keeps only the latest
/// state, so it loses a click that falls between two polls and all but the last notch, and it does not export the GLFW calls
/// that would set a callback.
/// </summary>
internal static unsafe partial class X11Button
{
    private const int Press = 4, Release = 5, LeftButton = 1, WheelUp = 4, WheelDown = 5;
    private const int SentByClient = 0x80;

    private static delegate* unmanaged<nint, nint, WireEvent*, int> _convert;

    private static int _wheelNotches;

    public static ConcurrentQueue<ButtonChange> Changes { get; } = new();

    /// <summary>The notches rolled since the last call, upwards counted positive.</summary>
    public static int TakeWheelNotches() => Interlocked.Exchange(ref _wheelNotches, 0);

    /// <summary>False where the window is not an X11 window.</summary>
    public static bool TryListen()
    {
        if (!OperatingSystem.IsLinux() || GetCurrentDisplay() is var display && display == 0) return false;

        // Xlib converts both kinds of event with the same function.
        _convert = SetWireToEvent(display, Press, &Hear);
        SetWireToEvent(display, Release, &Hear);
        return true;
    }

    [UnmanagedCallersOnly]
    private static int Hear(nint display, nint converted, WireEvent* wire)
    {
        var isPress = (wire->Type & ~SentByClient) == Press;
        if (wire->Button == LeftButton) Changes.Enqueue(new ButtonChange(isPress, new Vector2(wire->X, wire->Y)));
        else if (isPress && wire->Button is WheelUp or WheelDown)
            Interlocked.Add(ref _wheelNotches, wire->Button == WheelUp ? 1 : -1);
        return _convert(display, converted, wire);
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint GetCurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XESetWireToEvent")]
    private static partial delegate* unmanaged<nint, nint, WireEvent*, int> SetWireToEvent(
        nint display, int eventType, delegate* unmanaged<nint, nint, WireEvent*, int> convert);

    [StructLayout(LayoutKind.Explicit)]
    private readonly struct WireEvent
    {
        [FieldOffset(0)] public readonly byte Type;
        [FieldOffset(1)] public readonly byte Button;
        [FieldOffset(24)] public readonly short X;
        [FieldOffset(26)] public readonly short Y;
    }
}
