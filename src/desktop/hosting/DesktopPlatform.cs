/*
 * Passes the game's clipboard, web page and capture requests on to Raylib, the system's opener
 * program and the renderer.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Desktop;

/// <summary>The real clipboard, browser and renderer.</summary>
internal sealed class DesktopPlatform(Renderer renderer) : IPlatform
{
    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    // The address is one argument of a program; no shell ever reads it.
    public void OpenWebPage(Uri address)
    {
        // The address is added last, so on Windows it follows the handler's name.
        var opener = OperatingSystem.IsWindows() ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler"])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open");
        opener.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            // Disposing releases only our handle; the opener runs on. If it cannot be started, the
            // failure is logged and the game continues.
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"Could not open {address.AbsoluteUri}: {exception.Message}");
        }
    }

    public void Capture(Camera camera, RenderTexture target) => renderer.Capture(Stage.Current, camera, target);
}
