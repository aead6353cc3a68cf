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

    /// <summary>Starts the play. The first of a level starts while the game is still asleep.</summary>
    public abstract void InitPlay();

    public void SetInGameCharacter() => InGameCharacterBehaviour.SetCharacter(
        GameManager.SelectableCharacterManager?.GetCurrentCharacter() ?? Characters.Mervane);

    /// <summary>Hands over to the next play. Only the first call counts.</summary>
    protected void FinishPlay()
    {
        var listeners = PlayFinished;
        PlayFinished = null;
        listeners?.Invoke();
    }
}
