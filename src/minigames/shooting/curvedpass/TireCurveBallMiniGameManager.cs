using Art;
using MiniGameSystem;

namespace MiniGames.TireCurveballScripts;

/// <summary>The curved pass: eight passes to a team-mate, through rows of moving obstacles. It cannot be lost.</summary>
public sealed class TireCurveBallMiniGameManager : ControllerMiniGame<Controller>
{
    private const float RumbleVolume = 0.3f;

    protected override void OnJustAfterMiniGameActivated()
    {
        base.OnJustAfterMiniGameActivated();
        SoundManager.PlayOneShot(SoundTypes.TireLoop, playInLoop: true, volumeMultiplier: RumbleVolume, owner: this);
    }
}
