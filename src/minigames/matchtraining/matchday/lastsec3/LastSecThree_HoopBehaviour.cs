/*
 * Gives the hoop sound and movement at the moments its methods are called, because a ball moved by
 * a clip does not push the hoop model by itself.
 */
using Art;
using MiniGameSystem;

namespace MiniGames.MatchDay_Minigame.MatchDayScripts.Plays.LastSec3;

/// <summary>The hoop's answers to a ball whose flight is a clip.</summary>
public sealed class LastSecThree_HoopBehaviour(HoopModel hoop) : Component
{
    public void HoopAnimBounce()
    {
        SoundManager.PlayOneShotWithRandomPitch(SoundTypes.HoopMiss, 0.9f, 1.1f);
        hoop.Shake(1.5f);
    }

    public void HoopAnimBasketShort()
    {
        SoundManager.PlayOneShotWithRandomPitch(SoundTypes.Swish, 0.9f, 1.1f);
        hoop.Swish();
        Effects.Sparkles(hoop.Rim).Scaled(0.55f).Once();
    }
}
