using MicroGames.PlayerCards.PlayerCardsScripts;

namespace MiniGameSystem;

// The way to the managers from anywhere. Each answers nothing before start-up, and for a mini-game that is run on its own.
public sealed partial class GameManager
{
    private static GameManager? _instance;

    private Managers? _managers;

    /// <summary>Every manager is ready, and the first level is on its way.</summary>
    public static bool Initialized { get; private set; }

    /// <summary>Another world hosts the mini-games and says when one is played.</summary>
    public static bool IsCallableMGS => Found?.Bridge is not null;

    public static TikTokEventKeyHolder? TikTokEventKeyHolder => _instance?._tikTokEventKeyHolder;

    public static AssetsManager? AssetsManager => Found?.FoundAssets;

    public static GameDataManager? GameDataManager => Found?.FoundGameData;

    public static UIManager? UIManager => Found?.FoundUI;

    public static MiniGameSystemManager? MiniGameSystemManager => Found?.FoundMiniGames;

    public static MicroGameSystemManager? MicroGameSystemManager => Found?.FoundMicroGames;

    public static TutorialManager? TutorialManager => Found?.FoundTutorial;

    public static LevelManager? LevelManager => Found?.FoundLevels;

    public static SoundManager? SoundManager => Found?.FoundSound;

    public static SelectableCharacterManager? SelectableCharacterManager => Found?.FoundCharacters;

    public static PlayerCardManager? PlayerCardManager => Found?.FoundPlayerCards;

    public static ConnectionCheckerManager? ConnectionCheckerManager => Found?.FoundConnection;

    /// <summary>For the frame's own code, which never runs without the managers.</summary>
    internal static Managers Managers => Found ?? throw new InvalidOperationException("The game has not started up.");

    private static Managers? Found => _instance.Exists() ? _instance._managers : null;
}
