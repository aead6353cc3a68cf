using Art;
using MiniGames.MatchDay;
using MiniGames.Shots;

namespace MiniGames.MatchDay_Minigame.MatchDayScripts.Plays.LastSec3;

/// <summary>
/// What the shooter, the camera and the match make of the last shot: the hold, the slowed flight, and the end of the match
/// around a made shot, a miss or the buzzer. The end's own sound is the rules', called by the hoop clip's verdict.
/// </summary>
public sealed class LastSecThreeReactions : Component
{
    // The time scale of the ball's flight, and the real seconds that it lasts.
    private static readonly (float Scale, float Seconds) InFlight = (0.5f, 2.2f);

    private static readonly Route[] Mobbing =
    [
        new(Behind(-2.2f, 1.4f), Behind(-0.95f, 0.6f), Moves.Cheer),
        new(Behind(2.4f, 1.8f), Behind(1, 0.7f), Moves.FistPump),
        new(Behind(1.2f, 4.5f), Behind(0.45f, 2), Moves.Cheer),
    ];

    private static readonly Route[] Comforting = [new(Behind(2.2f, 1.6f), Behind(0.85f, 0.5f), Moves.Clap)];
    private static readonly Vector2 RivalsExit = Behind(-1.1f, 3.4f);

    public required LastSecThree_GameManager Rules { private get; init; }

    public required Match Match { private get; init; }

    public required Person Player { private get; init; }

    public required Person Rival { private get; init; }

    /// <summary>The ball in the shooter's hands, which goes as the flying one takes over.</summary>
    public required Node BallInHand { private get; init; }

    /// <summary>Where the confetti of a made shot is thrown.</summary>
    public required Node Canvas { private get; init; }

    protected override void OnCreate()
    {
        Rules.BarBehaviour.FillingChanged += isFilling => Player.Animator.Set(ShooterMoves.Holding, isFilling);
        Rules.BarBehaviour.OnShoot += _ => Match.SlowMotion(InFlight.Scale, InFlight.Seconds);
        Rules.Player.OnBallThrown += OnBallThrown;
        Rules.Decided += OnDecided;
        Rules.TimeRanOut += OnTimeRanOut;
    }

    private void OnBallThrown()
    {
        BallInHand.Active = false;
        Rules.CountdownTimer.HideTimer();
    }

    private void OnDecided(bool isMade)
    {
        Rules.CamAnim.Play(LastSecThreeClips.CameraOutro);
        Rival.At(RivalsExit.X, 0, RivalsExit.Y).Turned(LastSecThreeClips.OutroYaw - 180);
        Rival.Doing(isMade ? Moves.Despair : Moves.FistPump);
        Match.Watch(Rules.IntroCam.Node);
        if (isMade) Celebrate();
        else Comfort();
        Match.Away.LeaveFloor();
    }

    private void OnTimeRanOut()
    {
        Rules.PlayerAnim.Trigger(LastSecThreeClips.TimesUp);
        Rules.CountdownTimer.HideTimer();
        Rules.BarBehaviour.View.BarObject.Active = false;
        Match.Groan();
        Match.Home.LeaveFloor();
        Match.Away.LeaveFloor();
    }

    private void Celebrate()
    {
        Match.Basket(points: 3);
        Match.Home.LineUp(Mobbing);
        Effects.ScreenConfetti(Canvas);
        Effects.ConfettiRain(Canvas);
    }

    private void Comfort()
    {
        Match.Miss();
        Match.Home.LineUp(Comforting);
    }

    /// <summary>A spot of the floor as the closing camera sees it: to the right of the shooter, and beyond.</summary>
    private static Vector2 Behind(float right, float beyond)
    {
        var turn = Quaternion.Euler(0, LastSecThreeClips.OutroYaw, 0);
        var spot = LastSecThreeClips.Spot + turn.Rotate(new Vector3(right, 0, beyond));
        return new Vector2(spot.X, spot.Z);
    }
}
