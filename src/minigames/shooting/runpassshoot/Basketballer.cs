using Art;

namespace MiniGames.FireBallScripts;

/// <summary>Somebody who passes and catches. The rate of a pass picks both moves, and the point where the ball arrives.</summary>
public abstract class Basketballer : Component
{
    public const float PassToTeamMateReachTime = 0.36f;

    private const float GatherSeconds = 0.2f;
    private const float ShowyGatherSeconds = 0.75f;

    private Basketballer? _receiver;

    /// <summary>The ball has arrived.</summary>
    public event Action? Caught;

    public required Person Model { get; init; }

    /// <summary>One for each rate.</summary>
    public required IReadOnlyList<Node> CatchPositions { private get; init; }

    public Ball? Ball { get; protected set; }

    /// <summary>Of the throw that is being made.</summary>
    protected ERate Rate { get; set; }

    public void Pass(Basketballer receiver, ERate rate)
    {
        (_receiver, Rate) = (receiver, rate);
        Model.Animator.Set(RelayMoves.PassIndex, (int)rate);
        Model.Animator.Trigger(RelayMoves.Pass);
    }

    protected override void OnCreate() => Model.Animator.On(MoveEvents.Release, ThrowAnimationEvent);

    protected virtual void ThrowAnimationEvent()
    {
        var (ball, receiver, rate) = (Ball!, _receiver!, Rate);
        Ball = null;
        ball.PassTo(receiver.CatchPositions[(int)rate], rate, PassToTeamMateReachTime, () => receiver.Catch(ball, rate));
    }

    private void Catch(Ball ball, ERate rate)
    {
        Ball = ball;
        Caught?.Invoke();
        Model.Animator.Set(RelayMoves.CatchIndex, (int)rate);
        Model.Animator.Trigger(RelayMoves.Catch);
        ball.MoveToPoint(Model.BallSocket, (rate == ERate.Green ? ShowyGatherSeconds : GatherSeconds) * Clock.Scale);
    }
}
