/*
 * Stages the pass that leads into the dunk. CallForBall must come first, as it puts the ball in
 * the passer's hands; ReceivePass then times throw and catch to meet.
 */
using Art;
using MiniGames.Dunking;
using MiniGames.MatchDay;

namespace MiniGames.MatchDay_Minigame.MatchDayScripts.Plays.SlamDunk;

/// <summary>The player on the break, who gets the ball from a team-mate.</summary>
public sealed class SlamDunk_CharacterBehaviour : Dunker
{
    private const float PassSeconds = 0.6f;

    public required Person Passer { get; init; }

    public void CallForBall(Lane lane)
    {
        Model.Doing(lane.AtStart(MatchMoves.Calling));
        Ball.HoldIn(Passer.BallSocket);
    }

    public void ReceivePass(Lane lane)
    {
        var reach = Moves.Catch.TimeOf(MoveEvents.Catch);
        var catching = lane.AtStart(Moves.Catch);
        var caught = catching.At(reach);

        Passer.Play(Moves.ChestPass, then: Moves.HandsOnHips);
        Passer.Animator.On(MoveEvents.Release, () =>
        {
            // The catching move starts early by its own reach time: if the catch came 0.2 seconds
            // into it, it would start 0.4 seconds after the release and meet the 0.6-second
            // flight.
            this.Delay(PassSeconds - reach, () => Model.Play(catching, fade: 0.1f));
            Ball.FlyTo(caught.Carry(caught.Ball), PassSeconds).Then(Catch);
        });
    }

    private void Catch() => Ball.HoldIn(Model.BallSocket);
}
