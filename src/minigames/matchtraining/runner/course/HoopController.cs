/*
 * Plays the hoop's part of a finished dunk, through animation, haptics and sound, when the runner
 * calls for it 2.5 seconds after the end gate.
 */
using Art;
using MiniGameSystem;

namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>The hoop at the end of a course.</summary>
public sealed class HoopController : Component
{
    private const float SwishDelay = 0.1f;

    public required Animator Animator { get; init; }

    public void PlayFinalAnim()
    {
        // CourseReactions listens on this animator for the slam that sets off the crowd and the
        // confetti.
        Animator.Play(CourseScene.DunkHoopSuccess);
        VibrationManager.Vibrate(HapticKind.Success);
        Sound(Heard.Rim);
        this.Delay(SwishDelay, () => Sound(SoundTypes.Swish));
    }

    private static void Sound(SoundTypes sound) =>
        SoundManager.PlayOneShotWithRandomPitch(sound, 0.9f, 1.1f, volumeMultiplier: 0.8f);
}
