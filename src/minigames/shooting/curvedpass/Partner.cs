using Art;

namespace MiniGames.TireCurveballScripts;

/// <summary>The receiver, who is dragged from side to side, and shoots every pass that arrives.</summary>
public sealed class Partner : Component, IUpdate
{
    public const float MovementClampX = 2.8f;

    private const float MetresPerPixel = 0.008f;
    private const float AcceptSensitivity = 0.1f;
    private const float InputDamping = 0.25f;
    private const float AnimationDamping = 14;

    private float _targetX;
    private float _velocityX;

    /// <summary>The ball is on its way to the hoop.</summary>
    public event Action? Shot;

    public required Person Model { private get; init; }

    public required Node StaticBallModel { private get; init; }

    public required Vector3 Target { private get; init; }

    public required Func<Vector3, Ball> GetThrowBall { private get; init; }

    /// <param name="pixels">How far the finger has moved to the right.</param>
    public void SetTargetPosition(float pixels)
    {
        if (MathF.Abs(pixels) > AcceptSensitivity)
            _targetX = Math.Clamp(_targetX + pixels * MetresPerPixel, -MovementClampX, MovementClampX);
    }

    public void Stop() => _targetX = Node.Position.X;

    public void Catch()
    {
        StaticBallModel.Active = true;
        Model.Animator.Trigger(PassMoves.Catch);
    }

    public void Update()
    {
        var step = (_targetX - Node.Position.X) * InputDamping;
        Node.Position += Vector3.Right * step;
        _velocityX = Maths.Lerp(_velocityX, step / Clock.RealDelta, AnimationDamping * Clock.Delta);
        Model.Animator.Set(PassMoves.VelocityX, _velocityX);
    }

    protected override void OnCreate() => Model.Animator.On(MoveEvents.Release, OnShootEnd);

    private void OnShootEnd()
    {
        StaticBallModel.Active = false;
        GetThrowBall(StaticBallModel.Position).Launch(Target);
        Shot?.Invoke();
    }
}
