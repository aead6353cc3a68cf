/*
 * Fits the tip-off into the match's sequence: InitPlay arms the tap, and the manager's FinishStage
 * runs FinishPlay, which unsubscribes before the next play opens.
 */
namespace MiniGames.MatchDay;

/// <summary>The tip-off, as a play of the match.</summary>
public sealed class CenterJump_Play : MatchDay_Play
{
    public required CenterJumpGameManager CenterJumpGameManager { get; init; }

    public override PlayType PlayType => PlayType.CenterJump;

    public override void InitPlay()
    {
        CenterJumpGameManager.Init();
        CenterJumpGameManager.FinishStage += FinishPlay;
    }

    /// <summary>
    /// Empty because the player's tap starts the action.
    /// </summary>
    public override void StartPlay() { }

    protected override void Dispose() => CenterJumpGameManager.FinishStage -= FinishPlay;
}
