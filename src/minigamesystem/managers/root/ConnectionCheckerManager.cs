namespace MiniGameSystem;

/// <summary>Keeps the no-connection popup over a starting level for as long as the device is offline.</summary>
public sealed class ConnectionCheckerManager : Component
{
    // Opened directly, so that it neither closes the active popup nor is closed by the next.
    private static PopupUI Popup => GameManager.Managers.UI.Popups[PopupTypes.NoConnectionPopup];

    public static bool CheckIsConnectionValid() => App.IsOnline;

    public void OpenPopup() => Popup.Open();

    public void ClosePopup() => Popup.Close();

    internal IEnumerator<Wait> WaitForConnection()
    {
        if (!CheckIsConnectionValid()) OpenPopup();
        yield return Wait.Until(CheckIsConnectionValid);
        ClosePopup();
    }
}
