/*
 * Ids, money and flags are read when LevelManager builds this record, once the level's template
 * has loaded; a restart builds a new one. After that only the two money counts change, through
 * AddMoney, while MarkMiniGamePlayed writes to storage alone.
 */
namespace MiniGameSystem;

/// <summary>The record of one load of a level. Its flags are fixed now, whatever remote configuration says later.</summary>
internal sealed class PrivateSessionData(int levelIndex, int position, LevelData level, Template<MiniGameManager> template)
{
    public Template<MiniGameManager> MinigameManagerPrefab => template;

    public int CurrentLevelIndex => levelIndex;

    /// <summary>
    /// The index wrapped to the level list: with 10 levels, index 12 gives 2.
    /// </summary>
    public int ModdedLevelIndex => position;

    /// <summary>
    /// A restart loads this same record again, since a hosted game's index counts the mini-game's
    /// own levels, not list places.
    /// </summary>
    public LevelData Level => level;

    public int MiniGameLevelIndex { get; } = level.MiniGameLevel;

    public LevelIDs CurrentLevelId { get; } = level.LevelID;

    public MiniGameTypes MiniGameType { get; } = level.MiniGameType;

    public string GameType { get; } = level.LevelID.Letter();

    public int Score { get; private set; } = GameDataManager.Score;

    public int SecondaryScore { get; private set; } = GameDataManager.SecondaryScore;

    public bool IsPrimaryMoneyBubbledLevel { get; } = GameConfig.CanGameShowPrimaryMoneyBubble(level.LevelID.Letter());

    public bool IsSecondaryMoneyBubbledLevel { get; } = GameConfig.CanGameShowSecondaryMoneyBubble(level.LevelID.Letter());

    public bool IsKeyUsingLevel { get; } = GameConfig.CanGameShowCollectableKeys(level.LevelID.Letter());

    /// <summary>
    /// Stays false through the first play, even after MarkMiniGamePlayed has stored the mark.
    /// </summary>
    public bool HasPlayedThisMiniGameBefore { get; } = Storage.Settings.GetInt(PlayedKey(level.LevelID)) > 0;

    public string GameDescription { get; } = GameConfig.GetMiniGameDescription(level.LevelID.Letter());

    public void AddMoney(int amount, bool isPrimary)
    {
        if (isPrimary) Score = Money.Add(Score, amount);
        else SecondaryScore = Money.Add(SecondaryScore, amount);
    }

    public void MarkMiniGamePlayed()
    {
        if (!HasPlayedThisMiniGameBefore) Storage.Settings.SetInt(PlayedKey(CurrentLevelId), 1);
    }

    /// <summary>
    /// Levels whose ids share a letter share one mark.
    /// </summary>
    private static string PlayedKey(LevelIDs id) => "MiniGamePlayed_" + id.Letter();
}
