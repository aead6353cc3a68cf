using Art;
using MiniGameSystem;

namespace MiniGames.MatchDay;

public enum PlayType { CenterJump, SlamDunk, LastSec3 }

/// <summary>One scene of a match. Its node holds its own people, cameras and canvases, and is shown for its turn.</summary>
public abstract class MatchDay_Play : Component
{
    public event Action? PlayFinished;

    public required InGameCharacterBehaviour InGameCharacterBehaviour { get; init; }

    public abstract PlayType PlayType { get; }

    /// <summary>Starts the play's own game. The first of a level starts while the game is still asleep.</summary>
    public abstract void InitPlay();

    public abstract void StartPlay();

    public void SetInGameCharacter() => InGameCharacterBehaviour.SetCharacter(
        GameManager.SelectableCharacterManager?.GetCurrentCharacter() ?? Characters.Mervane);

    /// <summary>Hands over to the next play.</summary>
    /// <summary>Lets go of the play's own game, then hands over to the next play.</summary>
    protected virtual void FinishPlay()
    {
        Dispose();
        PlayFinished?.Invoke();
    }

    /// <summary>Stops hearing the play's own game.</summary>
    protected abstract void Dispose();
}
