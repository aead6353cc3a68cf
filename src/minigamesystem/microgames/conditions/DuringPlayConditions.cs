namespace MiniGameSystem;

/// <summary>A micro-game that lies over the mini-game while it is played.</summary>
public abstract class DuringPlayOpenCondition : MicroGameOpenCondition
{
    public override bool Is2D => true;

    public override bool StaysOpenDuringGame => true;
}

/// <summary>In the listed games, if they have enough items to choose from.</summary>
public sealed class ToolsetOpenCondition : DuringPlayOpenCondition
{
    private const int FewestItems = 3;

    public override bool CheckMicrogameCanBeOpened(LevelFacts level) =>
        GameDataManager.GetRewardedItemCount(level.MiniGameType) >= FewestItems && GameConfig.CanGameShowToolset(level.GameType);
}

/// <summary>In the listed games, until the level's key has been collected.</summary>
public sealed class ChestroomKeySystemOpenCondition : DuringPlayOpenCondition
{
    public override bool CheckMicrogameCanBeOpened(LevelFacts level) =>
        GameConfig.CanGameShowCollectableKeys(level.GameType) && !GameDataManager.CollectedKeyThisRound;
}

/// <summary>Whenever the bar has at least one point.</summary>
public sealed class ProgressOpenCondition : DuringPlayOpenCondition
{
    public override bool CheckMicrogameCanBeOpened(LevelFacts level) => GameConfig.ProgressionCycle >= 1;
}
