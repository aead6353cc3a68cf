namespace MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;

/// <summary>The phone's two screens: the shop, and the lock screen.</summary>
public sealed class PhoneOpenAndCloseBehaviour : Component
{
    private const float ShutdownDelay = 0.7f;

    public event Action? Opened;

    public required Node OpenScreen { get; init; }

    public required Node ClosedScreen { get; init; }

    public void OpenPhone()
    {
        (OpenScreen.Active, ClosedScreen.Active) = (true, false);
        Opened?.Invoke();
    }

    public void ClosePhone() => (OpenScreen.Active, ClosedScreen.Active) = (false, true);

    /// <summary>Puts the phone away a moment from now. The shipped quiz does not call it.</summary>
    public void ShutdownPhone() => this.Delay(ShutdownDelay, () => Node.Active = false);
}
