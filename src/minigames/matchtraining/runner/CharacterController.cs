using Art;
using MiniGameSystem;

namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>The runner: goes forward by itself, is steered by drags, survives two crashes and ends with a dunk.</summary>
public sealed class CharacterController : Component, IUpdate
{
    public const int Layer = 18;
    public const int Lives = 3;

    /// <summary>The seconds from the end gate to the start of the dunk's move, and to the basket.</summary>
    public const float LineUpSeconds = 0.3f, SlamSeconds = 2.5f;

    private const float StunSeconds = 1;
    private const float StraightAheadDegrees = 5;
    private const float CrossoverStep = 0.09f;

    private Vector3 _velocity;
    private bool _isLookingLeft;
    private bool _endDunkStarted;
    private float _lastPositionX;
    private Tween? _recovery;

    public event Action? DunkLevelCompleted;

    public event Action? LevelFailed;

    public required GenericInputHandler InputManager { get; init; }

    public required FlameParticleController FlameParticle { get; init; }

    public required Node MovingObject { get; init; }

    /// <summary>Where the finger has put the runner; <see cref="MovingObject"/> chases it.</summary>
    public required Node TargetPosWithoutLerp { get; init; }

    public required Animator Anim { get; init; }

    public required Animator DamageLayer { get; init; }

    public required AnimEventTriggerDetector EventTriggerDetector { get; init; }

    public required Steering Steering { get; init; }

    public RunnerLevel Level { get; set; } = null!;

    public bool IsRunning { get; private set; }

    public int CrashCount { get; private set; }

    /// <summary>The run has ended, one way or the other.</summary>
    public bool IsOver => _endDunkStarted || IsDown;

    private bool IsDown => CrashCount >= Lives;

    private float Yaw
    {
        get => Maths.DeltaAngle(0, MovingObject.LocalEuler.Y);
        set => MovingObject.Turned(value);
    }

    /// <summary>Sets off, at the start and after each stun.</summary>
    public void Init()
    {
        InputManager.OnDrag += Move;
        InputManager.OnSelect += OnObjectSelected;
        InputManager.OnRelease += OnObjectRelease;
        EventTriggerDetector.AnimEventOccuredNonParam += BallVibration;
        Anim.Trigger(RunnerMoves.RightRun);
        TargetPosWithoutLerp.Position = MovingObject.Position;
        // The run starts again with the ball in the right hand, whichever hand had it before a crash.
        (IsRunning, _isLookingLeft) = (true, false);
    }

    public void Update()
    {
        if (!IsRunning) return;

        if (MathF.Abs(Yaw) > StraightAheadDegrees) Yaw -= MathF.Sign(Yaw) * Steering.RotationNormalizeSpeed;
        TargetPosWithoutLerp.Position += TargetPosWithoutLerp.Forward * Level.RunningSpeed * Clock.Delta;
        MoveTargetWithLerp();
    }

    public void CrashedToObstacle()
    {
        // Whatever the rag doll tumbles into fails nothing more.
        if (IsDown) return;

        FlameParticle.RefreshStreakCounter();
        CrashCount++;
        DamageLayer.Play(DamageFlash.CrashRed);
        Dispose();
        if (IsDown)
        {
            LevelFailed?.Invoke();
            Node.Get<RunnerRagdollEffect>().ThrowPatient();
            return;
        }

        Anim.CrossFade(RunnerMoves.ObstacleCrash, 0.15f);
        _recovery = this.Delay(StunSeconds, Init);
    }

    public void EndingDunkStart(string animationName)
    {
        if (_endDunkStarted) return;

        _endDunkStarted = true;
        Dispose();
        MovingObject.MoveTo(Level.DunkStartPosition.Position, LineUpSeconds);
        this.RotateTo(Vector3.Zero, LineUpSeconds);
        // The dunk is aimed straight up the course: a runner still turned from steering would miss the rim.
        MovingObject.RotateLocalTo(Vector3.Zero, LineUpSeconds);
        this.Delay(LineUpSeconds, () => Anim.CrossFade(animationName, 0.1f));
        this.Delay(SlamSeconds, () =>
        {
            Level.HoopController.PlayFinalAnim();
            DunkLevelCompleted?.Invoke();
        });
    }

    private static void BallVibration()
    {
        VibrationManager.TransientVibration(Rng.Range(0.5f, 1f), Rng.Range(0.3f, 0.5f));
        SoundManager.PlayOneShotWithRandomPitch(SoundTypes.BallBounce, 0.9f, 1.1f, volumeMultiplier: Rng.Range(0.2f, 0.3f));
    }

    // Only drags steer: a touch going down or up changes nothing.
    private static void OnObjectSelected(PointerEvent pointer) { }

    private static void OnObjectRelease(PointerEvent pointer) { }

    private void MoveTargetWithLerp() => MovingObject.Chase(TargetPosWithoutLerp.Position, ref _velocity, Steering.Sensitivity);

    private void Move(PointerEvent pointer)
    {
        var (target, drag) = (TargetPosWithoutLerp.Position, pointer.Delta.X);
        target.X = Math.Clamp(target.X + drag * Steering.StepSize, Steering.XMin, Steering.XMax);
        TargetPosWithoutLerp.Position = target;
        Yaw = Math.Clamp(Yaw + drag * Steering.RotationStepSize, -Steering.AngleClamp, Steering.AngleClamp);
        AnimationStateUpdate(target.X - _lastPositionX);
        _lastPositionX = target.X;
    }

    /// <summary>A sharp enough step takes the ball over to the hand on that side.</summary>
    private void AnimationStateUpdate(float step)
    {
        if ((_isLookingLeft ? step : -step) < CrossoverStep) return;

        _isLookingLeft = !_isLookingLeft;
        Anim.Trigger(_isLookingLeft ? RunnerMoves.LeftRun : RunnerMoves.RightRun);
    }

    /// <summary>Stops the run, and whatever was about to start it again.</summary>
    private void Dispose()
    {
        IsRunning = false;
        InputManager.OnDrag -= Move;
        InputManager.OnSelect -= OnObjectSelected;
        InputManager.OnRelease -= OnObjectRelease;
        EventTriggerDetector.AnimEventOccuredNonParam -= BallVibration;
        Anim.ResetTrigger(RunnerMoves.RightRun);
        Anim.ResetTrigger(RunnerMoves.LeftRun);
        _recovery?.Cancel();
    }
}
