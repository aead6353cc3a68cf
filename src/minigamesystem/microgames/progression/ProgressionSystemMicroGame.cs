using Engine.UI;
using Veltrum;

namespace MiniGameSystem;

/// <summary>The row of points under the level's number. Each level opens one, and the last of a cycle earns a badge.</summary>
public sealed class ProgressionSystemMicroGame : MicroGameManager
{
    private readonly StoredInt _finishedAchievementCount = new(GameDataManager.PROGRESSIONDATA);
    private int _allPointsCount;
    private int _currentOpenedPointsCount;

    public required ProgressionSystemUI ProgressionUI { get; init; }

    /// <summary>The first is the picture of the end point.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    public override void ForceMicroGameClosing(bool rewardedWatched)
    {
        if (!IsClosing) HandleMicroGameClosing(rewardedWatched);
        ProgressionUI.SpeedUpForForceClose(_currentOpenedPointsCount - 1);
    }

    protected override void OnJustBeforeMicroGameActivated()
    {
        if (!Storage.Settings.Has(GameDataManager.PROGRESSIONDATA)) StoreBadges(0);

        // A late remote configuration may have changed the cycle since the open condition was asked.
        _allPointsCount = Math.Max(1, GameConfig.ProgressionCycle);
        _currentOpenedPointsCount = LevelManager.Session.CurrentLevelIndex % _allPointsCount;
        ProgressionUI.UIAnimationsFinished += OnPogressionUIAnimationsFinished;
        ProgressionUI.Initialize(_allPointsCount, Sprites[0]);
    }

    protected override void OnJustAfterMicroGameActivated() => ProgressionUI.InitializeAfterOpening(_currentOpenedPointsCount);

    protected override void OnJustBeforeMicroGameDeActivated() =>
        ProgressionUI.UIAnimationsFinished -= OnPogressionUIAnimationsFinished;

    protected override void _HandleMicroGameClosing(bool rewardedWatched)
    {
        ProgressionUI.OpenPoint(_currentOpenedPointsCount++);
        if (_currentOpenedPointsCount < _allPointsCount) return;

        // The level is only over once the bar has gone, and a restart before then forfeits the badge.
        var pending = GameManager.Managers.MicroGames.Node.Child("Pending badge");
        MiniGameSystemManager.MiniGameFinished.ListenOnce(pending, (_, _) => CollectBadge());
        LevelManager.LevelDataLoaded.ListenOnce(pending, _ => pending.Destroy());
    }

    private void OnPogressionUIAnimationsFinished() => DeActivateMicroGame(rewardedWatched: false);

    private void CollectBadge()
    {
        StoreBadges(_finishedAchievementCount.Value + 1);
        VeltrumSDK.SendAnalyticEvent("GD_CollectBadge", new()
        {
            ["LevelIndex"] = LevelManager.Session.CurrentLevelIndex,
            ["LevelTag"] = LevelManager.Session.CurrentLevelID,
            ["BadgeID"] = _finishedAchievementCount.Value,
        });
    }

    private void StoreBadges(int count)
    {
        _finishedAchievementCount.Value = count;
        Storage.Settings.Flush();
    }
}
