using Veltrum;

namespace MiniGameSystem.GameMechBehaviours.MiniGames;

public abstract partial class MiniGameManager
{
    private bool _gameEndScoreGained;
    private int _stageIndex;
    private float _lastStageCompletedTime;

    public Signal<int, FeedbackType[]> Scored { get; } = new();

    public Signal<int, FeedbackType[]> SecondaryScored { get; } = new();

    /// <summary>The key's screen position and rotation.</summary>
    public Signal<Vector3, Quaternion> InGameKeyCollected { get; } = new();

    /// <summary>The money granted once for a successful finish.</summary>
    public int EndGameScore { get; init; }

    /// <summary>How the HUD shows a gain that names no effects of its own.</summary>
    public FeedbackType[] GainScoreFeedbackTypes { get; init; } = [FeedbackType.ImageParticleFeedback];

    public FeedbackType[] EndgameGainScoreFeedbackTypes { get; init; } = [FeedbackType.ImageParticleFeedback];

    /// <summary>Adds to the level's money, or takes from it. It is only stored when the level is completed.</summary>
    public virtual void GainScore(int scoreAmount, params FeedbackType[] feedbackTypes) =>
        Scored.Raise(scoreAmount, feedbackTypes is { Length: > 0 } ? feedbackTypes : GainScoreFeedbackTypes);

    /// <summary>Kept for games that pay in the second money; the shipped games do not call it.</summary>
    public virtual void GainSecondaryScore(int scoreAmount) => SecondaryScored.Raise(scoreAmount, GainScoreFeedbackTypes);

    /// <summary>Grants <see cref="EndGameScore"/> now rather than at the finish.</summary>
    public virtual void GainGameEndScore()
    {
        if (_gameEndScoreGained || EndGameScore <= 0) return;
        _gameEndScoreGained = true;
        GainScore(EndGameScore, EndgameGainScoreFeedbackTypes);
    }

    /// <summary>Reports the next stage of the level, and how long it took, to the analytics.</summary>
    public void StageCompleted(bool isSuccess)
    {
        if (!GameManager.Initialized) return;

        var now = GameManager.Managers.MiniGames.PlayClock.Read();
        SendInMiniGameAnalyticEvent("GD_StageComplete", new()
        {
            ["IsSuccess"] = isSuccess,
            ["StageIndex"] = _stageIndex++,
            ["m_stageDuration"] = now - _lastStageCompletedTime,
        });
        _lastStageCompletedTime = now;
    }

    /// <summary>Kept for games with keys to pick up in play; the shipped games do not call it.</summary>
    public void CollectKey(Node key) => InGameKeyCollected.Raise(MiniGameCamera.WorldToScreen(key.Position), key.Rotation);

    public void SendInMiniGameAnalyticEvent(string name, Dictionary<string, object?>? parameter = null) =>
        VeltrumSDK.SendAnalyticEvent(name, parameter);

    /// <summary>Kept for games with events of their own; the shipped games do not call it.</summary>
    public void SendMiniGameCustomEvent(string name, Dictionary<string, object?>? parameter = null) =>
        SendInMiniGameAnalyticEvent(name, parameter);
}
