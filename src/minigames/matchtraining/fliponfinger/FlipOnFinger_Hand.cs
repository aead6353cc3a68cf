using Art;
using MiniGameSystem;

namespace MiniGames.FlipOnFinger;

/// <summary>The raised hand, which follows sideways drags smoothly. The character's pose is bent to it by a weight.</summary>
public sealed class FlipOnFinger_Hand : Component, IUpdate
{
    public const float XMin = 1.1f;
    public const float XMax = 1.6f;

    /// <summary>World units for a pixel of drag.</summary>
    public const float StepSize = 0.001f;

    private const float Sensitivity = 10;
    private const float RaiseSeconds = 0.5f;
    private const float DropSeconds = 0.25f;
    private const float SwayWeight = 0.2f;

    private Vector3 _velocity;
    private float _rigWeight;
    private bool _gameActive;

    public required GenericInputHandler InputManager { private get; init; }

    public required Person Character { private get; init; }

    /// <summary>Where the centre of a balanced ball is.</summary>
    public required Node MovingObject { get; init; }

    /// <summary>How far the arm is bent to hold the ball up, from 0 to 1.</summary>
    public float RigWeight => _rigWeight;

    /// <summary>The world x that the hand makes for.</summary>
    public float TargetX { get; private set; } = (XMin + XMax) / 2;

    public void IntroAnim() => Character.Animator.Trigger(SpinMoves.Intro);

    public void SetHandPos() => SetRig(1, RaiseSeconds);

    public void ActivateHand()
    {
        InputManager.OnDrag += Move;
        SetHandPos();
        _gameActive = true;
    }

    public void DeactivateHand(bool isSuccess)
    {
        InputManager.OnDrag -= Move;
        SetRig(0, DropSeconds);
        Character.Animator.Trigger(isSuccess ? SpinMoves.Dance : SpinMoves.Sad);
        Character.Watches = null;
        if (isSuccess) Effects.Confetti(Character).At(0, 1.4f, -0.5f).Scaled(0.7f).Once();
        _gameActive = false;
    }

    void IUpdate.Update()
    {
        if (_gameActive) MovingObject.Chase(MovingObject.Position with { X = TargetX }, ref _velocity, Sensitivity);
    }

    protected override void OnCreate() => Character.Adjust = Bend;

    private void Move(PointerEvent pointer) => TargetX = Math.Clamp(TargetX + pointer.Delta.X * StepSize, XMin, XMax);

    private void SetRig(float weight, float seconds)
    {
        Character.Animator.SetLayerWeight(SpinMoves.SwayLayer, weight * SwayWeight);
        this.CancelTweens();
        this.TweenValue(_rigWeight, weight, seconds, value => _rigWeight = value).Eased(Ease.InOutSine);
    }

    private Pose Bend(Pose pose)
    {
        var ball = Character.Node.ToLocal(MovingObject.Position);
        return Pose.Lerp(pose, SpinMoves.Balancing(pose, ball, Character.Appearance.Physique.Height), _rigWeight);
    }
}
