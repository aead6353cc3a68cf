namespace MiniGameSystem;

public sealed partial class LevelManager
{
    /// <summary>A read-only view of the running level. Until <see cref="HasLevel"/>, its values throw.</summary>
    public sealed class SessionData
    {
        internal SessionData() { }

        public bool HasLevel => _currentSession is not null;

        public Template<MiniGameManager> MiniGameManagerPrefab => Record.MinigameManagerPrefab;

        public LevelIDs CurrentLevelID => Record.CurrentLevelId;

        /// <summary>The level's number, counted from 0 and without bound.</summary>
        public int CurrentLevelIndex => Record.CurrentLevelIndex;

        /// <summary>The level's position in the level list and in the micro-game orders.</summary>
        public int ModdedLevelIndex => Record.ModdedLevelIndex;

        public MiniGameTypes MiniGameType => Record.MiniGameType;

        public int MiniGameLevelIndex => Record.MiniGameLevelIndex;

        /// <summary>The game-type letter.</summary>
        public string GameType => Record.GameType;

        public string GameDescription => Record.GameDescription;

        /// <summary>The primary money that the player sees: what is stored, plus what the level has earned so far.</summary>
        public int Score => Record.Score;

        public int SecondaryScore => Record.SecondaryScore;

        public bool IsPrimaryMoneyBubbledLevel => Record.IsPrimaryMoneyBubbledLevel;

        public bool IsSecondaryMoneyBubbledLevel => Record.IsSecondaryMoneyBubbledLevel;

        public bool IsKeyUsingLevel => Record.IsKeyUsingLevel;

        public bool HasPlayedThisMiniGameBefore => Record.HasPlayedThisMiniGameBefore;

        private static PrivateSessionData Record =>
            _currentSession ?? throw new InvalidOperationException("No level has been loaded yet.");
    }
}
