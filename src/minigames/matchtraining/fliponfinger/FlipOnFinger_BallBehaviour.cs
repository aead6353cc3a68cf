using MiniGameSystem;

namespace MiniGames.FlipOnFinger;

/// <summary>The body that rests on the fingertip. It rolls off slowly, says which way, and its animation times the win.</summary>
public sealed class FlipOnFinger_BallBehaviour : Component, IPhysicsStep
{
    public const float UpHeight = 2.3f;

    private const float LostHeight = 0.6f;
    private const float TopSpeed = 1;
    private const float CentreZone = 0.05f;
    private const float TutorialDistance = 0.1f;
    private const float FullHapticDrift = 0.125f;
    private const float HapticIntensity = 0.6f;
    private const float HapticSharpness = 0.3f;
    private const float HapticSeconds = 99;

    private bool _tutorialShown;
    private bool _tutorialActive;
    private bool _moveLeft;
    private bool _isHapticActive;

    /// <summary>Tells whether it is to the right. Raised once.</summary>
    public event Action<bool>? FirstDrifted;

    /// <summary>The player has dragged towards the side that the ball first drifted to.</summary>
    public event Action? TutorialFollowed;

    public event Action? SecondSuccessPointReached;

    public event Action? Succeeded;

    public event Action? Fell;

    public required Body Body { private get; init; }

    public required Collider Collider { private get; init; }

    public required Animator Animator { private get; init; }

    public required SpinningBall CurrentBall { get; init; }

    public required Collider TargetHandCollider { private get; init; }

    public required FlipOnFinger_Indicator Indicator { get; init; }

    public required Node FirstSuccessParticle { private get; init; }

    public required Node SecSuccessParticle { private get; init; }

    /// <summary>The world x that the ball keeps within while it is up.</summary>
    public required (float Min, float Max) Bounds { private get; init; }

    /// <summary>The greatest sideways speed while the ball is up.</summary>
    public required float XBorder { private get; init; }

    /// <summary>How far to one side of the fingertip's top the ball is let go, so that it starts to roll of itself.</summary>
    public required float StartOffset { private get; init; }

    public bool IsBalancing { get; private set; }

    /// <summary>How far the ball is to the right of the fingertip.</summary>
    public float Drift => Body.Position.X - TargetHandCollider.Node.Position.X;

    public void BallInit(Node parent)
    {
        Node.SetParent(parent, keepWorldPlacement: true);
        Body.MoveTo(Body.Position + Vector3.Right * (Rng.Chance(0.5f) ? StartOffset : -StartOffset));
        (Collider.Enabled, Body.IsKinematic, Animator.Enabled, IsBalancing) = (true, false, true, true);
    }

    /// <summary>Holds the ball still, and with it the way to the win.</summary>
    public void LockBallPos(bool isLocked) => (Body.IsKinematic, Animator.Speed) = (isLocked, isLocked ? 0 : 1);

    /// <summary>Counts a drag the way the ball drifted, while the lesson is on.</summary>
    public void TutorialCheck(PointerEvent pointer)
    {
        if (!_tutorialActive || (_moveLeft ? pointer.Delta.X <= 0 : pointer.Delta.X >= 0)) return;
        (_tutorialShown, _tutorialActive) = (true, false);
        TutorialFollowed?.Invoke();
    }

    public void FirstSuccessPoint()
    {
        if (IsBalancing) FirstSuccessParticle.Active = true;
    }

    public void SecondSuccessPoint()
    {
        if (!IsBalancing) return;
        SecSuccessParticle.Active = true;
        SecondSuccessPointReached?.Invoke();
    }

    public void SuccessLevel() => Succeeded?.Invoke();

    /// <summary>Stops the spin, the sparks and the arrows. The ball stays on the fingertip until the hand lets it go.</summary>
    public void EndLevel()
    {
        IsBalancing = false;
        (FirstSuccessParticle.Active, SecSuccessParticle.Active) = (false, false);
        CurrentBall.StopSpinning();
        Indicator.Indicate(Direction.Null);
    }

    void IPhysicsStep.PhysicsStep()
    {
        if (!IsBalancing) return;
        if (Body.Position.Y < LostHeight)
        {
            SetHaptic(false);
            Fell?.Invoke();
            // A lost ball shows no lesson and no arrow, and starts no haptic again.
            return;
        }

        if (Body.Position.Y > UpHeight) Steady();
        if (!_tutorialShown && !_tutorialActive && MathF.Abs(Drift) > TutorialDistance)
        {
            (_tutorialActive, _moveLeft) = (true, Drift > 0);
            FirstDrifted?.Invoke(_moveLeft);
        }

        var isCentred = MathF.Abs(Drift) < CentreZone;
        Indicator.Indicate(isCentred ? Direction.Null : Drift > 0 ? Direction.Right : Direction.Left);
        SetHaptic(!isCentred);
    }

    private void Steady()
    {
        var velocity = Vector3.MoveTowards(Vector3.Zero, Body.Velocity, TopSpeed);
        Body.Velocity = velocity with { X = Math.Clamp(velocity.X, -XBorder, XBorder) };

        var x = Math.Clamp(Body.Position.X, Bounds.Min, Bounds.Max);
        if (x != Body.Position.X) Body.MoveTo(Body.Position with { X = x });
    }

    private void SetHaptic(bool isOn)
    {
        if (!isOn)
        {
            _isHapticActive = false;
            VibrationManager.StopContinuousHaptic();
            VibrationManager.StopAllHaptics();
            return;
        }

        var strength = Maths.InverseLerp(0, FullHapticDrift, MathF.Abs(Drift));
        if (_isHapticActive) VibrationManager.UpdateContinuousHaptic(strength * HapticIntensity, HapticSharpness, HapticSeconds);
        else VibrationManager.ContinuousHaptic(strength * HapticIntensity, HapticSharpness, HapticSeconds, host: this);
        _isHapticActive = true;
    }
}
