namespace MiniGameSystem;

// Money and keys that change hands outside a mini-game's own scoring, and so are stored at once.
public sealed partial class GameDataManager
{
    /// <summary>The change, and the effects to show it with.</summary>
    public static Signal<int, FeedbackType[]> RealScoreUpdated { get; } = new();

    /// <inheritdoc cref="RealScoreUpdated"/>
    public static Signal<int, FeedbackType[]> RealSecondaryScoreUpdated { get; } = new();

    public static Signal KeyCountUpdated { get; } = new();

    /// <summary>The stored primary money, without what the running level has earned so far.</summary>
    public static int Score => GameData.Score;

    public static int SecondaryScore => GameData.SecondaryScore;

    public static int KeyCount => GameData.CurrentKeyCount;

    public static bool CollectedKeyThisRound
    {
        get => Storage.Settings.GetInt(COLLECTEDTHISLEVEL) == 1;
        private set => Storage.Settings.SetInt(COLLECTEDTHISLEVEL, value ? 1 : 0);
    }

    public static bool DoesPlayerHaveXPrimaryMoney(int x) => Score >= x;

    /// <summary>Kept for prices in the second money; the shipped game does not call it.</summary>
    public static bool DoesPlayerHaveXSecondaryMoney(int x) => SecondaryScore >= x;

    /// <summary>Does not check the balance; ask <see cref="DoesPlayerHaveXPrimaryMoney"/> first.</summary>
    public static void OnSpendMoney(int price) => AddMoney(-price, isPrimary: true);

    public static void OnBonusGameScored(int gainedScore) => AddMoney(gainedScore, isPrimary: true);

    public static void OnChestOpened(int gainedMoneyAmount, bool isRewarded, bool gainedPrimaryScore) =>
        AddMoney(gainedMoneyAmount, gainedPrimaryScore);

    public static void OnMoneyBubbleRewardedWatched(
        int gainedMoneyAmount, bool gainedSecondaryScore, FeedbackType[] feedbackList) =>
        AddMoney(gainedMoneyAmount, !gainedSecondaryScore, feedbackList);

    public static void MGSBridgeSessionScore(int gainedMoneyAmount, FeedbackType[]? feedbackTypes, bool gainedPrimaryScore) =>
        AddMoney(gainedMoneyAmount, gainedPrimaryScore, feedbackTypes);

    public static void MGSBridgePermanentScore(int gainedMoneyAmount, FeedbackType[]? feedbackTypes, bool gainedPrimaryScore) =>
        AddMoney(gainedMoneyAmount, gainedPrimaryScore, feedbackTypes);

    public static void OnChestMetaKeyBubblePopped()
    {
        GameData.CurrentKeyCount++;
        CollectedKeyThisRound = true;
        KeyCountUpdated.Raise();
    }

    public static void ResetChestroomKeys()
    {
        GameData.CurrentKeyCount = 0;
        KeyCountUpdated.Raise();
    }

    private static void AddMoney(int amount, bool isPrimary, FeedbackType[]? feedback = null)
    {
        if (isPrimary) GameData.Score = Money.Add(Score, amount);
        else GameData.SecondaryScore = Money.Add(SecondaryScore, amount);
        (isPrimary ? RealScoreUpdated : RealSecondaryScoreUpdated).Raise(amount, feedback ?? []);
    }
}
