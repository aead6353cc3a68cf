using System.Globalization;
using Services;
using static Veltrum.SDKConfig.SDKConfigKeys;

namespace Veltrum;

/// <summary>The SDK's configuration: the values built in here, and the accounts of the deployment settings file.</summary>
public static partial class SDKConfig
{
    private static Dictionary<SDKConfigKeys, object?> Configs => field ??= WithDeployment(new()
    {
        [INT_INTERSTITIAL_SHOW_GAP] = 30,
        [ARRAY_INT_AD_REQUEST_GAPS] = new[] { 1, 2, 4, 8, 16, 32, 64 },
        [COLOR_BANNER_BACKGROUND_COLOR] = Color.White,
        [STR_IRON_SRC_URL_TERMS_OF_SERVICE] = "",
        [STR_IRON_SRC_ATT_DESCR_EN] = "Please allow for personalized advertisement and game experience",
        [STR_IRON_SRC_ATT_DESCR_DE] = "Bitte erlauben Sie personalisierte Werbung und ein personalisiertes Spielerlebnis",
        [STR_IRON_SRC_ATT_DESCR_ES] = "Permita publicidad personalizada y experiencia de juego",
        [STR_IRON_SRC_ATT_DESCR_FR] = "Veuillez permettre une publicité personnalisée et une expérience de jeu",
        [STR_IRON_SRC_ATT_DESCR_JA] = "パーソナライズされた広告とゲーム体験を考慮してください",
        [STR_IRON_SRC_ATT_DESCR_KO] = "개인화된 광고 및 게임 경험을 허용해주세요.",
        [STR_IRON_SRC_ATT_DESCR_CH_SIMP] = "请允许个性化广告和游戏体验",
        [STR_IRON_SRC_ATT_DESCR_CH_TRAD] = "請允許個性化廣告和遊戲體驗",
    });

    /// <summary>The deployment setting of the privacy page to open when the table holds no address.</summary>
    internal const string PrivacyPolicyFallbackSetting = "URL_PRIVACY_POLICY_FALLBACK";

    internal static string PrivacyPolicyFallbackUrl =>
        field ??= Deployment.Read().GetValueOrDefault(PrivacyPolicyFallbackSetting, "");

    /// <summary>Throws for a key that has no value.</summary>
    public static object? GetConfig(SDKConfigKeys configKey) => Configs[configKey];

    /// <inheritdoc cref="GetConfig"/>
    public static T GetConfig<T>(SDKConfigKeys configKey) => (T)Configs[configKey]!;

    public static object? GetConfigSafe(SDKConfigKeys configKey) => Configs.GetValueOrDefault(configKey);

    public static T GetConfigSafe<T>(SDKConfigKeys configKey, T defaultValue) =>
        GetConfigSafe(configKey) is { } value ? (T)value : defaultValue;

    /// <summary>Reads a goal list, such as <c>a=1&amp;b=2</c>.</summary>
    /// <exception cref="FormatException">An entry has no "=".</exception>
    public static List<(string Token, string Value)> GetSpecialFormattedConfigSafe(
        SDKConfigKeys configKey, List<(string Token, string Value)> defaultValue)
    {
        var text = GetConfigSafe(configKey, "");
        if (string.IsNullOrWhiteSpace(text)) return defaultValue;

        return [.. text.Split('&').Select(entry => entry.Split('=') is [var token, var value, ..]
            ? (token, value)
            : throw new FormatException($"An entry of {configKey} has no \"=\"."))];
    }

    /// <summary>
    /// A goal list whose values are numbers. One entry that does not read stops the whole list: the error is logged, without
    /// the list's text, and no goal is tracked in this run.
    /// </summary>
    internal static List<(string Token, T Value)> GetGoals<T>(SDKConfigKeys configKey) where T : INumber<T>
    {
        try
        {
            return [.. GetSpecialFormattedConfigSafe(configKey, [])
                .Select(goal => (goal.Token, T.Parse(goal.Value, CultureInfo.InvariantCulture)))];
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            VeltrumSDK.LogError($"{Deployment.FileName}: \"{configKey}\" is not a list of goals, so no goal is tracked.");
            return [];
        }
    }

    public static void SetConfig(SDKConfigKeys key, object? value) => Configs[key] = value;

    /// <summary>
    /// Hands out the table itself: a change made through it is what every later read sees. Offered to every game that takes the
    /// SDK; this game does not call it.
    /// </summary>
    public static void GetDictionary(out Dictionary<SDKConfigKeys, object?> dict) => dict = Configs;

    /// <summary>True for account ids, keys and tokens, which must never be shown or logged.</summary>
    public static bool IsSecret(SDKConfigKeys key) => key
        is STR_IRON_SRC_APP_KEY_IOS or STR_IRON_SRC_APP_KEY_ANDROID or STR_ADJUST_APP_TOKEN
        or (>= STR_ADJUST_INTERSTITIAL_EVENT_ID and <= STR_FACEBOOK_APP_ID)
        or (>= STR_FACEBOOK_CLIENT_TOKEN and <= STR_ADMOB_APP_ID_IOS)
        or STR_SPECIAL_FORMATTED_ROAS_GOAL_POINTS or STR_SPECIAL_FORMATTED_LEVEL_COMPLETE_GOAL_POINTS;

    private static Dictionary<SDKConfigKeys, object?> WithDeployment(Dictionary<SDKConfigKeys, object?> configs)
    {
        foreach (var (name, value) in Deployment.Read())
        {
            if (name.StartsWith("STR_") && Enum.TryParse<SDKConfigKeys>(name, out var key)) configs[key] = value;
            else if (name != PrivacyPolicyFallbackSetting) VeltrumSDK.LogError($"The deployment setting \"{name}\" is unknown.");
        }

        return configs;
    }
}
