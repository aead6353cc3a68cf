namespace MiniGameSystem;

/// <summary>The saved values that any game of this kind has. Every change is stored at once and raises no event.</summary>
public class GameDataBase
{
    public const string LEVELKEY = "__FISHLEVELSAVEKEY__";
    public const string SCOREKEY = "__SCORESAVEKEY__";
    public const string SECONDARYSCOREKEY = "__SECONDARYSCOREKEY__";
    public const string REWARDEDKEYKEY = "__REWARDEDKEYKEY__";
    public const string VIBRATIONKEY = "__VIBRATIONKEY__";
    public const string REWARDEDSPINKEY = "__REWARDEDSPINKEY";
    public const string SOUNDKEY = "__SOUNDKEY";

    // Far enough from the end of the integers that counting on cannot overflow.
    private const int HighestLevel = 1_000_000_000;

    private readonly StoredInt _currentLevel = new(LEVELKEY, min: 0, max: HighestLevel);
    private readonly StoredInt _score = new(SCOREKEY);
    private readonly StoredInt _secondaryScore = new(SECONDARYSCOREKEY);
    private readonly StoredInt _currentKeyCount = new(REWARDEDKEYKEY);
    private readonly StoredInt _vibration = new(VIBRATIONKEY, fallback: 1);
    private readonly StoredInt _rewardedSpinCount = new(REWARDEDSPINKEY);
    private readonly StoredInt _sound = new(SOUNDKEY, fallback: 1);

    /// <summary>The number of the next level to play, counted from 0.</summary>
    public int CurrentLevel { get => _currentLevel.Value; set => _currentLevel.Value = value; }

    /// <summary>Primary money. A level can leave the player in debt.</summary>
    public int Score { get => _score.Value; set => _score.Value = value; }

    public int SecondaryScore { get => _secondaryScore.Value; set => _secondaryScore.Value = value; }

    public int CurrentKeyCount { get => _currentKeyCount.Value; set => _currentKeyCount.Value = value; }

    public int RewardedSpinCount { get => _rewardedSpinCount.Value; set => _rewardedSpinCount.Value = value; }

    public bool Vibration { get => _vibration.IsOn; set => _vibration.IsOn = value; }

    public bool Sound { get => _sound.IsOn; set => _sound.IsOn = value; }

    /// <summary>
    /// Stores an amount of money for the next run, behind the back of any loaded record. The shipped game does not call it.
    /// </summary>
    public static void SetScoreImmediate(int score) => Storage.Settings.SetInt(SCOREKEY, score);

    public virtual void LoadFromStorage() =>
        Load(_currentLevel, _score, _secondaryScore, _currentKeyCount, _vibration, _rewardedSpinCount, _sound);

    public virtual void LevelSessionStarted() { }

    public virtual void LevelSessionRestarted() { }

    public virtual void LevelSessionFinished(bool isSuccessful) { }

    protected static void Load(params ReadOnlySpan<StoredInt> values)
    {
        foreach (var value in values) value.Load();
    }
}
