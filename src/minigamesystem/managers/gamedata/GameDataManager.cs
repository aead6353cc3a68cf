/*
 * Ties level, chest, key and settings-button events to the saved record. Initialize publishes the
 * instance that the static members go through, loads the data and subscribes the handlers. Scores
 * made during a level gather in two session fields: completion adds them to the stored balances,
 * while a restart or a newly loaded level drops them. Money from chests and reward bubbles skips
 * those fields and is stored as it arrives.
 */
using Veltrum;

namespace MiniGameSystem;

/// <summary>
/// Owns the player's saved data. What a level earns is held aside, and stored with the level counter when it ends.
/// </summary>
public sealed partial class GameDataManager : Component
{
    public const string COLLECTEDTHISLEVEL = "__KEYCOLLECTEDTHISLEVEL__";
    public const string PROGRESSIONDATA = "__PROGRESSION_DATA__";

    private static GameDataManager? _instance;

    private readonly GameDataClass _gameData = new();
    private int _currentSessionScore;
    private int _currentSessionSecondaryScore;

    public static GameDataClass GameData => Instance._gameData;

    public static int CurrentLevel => GameData.CurrentLevel;

    public static int RewardedSpinCount { get => GameData.RewardedSpinCount; set => GameData.RewardedSpinCount = value; }

    public static bool IsSoundEnabled
    {
        // The instance is tested first, so that asking before start-up answers false; GameData
        // would throw then.
        get => _instance.Exists() && GameConfig.UseSound && GameData.Sound;
        set => GameData.Sound = value;
    }

    public static bool IsVibrateEnabled => _instance.Exists() && GameData.Vibration;

    private static GameDataManager Instance =>
        _instance ?? throw new InvalidOperationException("The saved data is not loaded yet.");

    public void Initialize()
    {
        _instance = this;
        _gameData.LoadFromStorage();
        // Has to come before the rewarded items load, which would otherwise put defaults in memory
        // and under the new keys while the old values still waited to be moved.
        OldKeys.Migrate();
        _rewardedItems.LoadFromStorage();

        // A hosted level that is abandoned ends with neither a restart nor a commit: its money must not reach the next one.
        LevelManager.LevelDataLoaded.Listen(this, _ => DropSessionMoney());
        LevelManager.LevelSessionStarted.Listen(this, OnLevelSessionStarted);
        LevelManager.LevelSessionCompleted.Listen(this, OnLevelSessionCompleted);
        LevelManager.LevelRestarted.Listen(this, OnLevelRestarted);
        LevelManager.Scored.Listen(this, OnLevelSessionScored);
        LevelManager.SecondaryScored.Listen(this, OnLevelSessionSecondaryScored);
        ChestroomKeySystemMicroGame.BubblePopped.Listen(this, OnChestMetaKeyBubblePopped);
        ChestroomKeySystemMicroGame.RewardedGameOpening.Listen(this, ResetChestroomKeys);
        BaseChestBehaviour.ChestOpened.Listen(this, OnChestOpened);
        GamePanelUI.VibrationButtonClicked.Listen(this, OnVibrationButtonClicked);
        GamePanelUI.SoundButtonClicked.Listen(this, OnSoundButtonClicked);
        Floating3DRewardedMoneyBubbleUIElement.RewardedWatched.Listen(this, OnMoneyBubbleRewardedWatched);
        _characterData.LoadFromStorage();
    }

    /// <summary>
    /// The record clears its day results here when the level index is a multiple of 30.
    /// </summary>
    private void OnLevelSessionStarted() => _gameData.LevelSessionStarted();

    private void OnLevelSessionScored(int score, FeedbackType[] feedbackList) => _currentSessionScore += score;

    private void OnLevelSessionSecondaryScored(int score, FeedbackType[] feedbackList) => _currentSessionSecondaryScore += score;

    private void DropSessionMoney() => _currentSessionScore = _currentSessionSecondaryScore = 0;

    private void OnLevelRestarted()
    {
        DropSessionMoney();
        _gameData.LevelSessionRestarted();
    }

    // All in one frame, so that the money, the counter and the day reach the disk in one save.
    private void OnLevelSessionCompleted(MiniGameResult result)
    {
        // Only a gain counts towards the lifetime total. With a balance of 20 and a session score
        // of -50, Score becomes -30 and TotalReachedMoney stays as it was.
        if (_currentSessionScore > 0) _gameData.TotalReachedMoney = Money.Add(_gameData.TotalReachedMoney, _currentSessionScore);
        _gameData.Score = Money.Add(_gameData.Score, _currentSessionScore);
        _gameData.SecondaryScore = Money.Add(_gameData.SecondaryScore, _currentSessionSecondaryScore);
        // Cleared only after both sums are stored, and so that the same earnings cannot be added
        // again by a later completion.
        DropSessionMoney();
        // Taken from the session and not counted up from the stored value: finishing index 4
        // stores 5, whether the level was won or lost.
        _gameData.CurrentLevel = LevelManager.Session.CurrentLevelIndex + 1;
        // The day follows from the session's index, not from the counter just raised, so index 31
        // records its result under day 1.
        _gameData.LevelSessionFinished(result.IsSuccessful);
        CollectedKeyThisRound = false;
    }

    private void OnVibrationButtonClicked() => _gameData.Vibration = !_gameData.Vibration;

    private void OnSoundButtonClicked()
    {
        // The chained assignment stores the flipped setting and hands the same value to isOn.
        // Reading IsSoundEnabled instead would mix in GameConfig.UseSound.
        var isOn = _gameData.Sound = !_gameData.Sound;
        VeltrumSDK.SendAnalyticEvent(isOn ? "UI_Button_SoundON" : "UI_Button_SoundOFF", new()
        {
            ["LevelIndex"] = LevelManager.Session.CurrentLevelIndex,
            ["Level_Tag"] = LevelManager.Session.CurrentLevelID,
        });
        IsSoundEnabled = isOn;
        SoundManager.ActivateSound(isOn);
    }
}
