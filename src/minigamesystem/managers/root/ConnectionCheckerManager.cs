namespace MiniGameSystem;

/// <summary>Keeps the no-connection popup over a starting level for as long as the device is offline.</summary>
public sealed class ConnectionCheckerManager : Component
{
    /// <summary>The popup to show; without one, the first in the scene.</summary>
    public NoConnectionPopupUI? NoConnectionPopupUI { get; set; }

    public static bool CheckIsConnectionValid() => App.IsOnline;

    public void Initialize()
    {
        NoConnectionPopupUI ??= Scene.Root.FindBelow<NoConnectionPopupUI>();
    }

    // Opened directly, so that it neither closes the active popup nor is closed by the next.
    public void OpenPopup() => NoConnectionPopupUI?.Open();

    public void ClosePopup() => NoConnectionPopupUI?.Close();

    internal IEnumerator<Wait> WaitForConnection()
    {
        if (!CheckIsConnectionValid()) OpenPopup();
        yield return Wait.Until(CheckIsConnectionValid);
        ClosePopup();
    }
}
