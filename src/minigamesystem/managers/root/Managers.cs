/*
 * Searches the scene once, while the object is being built, and keeps what it found. The Found
 * properties hand out the result as it is, null included, for callers that can do without a
 * manager. The shorter names pass the same reference through Needed, which throws when it is null.
 * A manager added to the tree afterwards stays unknown to this object.
 */
using MicroGames.PlayerCards.PlayerCardsScripts;

namespace MiniGameSystem;

/// <summary>
/// The managers below the scene root, each the first one found. One the scene lacks is null to the accessors of
/// <see cref="GameManager"/>, and an error to the frame's own code once that reaches for it.
/// </summary>
internal sealed class Managers(Node root)
{
    /// <summary>
    /// Filled by its initializer and not searched for again, so reading it costs nothing, but it
    /// does not follow later changes to the scene.
    /// </summary>
    public AssetsManager? FoundAssets { get; } = root.FindBelow<AssetsManager>();

    public GameDataManager? FoundGameData { get; } = root.FindBelow<GameDataManager>();

    public UIManager? FoundUI { get; } = root.FindBelow<UIManager>();

    public MiniGameSystemManager? FoundMiniGames { get; } = root.FindBelow<MiniGameSystemManager>();

    public MicroGameSystemManager? FoundMicroGames { get; } = root.FindBelow<MicroGameSystemManager>();

    public TutorialManager? FoundTutorial { get; } = root.FindBelow<TutorialManager>();

    public LevelManager? FoundLevels { get; } = root.FindBelow<LevelManager>();

    public RateUsManager? FoundRateUs { get; } = root.FindBelow<RateUsManager>();

    public SoundManager? FoundSound { get; } = root.FindBelow<SoundManager>();

    /// <summary>Only there in hosted mode.</summary>
    public MGSBridge? Bridge { get; } = root.FindBelow<MGSBridge>();

    public SelectableCharacterManager? FoundCharacters { get; } = root.FindBelow<SelectableCharacterManager>();

    public PlayerCardManager? FoundPlayerCards { get; } = root.FindBelow<PlayerCardManager>();

    public ConnectionCheckerManager? FoundConnection { get; } = root.FindBelow<ConnectionCheckerManager>();

    /// <summary>
    /// Checked at each read and not during construction, so a missing manager goes unnoticed until
    /// something asks for it by this name.
    /// </summary>
    public AssetsManager Assets => Needed(FoundAssets);

    public GameDataManager GameData => Needed(FoundGameData);

    public UIManager UI => Needed(FoundUI);

    public MiniGameSystemManager MiniGames => Needed(FoundMiniGames);

    public MicroGameSystemManager MicroGames => Needed(FoundMicroGames);

    public TutorialManager Tutorial => Needed(FoundTutorial);

    public LevelManager Levels => Needed(FoundLevels);

    public RateUsManager RateUs => Needed(FoundRateUs);

    public SoundManager Sound => Needed(FoundSound);

    public SelectableCharacterManager Characters => Needed(FoundCharacters);

    public PlayerCardManager PlayerCards => Needed(FoundPlayerCards);

    public ConnectionCheckerManager Connection => Needed(FoundConnection);

    /// <summary>
    /// The type argument is inferred from the property passed in and names the culprit: without a
    /// SoundManager, reading Sound throws "The scene has no SoundManager."
    /// </summary>
    private static T Needed<T>(T? manager) where T : class =>
        manager ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
}
