namespace MiniGameSystem;

/// <summary>The address of each mini-game's template.</summary>
public sealed record MiniGamesPrefabList(IReadOnlyDictionary<MiniGameTypes, string> MiniGamePrefabs);

/// <summary>The address of each micro-game's template.</summary>
public sealed record MicroGamesPrefabList(IReadOnlyDictionary<MicroGameTypes, string> MicroGamePrefabs);
