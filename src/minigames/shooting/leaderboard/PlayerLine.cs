/*
 * Plays the player's climb as steps that the board's manager chains by callbacks: ScaleUp, then
 * TweenRank beside the scrolling list, then TweenReward, then ScaleDown. Show has to come first,
 * because TweenRank starts from the rank the row already holds. TweenRank takes no callback; it
 * runs for the seconds it is given, the same time as the scroll.
 */
using Art;
using MiniGameSystem;

namespace MiniGames.Leaderboard;

/// <summary>The player's own row, which lifts off the list, races past the others and lands again.</summary>
public sealed class PlayerLine : Component
{
    private const float LiftedScale = 1.2f;
    private const float LiftSeconds = 0.2f;
    private const float SwellSeconds = 0.1f;
    private const float CountSeconds = 0.5f;

    public required Leaderboard_TherapistLineIteration Line { get; init; }

    public required ParticleEmitter Rush { private get; init; }

    /// <summary>Absent on a row that lands without a burst.</summary>
    public ParticleEmitter? Confetti { private get; init; }

    public bool DoesHaveConfettiParticle => Confetti is not null;

    public void Show(int rank, int score)
    {
        Line.SetRank(rank);
        Line.SetName("YOU", Avatars.OfPlayer);
        Line.SetReward(score);
    }

    public void ScaleUp(Action onComplete) => this.ScaleTo(LiftedScale, LiftSeconds).Eased(Ease.InBack).Then(() =>
    {
        VibrationManager.Vibrate(HapticKind.MediumImpact);
        onComplete();
    });

    public void TweenRank(int newRank, float seconds)
    {
        Rush.Play();
        // The cast drops the fraction: on the way from 20 to 12, a value of 12.9 already shows as
        // 12. Rush is stopped by hand because its effect may loop.
        this.TweenValue(Line.CurrentRank, newRank, seconds, rank => Line.SetRank((int)rank)).Then(Rush.Stop);
    }

    /// <summary>Counts the score up from the player's stored total, on a second climb as on the first.</summary>
    public void TweenReward(int newReward, Action onComplete)
    {
        var stored = LeaderboardManagerIteration.TargetScore;
        // With nothing to count, the callback must still run, or the row would never land.
        if (newReward == stored)
        {
            onComplete();
            return;
        }

        var score = Line.Score;
        score.Color = newReward < stored ? Palette.Red : Palette.Green;
        score.ScaleTo(LiftedScale, SwellSeconds);
        this.TweenValue(stored, newReward, CountSeconds, reward => Line.SetReward((int)reward)).Then(() =>
        {
            score.ScaleTo(1, SwellSeconds);
            // The score ends green even after counting down in red.
            score.Color = Palette.Green;
            onComplete();
        });
    }

    public void ScaleDown(bool showConfetti, Action onComplete) => this.ScaleTo(1, LiftSeconds).Eased(Ease.InBack).Then(() =>
    {
        if (!DoesHaveConfettiParticle)
        {
            VibrationManager.Vibrate(HapticKind.MediumImpact);
            onComplete();
            return;
        }

        // A row that owns confetti lands with the heavy buzz, even when the rank got worse and no
        // burst plays.
        VibrationManager.Vibrate(HapticKind.HeavyImpact);
        if (showConfetti) Confetti!.Play();
        onComplete();
    });
}
