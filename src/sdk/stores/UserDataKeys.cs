namespace Veltrum;

/// <summary>The keys of the player-data file. Those that begin with "TL_" are analytics user properties as well.</summary>
public static class UserDataKeys
{
    public const string Consent = "USER_CONSENT";
    public const string UserId = "USER_APP_WISE_UID";
    public const string ConfigApplied = "TL_ConfigApplied";
    public const string ConfigInCache = "TL_ConfigInCache";
    public const string InterstitialCount = "TL_count_INT";
    public const string RewardedCount = "TL_count_RV";
    public const string InterstitialValue = "TL_estLTV_INT";
    public const string RewardedValue = "TL_estLTV_RV";
    public const string BannerValue = "TL_estLTV_Banner";
    public const string TotalValue = "TL_estLTV_ALL";
    public const string LastValueStep = "_lastSentEstLTV";
}
