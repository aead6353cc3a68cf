using Art;
using MiniGames.ManagedLevels;
using MiniGames.Practice;
using MiniGameSystem;

namespace MiniGames.CatchThePass;

/// <summary>The player in the middle, who sends back a ball that comes from the front and is hit by any other.</summary>
public sealed class CatchThePassPlayerBehaviour : Component, ITriggerListener
{
    public const float HoldSeconds = 0.5f;

    private const float GatherSeconds = 0.1f;

    // A ball that bounces back into the player after its verdict has had its verdict.
    private readonly HashSet<CatchThePassBallBehaviour> _judged = [];
    private bool _running;

    public event Action<bool>? BallCaught;

    /// <summary>The first touch of the drill, which calls for its first pass.</summary>
    public event Action? FirstTimeTouched;

    public required CatchThePassPlayerController Controller { get; init; }

    /// <summary>How many degrees to either side a ball is still caught.</summary>
    public required float CatchAngle { get; init; }

    public required Animator Animator { get; init; }

    public required Node HandPoint { private get; init; }

    /// <summary>Shows that angle on the floor.</summary>
    public required Node CatchZone { private get; init; }

    public void Initialize()
    {
        Controller.Initialize();
        Controller.FirstTimeTouched += Touched;
        Controller.Dragging += Dragging;
        Controller.Released += Released;
    }

    public void Dispose()
    {
        Controller.Dispose();
        Controller.FirstTimeTouched -= Touched;
        Controller.Dragging -= Dragging;
        Controller.Released -= Released;
    }

    public bool CheckCatch(Vector3 ball) => Vector3.Angle(Node.Forward, (ball - Node.Position) with { Y = 0 }) <= CatchAngle;

    public void Celebrate(bool isGlad)
    {
        CatchZone.PopOut();
        Animator.PlayOutro(isGlad);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Find<CatchThePassBallBehaviour>() is not { } ball || !_judged.Add(ball)) return;

        var isCaught = CheckCatch(ball.Node.Position);
        if (isCaught) Catch(ball);
        else Miss(ball);
        BallCaught?.Invoke(isCaught);
    }

    private void Catch(CatchThePassBallBehaviour ball)
    {
        Heard.Pop.PlayVaried();
        VibrationManager.Vibrate(HapticKind.HeavyImpact);
        Effects.Sparkles(HandPoint).Scaled(0.8f).Once();
        ball.OnCatch(HandPoint);
        ball.MoveLocalTo(Vector3.Zero, GatherSeconds).Then(() =>
        {
            Animator.Trigger(PassMoves.CatchTrigger);
            this.Delay(HoldSeconds, () =>
            {
                KeepRunning();
                ball.GoReverse();
            });
        });
    }

    private void Miss(CatchThePassBallBehaviour ball)
    {
        VibrationManager.Vibrate(HapticKind.Warning);
        Effects.Miss(this).At(0, 2, 0).Once();
        ball.OnHit();
        Animator.Trigger(PassMoves.HitTrigger);
        SoundTypes.CatchThePassPlayer.PlayVaried();
        SoundTypes.CatchThePassHit.PlayVaried();
        this.Delay(HoldSeconds, KeepRunning);
    }

    private void Touched()
    {
        FirstTimeTouched?.Invoke();
        Controller.FirstTimeTouched -= Touched;
    }

    private void Dragging()
    {
        Animator.ResetTrigger(PassMoves.IdleTrigger);
        _running = true;
        Animator.Trigger(PassMoves.MoveTrigger);
    }

    private void Released()
    {
        Animator.Trigger(PassMoves.IdleTrigger);
        _running = false;
    }

    // After a catch or a stumble, the player goes back to shuffling if the finger is still turning them.
    private void KeepRunning() => Animator.Set(PassMoves.Running, _running);
}
