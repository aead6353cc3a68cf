using MiniGames.Shooting;
using Veltrum;
using static Playtest.Acts;

namespace Playtest;

/// <summary>Takes the special ball, waits for the obstacle to go down, and shoots.</summary>
internal sealed class ShootingRangePilot : ShotBarPilot<Shooting_MinigameManager>
{
    private const float SecondsBetweenShots = 0.7f;

    // A pressed offer stays on screen and still takes touches, but it is taken once in a round.
    private Shooting_Gameplay? _offerTakenIn;

    public override bool? WentWell => Level.Scoreboard.CurrentScore * 2 > Level.Scoreboard.BallCount;

    private Shooting_Gameplay Round => (Shooting_Gameplay)Subject.Round;

    private Shooting_Level Level => Round.Level;

    public override IEnumerable<Act> Play()
    {
        yield return Seconds(SecondsBetweenShots);
        var takesOffer = !IsSloppy && _offerTakenIn != Round && VeltrumSDK.IsRewardedAdReady();
        if (takesOffer && Finger.SpotOn(Round.Button.Button) is { } offer)
        {
            _offerTakenIn = Round;
            yield return Finger.Tap(offer);
        }
        else if (Level.Bar.IsReady)
        {
            if (!IsSloppy) yield return Until(() => Level.Obstacle is not { State: ObstacleState.Up });
            yield return Do(TakeShot(Level.Bar));
        }
    }
}
