using Art;

namespace MiniGameSystem.GameMechBehaviours.MiniGames;

public abstract partial class MiniGameManager
{
    private const float ShortestDelay = 0.01f;
    private const float PlayerCardSeconds = 2.5f;
    private const float MatchDayCardsSeconds = 4.5f;

    // The level goes on closing this long before the end-game coins have landed.
    private const float CoinOverlapSeconds = 0.5f;

    private TweenWrapper? _delayedFinishTween;
    private Dictionary<string, object?>? _finishParameters;
    private bool _isFinishedSuccessfully;

    /// <summary>Raised as the game finishes, with its success.</summary>
    public Signal<bool> ClosingMiniGameSequenceStarted { get; } = new();

    /// <summary>Raised when the player card and the finish delay are over.</summary>
    public Signal DelayedClosingMiniGameSequenceStarted { get; } = new();

    public Signal RestartedInternally { get; } = new();

    public bool IsFinished { get; private set; }

    /// <summary>The finish is showing the match day's team cards, which make the next player current.</summary>
    internal bool UnlocksNextPlayer { get; private set; }

    internal MiniGameResult Result => new(_isFinishedSuccessfully, AttributeLevels, EndGameScore, GainScoreFeedbackTypes);

    private static float CoinFlightSeconds =>
        GameManager.UIManager?.GamePanel.GetPositiveImageParticleFeedbackAnimationLength() ?? 0;

    /// <summary>
    /// Ends the level. Only the first call counts. A change of the three stats, or a match day, shows the player card.
    /// </summary>
    /// <param name="endWitDelay">Real seconds that the game stays on the screen, after any card.</param>
    /// <param name="parameters">Added to the level-complete analytics.</param>
    /// <param name="selectedChar">Not read: the card shows the current character.</param>
    public void FinishMiniGame(
        bool isSuccessful = true, float endWitDelay = ShortestDelay, Dictionary<string, object?>? parameters = null,
        Characters selectedChar = Characters.Mervane, int skill = 0, int happiness = 0, int popularity = 0,
        bool isMatchDay = false)
    {
        if (IsFinished || !IsAlive) return;

        IsFinished = true;
        ClosingMiniGameSequenceStarted.Raise(isSuccessful);
        (_isFinishedSuccessfully, _finishParameters) = (isSuccessful, parameters);
        if (isSuccessful)
        {
            GainGameEndScore();
            endWitDelay = MathF.Max(endWitDelay, CoinFlightSeconds - CoinOverlapSeconds);
        }

        var hasNews = isMatchDay || (skill, happiness, popularity) != (0, 0, 0);
        var usesCards = GameConfig.IsPlayerCardSystemActive || GameConfig.IsTeamCardSystemActive;
        if (hasNews && usesCards && GameManager.PlayerCardManager is { } cards)
        {
            var cardSeconds = isMatchDay ? MatchDayCardsSeconds : PlayerCardSeconds;
            UnlocksNextPlayer = isMatchDay && GameConfig.IsTeamCardSystemActive;
            cards.ShowPlayerCard(skill, happiness, popularity, isMatchDay);
            _delayedFinishTween = this.Delay(cardSeconds, () => StartFinishDelay(endWitDelay)).GetWrapped();
        }
        else
        {
            StartFinishDelay(endWitDelay);
        }
    }

    /// <summary>
    /// Plays the level again, without the money it earned. Unless the game restarts itself, this destroys it at once.
    /// </summary>
    public void RestartMiniGame()
    {
        (IsFinished, UnlocksNextPlayer) = (false, false);
        _delayedFinishTween?.Cancel();
        RestartedInternally.Raise();
    }

    private void StartFinishDelay(float seconds) =>
        _delayedFinishTween = this.Delay(seconds, DelayedClosingMiniGameSequenceStarted.Raise).InRealTime().GetWrapped();
}
