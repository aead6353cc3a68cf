namespace Engine;

/// <summary>The running application and the device around it.</summary>
public static class App
{
    /// <summary>False while the window is in the background or a system screen covers the game.</summary>
    public static bool HasFocus => World.Current.GameHasFocus;

    public static bool IsOnline => World.Current.OnlineCheck();

    /// <summary>The pictures a second that the platform draws unless told otherwise: one for every frame.</summary>
    public const int PlatformFrameRate = Clock.FramesPerSecond;

    /// <summary>
    /// How many pictures a second the host draws at most; the game still runs <see cref="Clock.FramesPerSecond"/> frames.
    /// Zero or less means the platform's own rate.
    /// </summary>
    public static int TargetFrameRate
    {
        get => World.Current.TargetFrameRate;
        set => World.Current.TargetFrameRate = value;
    }

    /// <summary>Whether fingers after the first are passed on. A mouse is one finger, so here only the first ever is.</summary>
    public static bool MultiTouchEnabled
    {
        get => World.Current.MultiTouchEnabled;
        set => World.Current.MultiTouchEnabled = value;
    }

    public static string Clipboard
    {
        get => World.Current.Options.Platform.Clipboard;
        set => World.Current.Options.Platform.Clipboard = value;
    }

    /// <summary>Says how to tell whether the device is online. Until this is called, it always is.</summary>
    public static void SetOnlineCheck(Func<bool> isOnline) => World.Current.OnlineCheck = isOnline;

    /// <summary>Runs work on the main thread at the start of the game's next frame. Any thread may call this.</summary>
    public static void Post(Action work) => World.Current.Post(work);

    /// <summary>
    /// Takes the screen from the game until <paramref name="screen"/>, a node below <see cref="Scene.SystemRoot"/>, is
    /// destroyed. The game hears that it lost focus and stands still, while real time and the system nodes run on.
    /// </summary>
    public static void Cover(IOwner screen) => World.Current.CoverWith(screen);

    /// <summary>Opens an http or https address in the browser; anything else is refused and logged.</summary>
    public static bool OpenWebPage(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri)
            || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning($"Not opening \"{address}\": only http and https addresses are opened.");
            return false;
        }

        World.Current.Options.Platform.OpenWebPage(uri);
        return true;
    }
}
