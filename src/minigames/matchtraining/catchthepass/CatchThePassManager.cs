using MiniGames.ManagedLevels;

namespace MiniGames.CatchThePass;

/// <summary>Turns the player to the camera before the outro.</summary>
public sealed class CatchThePassManager : ManagedGame<CatchThePassLevelManager>
{
    public const float FacingCamera = 90;

    private const float TurnSeconds = 0.3f;

    protected override void LevelComplete() =>
        CurrentLevel.Player.RotateTo(new Vector3(0, FacingCamera, 0), TurnSeconds).Then(PlayOutro);
}
