using MicroGames.PlayerCards.PlayerCardsScripts;

namespace MiniGameSystem;

/// <summary>The managers below the scene root. A scene that lacks one fails here, at start-up.</summary>
internal sealed class Managers(Node root)
{
    public AssetsManager Assets { get; } = Require<AssetsManager>(root);

    public GameDataManager GameData { get; } = Require<GameDataManager>(root);

    public UIManager UI { get; } = Require<UIManager>(root);

    public MiniGameSystemManager MiniGames { get; } = Require<MiniGameSystemManager>(root);

    public MicroGameSystemManager MicroGames { get; } = Require<MicroGameSystemManager>(root);

    public TutorialManager Tutorial { get; } = Require<TutorialManager>(root);

    public LevelManager Levels { get; } = Require<LevelManager>(root);

    public RateUsManager RateUs { get; } = Require<RateUsManager>(root);

    public SoundManager Sound { get; } = Require<SoundManager>(root);

    public SelectableCharacterManager Characters { get; } = Require<SelectableCharacterManager>(root);

    public PlayerCardManager PlayerCards { get; } = Require<PlayerCardManager>(root);

    public ConnectionCheckerManager Connection { get; } = Require<ConnectionCheckerManager>(root);

    /// <summary>Only there in hosted mode.</summary>
    public MGSBridge? Bridge { get; } = root.FindBelow<MGSBridge>();

    private static T Require<T>(Node root) where T : class =>
        root.FindBelow<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
}
