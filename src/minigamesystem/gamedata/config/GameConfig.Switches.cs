/*
 * Holds the on/off switches and numeric settings of the configuration, each starting at a built-in
 * default. Reading is public, while writing goes through one setter per value; RCClientSetup calls
 * these with the remote value, or with the current one when the key is undefined. The setters
 * store what they get, so range checks belong to the caller.
 */
namespace MiniGameSystem;

public static partial class GameConfig
{
    /// <summary>
    /// The two ranges leave a gap: 501 to 749 lies in neither.
    /// </summary>
    public const int NormalChestMinScore = 50;
    public const int NormalChestMaxScore = 500;
    public const int MegaChestMinScore = 750;
    public const int MegaChestMaxScore = 1500;

    public static bool UseSound { get; private set; } = true;

    public static bool UseBackgroundSound { get; private set; } = true;

    /// <summary>The second chance offers to skip the level for an ad, instead of to retry it.</summary>
    public static bool UseSkipFailScreen { get; private set; }

    /// <summary>
    /// Set from the remote key UseDelayForFailScreen, which differs from the property's name.
    /// </summary>
    public static bool UseDelayForFail { get; private set; }

    public static bool IsDescriptionsActive { get; private set; }

    public static int RateUsShowInEachXCall { get; private set; } = 30;

    public static int ShowRateUsAfterLevel { get; private set; } = 9;

    /// <summary>The levels from one badge to the next.</summary>
    public static int ProgressionCycle { get; private set; } = 7;

    public static bool CharacterSelectionEnabled { get; private set; }

    public static bool IsNoConnectionPopupActive { get; private set; } = true;

    public static bool ShowRewardedBalls { get; private set; } = true;

    /// <summary>
    /// Zero means no delay unless remote configuration sets one; RCClientSetup keeps the current
    /// value when the remote one is above 60.
    /// </summary>
    public static float ShootingDelay { get; private set; }

    public static bool IsLeaderboardActive { get; private set; } = true;

    /// <summary>Never active without the leaderboard, which it follows.</summary>
    public static bool IsClaimMultiplierActive { get => field && IsLeaderboardActive; private set; } = true;

    public static bool IsFeverModeActive { get; private set; } = true;

    public static bool IsPlayerCardSystemActive { get; private set; } = true;

    public static bool IsTeamCardSystemActive { get; private set; } = true;

    public static bool IsBallSaveSystemActive { get; private set; }

    public static bool IsTopScorerLeaderboard { get; private set; } = true;

    public static void SetUseSound(bool value) => UseSound = value;

    public static void SetUseBackgroundSound(bool value) => UseBackgroundSound = value;

    /// <summary>
    /// The remote key behind this is ShowFailScreen, so a true there turns on the skip offer.
    /// </summary>
    public static void SetUseSkipFailScreen(bool value) => UseSkipFailScreen = value;

    public static void SetUseDelayForFail(bool value) => UseDelayForFail = value;

    public static void SetDescriptionStatus(bool value) => IsDescriptionsActive = value;

    /// <summary>
    /// RCClientSetup reads the key with -1 as its default and drops negatives, so an undefined key
    /// never gets here, but 0 does.
    /// </summary>
    public static void SetRateUsShowInEachXCall(int value) => RateUsShowInEachXCall = value;

    public static void SetShowRateUsAfterLevel(int value) => ShowRateUsAfterLevel = value;

    /// <summary>
    /// The upper limit, the width of the progress bar, is enforced in RCClientSetup and not here.
    /// </summary>
    public static void SetProgressionCycle(int value) => ProgressionCycle = value;

    public static void SetCharacterSelectionEnabled(bool value) => CharacterSelectionEnabled = value;

    public static void SetNoConnectionPopupActive(bool value) => IsNoConnectionPopupActive = value;

    public static void SetRewardedBallsActive(bool value) => ShowRewardedBalls = value;

    public static void SetShootingDelay(float value) => ShootingDelay = value;

    public static void SetLeaderboardActive(bool value) => IsLeaderboardActive = value;

    /// <summary>
    /// Stores only the claim switch. The getter combines it with IsLeaderboardActive, so after
    /// passing true the property still reads false while the leaderboard is off.
    /// </summary>
    public static void SetIsClaimMultiplierActive(bool value) => IsClaimMultiplierActive = value;

    public static void SetFeverModeActive(bool value) => IsFeverModeActive = value;

    public static void SetPlayerCardSystemActive(bool value) => IsPlayerCardSystemActive = value;

    public static void SetTeamCardSystemActive(bool value) => IsTeamCardSystemActive = value;

    public static void SetBallSystemActive(bool value) => IsBallSaveSystemActive = value;

    public static void SetLeaderboardType(bool value) => IsTopScorerLeaderboard = value;
}
