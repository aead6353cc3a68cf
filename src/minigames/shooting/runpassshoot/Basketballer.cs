using Art;

namespace MiniGames.FireBallScripts;

/// <summary>Somebody who passes and catches. The rate of a pass picks both moves, and the point where the ball arrives.</summary>
public abstract class Basketballer : Component
{
    public const float PassToTeamMateReachTime = 0.36f;

    /// <summary>How long a ball caught at the best rate takes to be drawn into the hands.</summary>
    public const float ShowyGatherSeconds = 0.75f;

    private bool _isCatch;
    private int _catchIndex;
    private int _passIndex;

    public required Person Model { get; init; }

    /// <summary>The ball drawn in the hands. Thrown balls start where it is.</summary>
    public required Node StaticBallModel { get; init; }

    /// <summary>One for each rate.</summary>
    public required IReadOnlyList<Node> CatchPositions { private get; init; }

    public Node Target => StaticBallModel;

    /// <summary>Holds the ball that it caught, until it passes it on.</summary>
    public bool IsCatch => _isCatch;

    protected int PassIndex => _passIndex;

    protected int CatchIndex => _catchIndex;

    protected Controller Controller { get; private set; } = null!;

    protected MovementManager MovementManager { get; private set; } = null!;

    public virtual void Init()
    {
        (Controller, MovementManager) = (Controller.Instance!, MovementManager.Instance!);
        Model.Animator.On(MoveEvents.Release, ThrowAnimationEvent).On(MoveEvents.Catch, CatchAnimationEvent);
    }

    public Node GetCatchPoint(int index) => CatchPositions[index];

    /// <summary>The rate of the next pass, which picks its move.</summary>
    public void SetPassIndex(int index)
    {
        _passIndex = index;
        Model.Animator.Set(RelayMoves.PassIndex, index);
    }

    /// <summary>The rate of the pass that is coming, which picks the catch point and the move.</summary>
    public void SetCatchIndex(int index) => _catchIndex = index;

    // Catching lasts until the ball is passed on, so that a late tap still finds it held.
    public virtual void Pass()
    {
        _isCatch = false;
        Model.Animator.Trigger(RelayMoves.Pass);
    }

    /// <summary>The ball has come. Every pass arrives, so that no ball is left lying between two players.</summary>
    public virtual void CatchBall(Ball ball)
    {
        _isCatch = true;
        Catch();
        ball.MoveToPoint(GetCatchPoint(_catchIndex), _catchIndex == (int)ERate.Green ? ShowyGatherSeconds : 0);
    }

    protected virtual void Catch()
    {
        Model.Animator.Set(RelayMoves.CatchIndex, _catchIndex);
        Model.Animator.Trigger(RelayMoves.Catch);
    }

    protected abstract void ThrowAnimationEvent();

    protected virtual void CatchAnimationEvent() => Controller.FireBall.Node.Active = false;
}
