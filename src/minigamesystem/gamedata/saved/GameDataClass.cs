namespace MiniGameSystem;

/// <summary>
/// This game's saved record: shooting totals, rank, ball look, attributes, and the result of each day of the month.
/// </summary>
public sealed class GameDataClass : GameDataBase
{
    public const string DAYSUCCESSFULLYCOMPLETEDKEY = "__DAYSUCCESSFULLYCOMPLETEDKEY__";
    public const string CURRENTRANK = "__CURRENT_RANK__";
    public const string TOTALREACHEDMONEY = "__TOTAL_REACHED_MONEY__";
    public const string TOTALSHOOTTRAINS = "__TOTAL_SHOOT_TRAINS__";
    public const string TOTALSHOOTSCORE = "__TOTALSHOOTSCORE__";
    public const string CURRENTBALLTYPE = "__CURRENTBALLTYPE__";

    /// <summary>Each level is a day; after this many the track starts again.</summary>
    public const int DayCount = 30;

    private const int StartingRank = 9777;

    private readonly StoredInt _totalShootTraining = new(TOTALSHOOTTRAINS);
    private readonly StoredInt _currentLeaderboardRank = new(CURRENTRANK, StartingRank);
    private readonly StoredInt _totalReachedMoney = new(TOTALREACHEDMONEY);
    private readonly StoredInt _totalShootScore = new(TOTALSHOOTSCORE);
    private readonly StoredInt _currentBallType = new(CURRENTBALLTYPE);

    private readonly StoredInt[] _days =
        [.. Enumerable.Range(0, DayCount).Select(day => new StoredInt(DAYSUCCESSFULLYCOMPLETEDKEY + day))];

    public AttributeLevels AttributeLevels { get; set; } = AttributeLevels.Saved();

    public int TotalShootTraining { get => _totalShootTraining.Value; set => _totalShootTraining.Value = value; }

    public int CurrentLeaderboardRank { get => _currentLeaderboardRank.Value; set => _currentLeaderboardRank.Value = value; }

    /// <summary>The primary money earned in levels, over all time.</summary>
    public int TotalReachedMoney { get => _totalReachedMoney.Value; set => _totalReachedMoney.Value = value; }

    public int TotalShootScore { get => _totalShootScore.Value; set => _totalShootScore.Value = value; }

    public int CurrentBallType { get => _currentBallType.Value; set => _currentBallType.Value = value; }

    private static int Today => LevelManager.Session.CurrentLevelIndex % DayCount;

    /// <summary>Whether the level of that day was won. Only a 1 stands for a win.</summary>
    public bool GetDay(int index) => _days[index].Value == 1;

    public void SetDay(int index, bool value) => _days[index].IsOn = value;

    public void ResetDays()
    {
        foreach (var day in _days) day.IsOn = false;
    }

    public override void LoadFromStorage()
    {
        base.LoadFromStorage();
        AttributeLevels = AttributeLevels.Saved();
        Load(_totalShootTraining, _currentLeaderboardRank, _totalReachedMoney, _totalShootScore, _currentBallType);
        Load(_days);
    }

    public override void LevelSessionStarted()
    {
        if (Today == 0) ResetDays();
    }

    public override void LevelSessionFinished(bool isSuccessful) => SetDay(Today, isSuccessful);
}
