using Art;

namespace MiniGames.FireBallScripts;

/// <summary>Somebody who passes and catches. The rate of a pass picks both moves, and the point where the ball arrives.</summary>
public abstract class Basketballer : Component
{
    public const float PassToTeamMateReachTime = 0.36f;

    private const float ShowyGatherSeconds = 0.75f;

    private Basketballer? _receiver;
    private bool _isCatch;
    private int _catchIndex;
    private int _passIndex;

    /// <summary>The ball has arrived.</summary>
    public event Action? Caught;

    public required Person Model { get; init; }

    /// <summary>One for each rate.</summary>
    public required IReadOnlyList<Node> CatchPositions { private get; init; }

    public Ball? Ball { get; protected set; }

    /// <summary>Holds the ball that it caught, until it passes it on.</summary>
    protected bool IsCatch => _isCatch;

    protected int PassIndex => _passIndex;

    public Node GetCatchPoint(int index) => CatchPositions[index];

    /// <summary>The rate of the next pass, which picks its move.</summary>
    public void SetPassIndex(int index)
    {
        _passIndex = index;
        Model.Animator.Set(RelayMoves.PassIndex, index);
    }

    /// <summary>The rate of the pass that is coming, which picks the catch point and the move.</summary>
    public void SetCatchIndex(int index) => _catchIndex = index;

    protected void Pass(Basketballer receiver)
    {
        (_receiver, _isCatch) = (receiver, false);
        Model.Animator.Trigger(RelayMoves.Pass);
    }

    protected override void OnCreate() => Model.Animator.On(MoveEvents.Release, ThrowAnimationEvent);

    protected virtual void ThrowAnimationEvent()
    {
        var (ball, receiver, rate) = (Ball!, _receiver!, (ERate)_passIndex);
        Ball = null;
        ball.PassTo(
            receiver.GetCatchPoint(receiver._catchIndex), rate, PassToTeamMateReachTime, () => receiver.OnBallArrived(ball));
    }

    protected virtual void Catch()
    {
        Model.Animator.Set(RelayMoves.CatchIndex, _catchIndex);
        Model.Animator.Trigger(RelayMoves.Catch);
    }

    private void OnBallArrived(Ball ball)
    {
        (Ball, _isCatch) = (ball, true);
        Caught?.Invoke();
        Catch();
        ball.MoveToPoint(Model.BallSocket, _catchIndex == (int)ERate.Green ? ShowyGatherSeconds : 0);
    }
}
