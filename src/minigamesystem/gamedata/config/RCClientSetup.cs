using Veltrum;
using static MiniGameSystem.GameConfig;

namespace MiniGameSystem;

/// <summary>Copies remote configuration into <see cref="GameConfig"/> each time it is announced.</summary>
public static class RCClientSetup
{
    private const string Source = "remote configuration";

    /// <summary>
    /// The points of a longer cycle would each have less than a unit of the bar: they would run together, and the one to
    /// fill could not be seen. (Millions of them would also never finish building.)
    /// </summary>
    private const int LongestProgressionCycle = (int)ProgressionScene.BarWidth;

    /// <summary>
    /// A minute with nothing to do between two balls: a timed round is over before its second ball, and a range of ten balls
    /// stands for ten minutes. Past that the game only looks frozen; a delay of hours would keep the range waiting for good.
    /// </summary>
    private const float LongestShootingDelay = 60;

    /// <summary>
    /// Runs before the scene loads, and listens first, so that everyone else hears the news with the values in place.
    /// </summary>
    public static void OnInit()
    {
        if (VeltrumSDK.IsEventEmitted(VeltrumEvent.RemoteConfig.FETCHING_COMPLETED)) ApplySettingsOnApplicationStart();
        else VeltrumSDK.AddListener(VeltrumEvent.RemoteConfig.FETCHING_COMPLETED, ApplySettingsOnApplicationStart, order: 0);
    }

    /// <summary>A key that is not defined leaves its value as it is.</summary>
    public static void ApplySettingsOnApplicationStart()
    {
        ApplyList("MGConfigs", ApplyMiniGameConfigs);
        ApplyLevelOrder();
        ApplyList("PrimaryMoneyBubbleGames", SetPrimaryMoneyBubbleGames);
        ApplyList("SecondaryMoneyBubbleGames", SetSecondaryMoneyBubbleGames);
        ApplyList("KeyUsingGames", SetKeyUsingGames);
        ApplyList("TutorialHandGames", SetTutorialHandGames);
        ApplyCount("RateUsShowInEachXCall", SetRateUsShowInEachXCall);
        ApplyCount("ShowRateUsAfterLevel", SetShowRateUsAfterLevel);
        SetDescriptionStatus(VeltrumSDK.RC_GetBool("GameDescriptions", IsDescriptionsActive));
        ApplyList("GamesHavingToolset", SetToolsetUsingGames);
        SetUseSkipFailScreen(VeltrumSDK.RC_GetBool("ShowFailScreen", UseSkipFailScreen));
        SetUseDelayForFail(VeltrumSDK.RC_GetBool("UseDelayForFailScreen", UseDelayForFail));
        SetCharacterSelectionEnabled(VeltrumSDK.RC_GetBool("CharacterSelectionEnabled", CharacterSelectionEnabled));
        SetLeaderboardActive(VeltrumSDK.RC_GetBool("IsLeaderboardActive", IsLeaderboardActive));
        SetIsClaimMultiplierActive(VeltrumSDK.RC_GetBool("IsClaimMultiplierActive", IsClaimMultiplierActive));
        SetShootingDelay(AtMost("ShootingDelay", VeltrumSDK.RC_GetFloat, ShootingDelay, LongestShootingDelay));
        SetRewardedBallsActive(VeltrumSDK.RC_GetBool("ShowRewardedBalls", ShowRewardedBalls));
        SetFeverModeActive(VeltrumSDK.RC_GetBool("ActivateFeverMode", IsFeverModeActive));
        SetPlayerCardSystemActive(VeltrumSDK.RC_GetBool("ActivePlayerCardSystem", IsPlayerCardSystemActive));
        SetTeamCardSystemActive(VeltrumSDK.RC_GetBool("ActiveTeamCardSystem", IsTeamCardSystemActive));
        SetUseSound(VeltrumSDK.RC_GetBool("UseGameSound", UseSound));
        SetUseBackgroundSound(VeltrumSDK.RC_GetBool("UseBackgroundSound", UseBackgroundSound));
        SetProgressionCycle(AtMost("ProgressionCycle", VeltrumSDK.RC_GetInt, ProgressionCycle, LongestProgressionCycle));
        SetBallSystemActive(VeltrumSDK.RC_GetBool("ActiveBallSaveSystem", IsBallSaveSystemActive));
        SetLeaderboardType(VeltrumSDK.RC_GetBool("UseTopScorerLeaderboard", IsTopScorerLeaderboard));
        SetNoConnectionPopupActive(VeltrumSDK.RC_GetBool("IsNoConnectionPopupActive", IsNoConnectionPopupActive));
    }

    internal static void ApplyLevelOrder() => LevelOrderParser(VeltrumSDK.RC_GetString("LevelOrder", ""));

    private static void ApplyList(string key, Action<string[]> apply)
    {
        if (VeltrumSDK.RC_GetString(key, "") is { Length: > 0 } text) apply(VeltrumSDK.CsvToStringArray(text));
    }

    private static void ApplyCount(string key, Action<int> apply)
    {
        if (VeltrumSDK.RC_GetInt(key, -1) is >= 0 and var count) apply(count);
    }

    /// <summary>A value too large for its reader leaves the current one, as an undefined key does.</summary>
    private static T AtMost<T>(string key, Func<string, T, T> read, T current, T largest)
        where T : INumber<T>, IMinMaxValue<T> =>
        FileValue.InRange(Source, key, read(key, current), T.MinValue, largest, current, $"a number up to {largest}");

    private static void ApplyMiniGameConfigs(string[] entries)
    {
        foreach (var entry in entries)
            if (!TryApplyMiniGameConfig(entry)) Log.Error($"Remote Config Parse Error in \"{entry}\"");
    }

    // An entry reads Treadmill|speed_3:laps_2.
    private static bool TryApplyMiniGameConfig(string entry)
    {
        if (entry.Split('|') is not [var name, var pairs, ..] || EnumNames.Find<MiniGameTypes>(name) is not { } type)
            return false;

        foreach (var pair in pairs.Split(':'))
        {
            if (pair.Split('_') is not [var key, var value, ..]) return false;
            SetMiniGameConfig(type, key, value);
        }

        return true;
    }
}
