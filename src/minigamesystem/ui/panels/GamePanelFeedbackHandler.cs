using Engine.UI;

namespace MiniGameSystem;

/// <summary>One money counter of the HUD, with the effects that go with a gain and with a loss.</summary>
public sealed class GamePanelFeedbackHandler : Component
{
    private const float CountSeconds = 0.85f;
    private const float HapticSeconds = 1;
    private const float HapticsPerSecond = 5;

    private Tween? _uiScoreTween;

    public required FeedbackHandlerType FeedbackHandlerType { get; init; }

    /// <summary>Whether the counter was in the HUD when the HUD opened. Only such a counter is shown and hidden.</summary>
    public bool EnabledInGame { get; private set; }

    public required Animator UiScoreAnimator { get; init; }

    public required Label CurrentScoreText { get; init; }

    public required Label GainedScoreText { get; init; }

    public required Label LostScoreText { get; init; }

    public required ScoreEffects Positive { get; init; }

    public required ScoreEffects Negative { get; init; }

    private int Total => !LevelManager.Session.HasLevel ? 0
        : FeedbackHandlerType == FeedbackHandlerType.Primary ? LevelManager.Session.Score
        : LevelManager.Session.SecondaryScore;

    public void Initialize() => EnabledInGame = Node.ActiveInScene;

    /// <summary>Showing it brings its total up to date.</summary>
    public void Show(bool isShown)
    {
        if (!EnabledInGame) return;
        Node.Active = isShown;
        if (isShown) SetCurrentUIScoreText();
    }

    /// <summary>Shows a change that the session's money has just had.</summary>
    public void ShowChange(int score, FeedbackType[] feedbackTypes)
    {
        PlayUIScoreAnimation(score);
        foreach (var type in feedbackTypes) PlayFeedbackAnimation(score, type);
    }

    public void StopCounting() => _uiScoreTween?.Cancel();

    public float GetPositiveImageParticleFeedbackAnimationLength() =>
        Positive.ImageParticleAnimators[0].ClipLength(MoneyMoves.CoinsIn);

    private void SetCurrentUIScoreText() => CurrentScoreText.SetNumber(Total);

    private void PlayUIScoreAnimation(int score)
    {
        var isGain = score > 0;
        (GainedScoreText.Text, LostScoreText.Text) = isGain ? ($"+{score}", "") : ("", $"{score}");
        UiScoreAnimator.Trigger(isGain ? MoneyMoves.Gain : MoneyMoves.Loss);

        var target = Total;
        StopCounting();
        _uiScoreTween = this.TweenValue(1, 0, CountSeconds, ShowCount).InRealTime();

        void ShowCount(float shareLeft) => CurrentScoreText.SetNumber((long)(target - (double)score * shareLeft));
    }

    private void PlayFeedbackAnimation(int score, FeedbackType type)
    {
        (score > 0 ? Positive : Negative).Play(type);
        if (type == FeedbackType.ImageParticleFeedback)
            VibrationManager.TriggerVibration(HapticKind.MediumImpact, HapticSeconds, HapticsPerSecond, ignoreTimeScale: true);
    }
}
