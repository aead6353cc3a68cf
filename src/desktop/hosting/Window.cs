using Raylib_cs;

namespace Desktop;

/// <summary>The native window and its GL context. The game's screen is the largest 9:16 rectangle in the middle of it.</summary>
internal sealed class Window : IDisposable
{
    private const string Title = "Rookie Season";

    private static readonly PixelSize LargestAtStart = new(540, 960);

    /// <exception cref="NoDisplayException">There is no display, or it has no OpenGL 3.3.</exception>
    public Window()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(LargestAtStart.Width, LargestAtStart.Height, Title);
        if (!Raylib.IsWindowReady()) throw new NoDisplayException();
    }

    public void Dispose() => Raylib.CloseWindow();
}

public sealed class NoDisplayException() : Exception("Cannot open a window: no display with OpenGL 3.3 was found.");
