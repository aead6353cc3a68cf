using Art;
using MiniGameSystem;

namespace MiniGames.WallLightReflexScripts;

/// <summary>Moves the point that the player reaches for: its own node, which waits in the middle between lamps.</summary>
public sealed class WallLightReflexHandController : Component
{
    public const float RaisedY = 0.812f;
    public const float LoweredY = -0.276f;

    private const float EnterSeconds = 0.8f;
    private const float MoveSeconds = 0.12f;
    private const float StaySeconds = 0.22f;
    private const float WithdrawSeconds = 0.22f;

    /// <summary>Answers "Push".</summary>
    public required Animator Animator { get; init; }

    /// <summary>From a lamp to where the palm stops before it pushes.</summary>
    public required Vector3 MoveOffset { private get; init; }

    public required Person Player { get; init; }

    /// <summary>Only Mervane wears it.</summary>
    public required Node Armband { private get; init; }

    public void Initialize()
    {
        PlayStartingAnimation();
        SetArmBand();
    }

    public void PlayStartingAnimation() => this.MoveLocalTo(Axis.Y, RaisedY, EnterSeconds).Eased(Ease.OutBack);

    public void SetArmBand() => Armband.Active = Player.Appearance == Cast.InKit(Characters.Mervane);

    public void PlayExitAnimation() => this.MoveLocalTo(Axis.Y, LoweredY, EnterSeconds).Eased(Ease.OutBack);

    public void PressToLight(WallLightReflextLightController light)
    {
        this.CancelTweens();
        this.MoveTo(light.Node.Position + MoveOffset, MoveSeconds).Then(HandReached);
    }

    private void HandReached()
    {
        SoundManager.PlayOneShot(SoundTypes.ArcadeTouch, 0.8f, volumeMultiplier: 0.5f);
        Animator.Trigger(WallLightReflexTemplate.Push);
        this.MoveLocalTo(Axis.X, 0, WithdrawSeconds).Eased(Ease.InOutSine).After(StaySeconds);
    }
}
