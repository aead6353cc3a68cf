namespace MiniGameSystem;

/// <summary>Keeps the no-connection popup over a starting level for as long as the device is offline.</summary>
public sealed class ConnectionCheckerManager : Component
{
    public required NoConnectionPopupUI NoConnectionPopupUI { get; init; }

    public static bool CheckIsConnectionValid() => App.IsOnline;

    public void OpenPopup() => NoConnectionPopupUI.Open();

    public void ClosePopup() => NoConnectionPopupUI.Close();

    internal IEnumerator<Wait> WaitForConnection()
    {
        if (!CheckIsConnectionValid()) OpenPopup();
        yield return Wait.Until(CheckIsConnectionValid);
        ClosePopup();
    }
}
