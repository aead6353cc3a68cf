/*
 * Ties the last shot's rules to the life of a play: InitPlay starts the round and listens for its
 * end, and Dispose stops listening. StartPlay is empty because Init already runs the clock.
 */
using MiniGames.MatchDay_Minigame.MatchDayScripts.Plays.LastSec3;

namespace MiniGames.MatchDay;

/// <summary>The last shot, as a play of the match.</summary>
public sealed class LastSecThree_Play : MatchDay_Play
{
    public required LastSecThree_GameManager LastSecThreeGameManager { get; init; }

    public override PlayType PlayType => PlayType.LastSec3;

    public override void InitPlay()
    {
        LastSecThreeGameManager.Init();
        LastSecThreeGameManager.OnFinishStage += FinishPlay;
    }

    public override void StartPlay() { }

    protected override void Dispose() => LastSecThreeGameManager.OnFinishStage -= FinishPlay;
}
