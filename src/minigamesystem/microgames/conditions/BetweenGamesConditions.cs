namespace MiniGameSystem;

/// <summary>A micro-game with a scene of its own, played between two mini-games.</summary>
public abstract class BetweenGamesOpenCondition : MicroGameOpenCondition
{
    public override bool Is2D => false;
}

/// <summary>One spin for each level: a restart earns no other.</summary>
public sealed class WheelOfFortuneOpenCondition : BetweenGamesOpenCondition
{
    public override bool CheckMicrogameCanBeOpened(LevelFacts level) => !level.Restarted;
}

/// <summary>One go for each level: a restart earns no other.</summary>
public sealed class ShootSlotOpenCondition : BetweenGamesOpenCondition
{
    public override bool CheckMicrogameCanBeOpened(LevelFacts level) => !level.Restarted;
}

/// <summary>Around the games in which keys are found.</summary>
public sealed class ChestroomOpenCondition : BetweenGamesOpenCondition
{
    public override bool CheckMicrogameCanBeOpened(LevelFacts level) => GameConfig.CanGameShowCollectableKeys(level.GameType);
}

/// <summary>On the very first level, until the player has chosen.</summary>
public sealed class CharacterSelectionOpenCondition : BetweenGamesOpenCondition
{
    public static bool IsChoiceDue => LevelManager.Session.CurrentLevelIndex == 0 && !SelectableCharacterManager.HasChosen;

    public override bool CheckMicrogameCanBeOpened(LevelFacts level) => IsChoiceDue;
}
