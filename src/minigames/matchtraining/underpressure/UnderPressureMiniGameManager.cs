using Art;
using MiniGames.ManagedLevels;
using MiniGameSystem;

namespace MiniGames.UnderPressure;

/// <summary>Free throws, with a heckler beside the lane. Its loop plays even without background sound.</summary>
public sealed class UnderPressureMiniGameManager : ManagedMiniGame<UnderPressureLevelManager>
{
    private const float LoopVolume = 0.3f;

    protected override void StartLoop() =>
        SoundManager.PlayOneShot(SoundTypes.UnderPreassureLoop, playInLoop: true, volumeMultiplier: LoopVolume, owner: this);

    protected override void OnJustBeforeMiniGameDeActivated()
    {
        Game.Dispose();
        base.OnJustBeforeMiniGameDeActivated();
    }
}
