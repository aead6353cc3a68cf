/*
 * Gives the dunk its turn in the match: InitPlay starts its manager and ends the play when that
 * reports the finish, and Dispose detaches the listener.
 */
using MiniGames.MatchDay;
using MiniGames.MatchDay_Minigame.MatchDayScripts.Plays.SlamDunk;

/// <summary>The slam dunk's turn in a match.</summary>
public sealed class SlamDunk_Play : MatchDay_Play
{
    public required SlamDunk_GameManager SlamDunkGameManager { get; init; }

    public override PlayType PlayType => PlayType.SlamDunk;

    public override void InitPlay()
    {
        SlamDunkGameManager.Init();
        SlamDunkGameManager.OnFinishStage += FinishPlay;
    }

    /// <summary>
    /// Empty because Init has already scheduled the play.
    /// </summary>
    public override void StartPlay() { }

    protected override void Dispose() => SlamDunkGameManager.OnFinishStage -= FinishPlay;
}
