/*
 * Keeps the per-game part of the configuration: which games show which HUD element, their
 * descriptions and their own key-value settings. Games are looked up by their type letter, except
 * for the settings, which use the enumeration value. All of it is static state shared by the whole
 * program, filled by RCClientSetup and read through the query methods. Until a remote list
 * arrives, the lists are empty and their queries answer false.
 */
namespace MiniGameSystem;

/// <summary>The game's configuration: built-in defaults that <see cref="RCClientSetup"/> overrides key by key.</summary>
public static partial class GameConfig
{
    /// <summary>
    /// Settings by game and then by key; a game has no entry until its first setting is stored.
    /// </summary>
    private static readonly Dictionary<MiniGameTypes, Dictionary<string, string>> MiniGameConfigs = [];

    /// <summary>
    /// Written by enumeration value for readability, then rekeyed by letter: SlamDunk has the value
    /// 5, so it becomes "F". Reordering MiniGameTypes changes these keys. A game left out, such as
    /// BarbellWorkout, gets the empty description.
    /// </summary>
    private static readonly Dictionary<string, string> LevelDescriptions = new Dictionary<MiniGameTypes, string>
    {
        [MiniGameTypes.CharacterSelectionGame] = "CharacterSelection",
        [MiniGameTypes.Treadmill] = "Treadmill",
        [MiniGameTypes.ShootingChallenge] = "ShootingChallenge",
        [MiniGameTypes.ShoeMaker] = "Make Your Shoe!",
        [MiniGameTypes.Interview] = "Answer The Questions",
        [MiniGameTypes.SlamDunk] = "Slam Dunk",
        [MiniGameTypes.RunnerChallenge] = "Run to The Other Hoop",
        [MiniGameTypes.FlirtingTest] = "Make Your Choice Between Team And Girlfriend",
        [MiniGameTypes.SingleBounceCaugh] = "Catch After Bounce",
        [MiniGameTypes.WallLightReflex] = "Tap To Light",
        [MiniGameTypes.DrawToShoot] = "Draw To Shoot ",
        [MiniGameTypes.Bonus] = "Score As Much As You Can",
        [MiniGameTypes.ShootSlot] = "ShootSlot",
        [MiniGameTypes.Challenge] = "Beat The Opponent",
    }.ToDictionary(entry => entry.Key.Letter(), entry => entry.Value);

    public static IReadOnlyList<string> GamesHavingPrimaryMoneyBubble { get; private set; } = [];

    public static IReadOnlyList<string> GamesHavingSecondaryMoneyBubble { get; private set; } = [];

    public static IReadOnlyList<string> GamesHavingKeyBubble { get; private set; } = [];

    public static IReadOnlyList<string> GamesHavingToolset { get; private set; } = [];

    public static IReadOnlyList<string> GamesHavingTutorialHand { get; private set; } = [];

    /// <summary>The order in which the character's items are offered. None are in this configuration.</summary>
    public static IReadOnlyList<Enum> CustomizableCharacterRewardedItemUnlockOrder { get; internal set; } = [];

    /// <summary>
    /// The match is exact and case-sensitive, so "F" is found but "f" is not.
    /// </summary>
    public static bool CanGameShowPrimaryMoneyBubble(string letter) => GamesHavingPrimaryMoneyBubble.Contains(letter);

    public static bool CanGameShowSecondaryMoneyBubble(string letter) => GamesHavingSecondaryMoneyBubble.Contains(letter);

    public static bool CanGameShowCollectableKeys(string letter) => GamesHavingKeyBubble.Contains(letter);

    public static bool CanGameShowToolset(string letter) => GamesHavingToolset.Contains(letter);

    public static bool CanGameTutorialHand(string letter) => GamesHavingTutorialHand.Contains(letter);

    /// <summary>Empty for a game that has no description.</summary>
    public static string GetMiniGameDescription(string letter) => LevelDescriptions.GetValueOrDefault(letter, "");

    /// <summary>Kept for games that read their own settings; the shipped games do not call it.</summary>
    public static IReadOnlyDictionary<string, string>? GetMiniGameConfig(MiniGameTypes type) =>
        MiniGameConfigs.GetValueOrDefault(type);

    /// <summary>
    /// Gives null for an index outside the order, which is what ends the search in
    /// CustomizableCharacterData.FirstNotWorn, even when its upper bound is int.MaxValue. With the
    /// empty default order, that search finds nothing.
    /// </summary>
    public static Enum? GetCustomizableCharacterRewardedItemAtLevel(int index) =>
        CustomizableCharacterRewardedItemUnlockOrder.ElementAtOrDefault(index);

    /// <summary>
    /// Replaces the whole list with a copy, so letters from an earlier call are gone and later
    /// changes to the caller's array have no effect here.
    /// </summary>
    public static void SetPrimaryMoneyBubbleGames(IEnumerable<string> letters) => GamesHavingPrimaryMoneyBubble = [.. letters];

    public static void SetSecondaryMoneyBubbleGames(IEnumerable<string> letters) =>
        GamesHavingSecondaryMoneyBubble = [.. letters];

    public static void SetKeyUsingGames(IEnumerable<string> letters) => GamesHavingKeyBubble = [.. letters];

    public static void SetToolsetUsingGames(IEnumerable<string> letters) => GamesHavingToolset = [.. letters];

    public static void SetTutorialHandGames(IEnumerable<string> letters) => GamesHavingTutorialHand = [.. letters];

    /// <summary>
    /// Merges instead of replacing: after speed_3 and laps_2, a later speed_4 leaves speed at 4 and
    /// laps at 2.
    /// </summary>
    public static void SetMiniGameConfig(MiniGameTypes type, string key, string value)
    {
        // The new inner dictionary is assigned both to the outer one and to the local variable, so
        // the write below lands in the stored instance.
        if (!MiniGameConfigs.TryGetValue(type, out var values)) MiniGameConfigs[type] = values = [];
        values[key] = value;
    }
}
