using Raylib_cs;

namespace Desktop;

/// <summary>The native window and its GL context. The game's screen is the largest 9:16 rectangle in the middle of it.</summary>
internal sealed class Window : IDisposable
{
    private const string Title = "Rookie Season";
    private const float TallestAtStart = 960;
    private const float Shortest = 320;

    // What a title bar and a task bar take of a display's height.
    private const float DesktopFurniture = 64;

    /// <summary>Opens hidden. Without a display, the process ends here: see <see cref="RaylibLog"/>.</summary>
    public Window()
    {
        RaylibLog.Install();
        NativeHeap.ShareHeaps();

        // Only on macOS does a window count in points. Elsewhere it counts in pixels, and is simply made larger.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(density | ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow
            | ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow((int)(TallestAtStart * Screen.Aspect), (int)TallestAtStart, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    public bool IsClosing => Raylib.WindowShouldClose();

    public bool HasFocus => Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();

    /// <summary>The rectangle that the game's screen covers.</summary>
    public Surface Surface
    {
        get
        {
            var area = Letterbox(new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));
            return new Surface(null, new PixelSize((int)area.Width, (int)area.Height), (int)area.X, (int)area.Y);
        }
    }

    /// <summary>Sizes the window to its display and shows it in the middle.</summary>
    public void Show()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var display = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var unitsPerPoint = OperatingSystem.IsMacOS() ? 1 : MathF.Max(1, Raylib.GetWindowScaleDPI().Y);
        var room = display / unitsPerPoint - new Vector2(0, DesktopFurniture);
        var height = Math.Clamp(Letterbox(room).Height, Shortest, TallestAtStart);
        var size = Vector2.Round(new Vector2(Screen.Aspect, 1) * height * unitsPerPoint);
        var corner = Raylib.GetMonitorPosition(monitor) + Vector2.Max(Vector2.Zero, display - size) / 2;

        Raylib.SetWindowMinSize((int)(Shortest * Screen.Aspect), (int)Shortest);
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    /// <summary>From a point of the window, counted from its top left, to screen pixels.</summary>
    public Vector2 ToScreen(Vector2 point)
    {
        var size = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var (area, center) = (Letterbox(size), point + new Vector2(0.5f));
        return (center with { Y = size.Y - center.Y } - area.Min) / area.Size * Screen.Size;
    }

    // Raylib's own end of a frame would also wait, and write a screenshot on F12; these two are all that is wanted of it.
    public void PollEvents() => Raylib.PollInputEvents();

    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();

    private static Rect Letterbox(Vector2 window)
    {
        var scale = MathF.Min(window.X / Screen.Width, window.Y / Screen.Height);
        var size = Vector2.Max(Vector2.One, Vector2.Round(Screen.Size * scale));
        return new Rect(MathF.Floor((window.X - size.X) / 2), MathF.Floor((window.Y - size.Y) / 2), size.X, size.Y);
    }
}
