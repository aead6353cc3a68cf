namespace MiniGameSystem;

/// <summary>One level: which mini-game it plays, and which of that game's own levels, counted from 0.</summary>
public sealed record LevelData(LevelIDs LevelID, MiniGameTypes MiniGameType, int MiniGameLevel);

/// <summary>The records of all the levels there are, in no particular order.</summary>
public sealed record LevelDataList(IReadOnlyList<LevelData> Levels);
