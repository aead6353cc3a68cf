namespace MiniGameSystem;

/// <summary>How a mini-game ended, for those who come after it is gone. The level-complete popup opens with it.</summary>
/// <param name="AttributeLevels">What a win trains.</param>
public sealed record MiniGameResult(
    bool IsSuccessful, AttributeLevels AttributeLevels, int EndGameScore, FeedbackType[] GainScoreFeedbackTypes);
