using Art;
using MiniGameSystem;

namespace MiniGames.WallLightReflexScripts;

/// <summary>The point that the player reaches for: it rises in the middle, then stays at the lamp pressed last.</summary>
public sealed class WallLightReflexHandController : Component
{
    public const float RaisedY = 0.812f;
    public const float LoweredY = -0.276f;

    private const float EnterSeconds = 0.8f;
    private const float MoveSeconds = 0.12f;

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
        this.MoveTo(light.Node.Position + MoveOffset, MoveSeconds).Then(() =>
        {
            SoundManager.PlayOneShot(SoundTypes.ArcadeTouch, 0.8f, volumeMultiplier: 0.5f);
            HandReached(light);
        });
    }

    public void HandReached(WallLightReflextLightController light) => Animator.Trigger(WallLightReflexTemplate.Push);
}
