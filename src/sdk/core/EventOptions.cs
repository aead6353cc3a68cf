namespace Veltrum;

/// <summary>The options that an analytics or attribution event can be sent with.</summary>
public static class EventOptions
{
    public const string WithGameProgressKey = "WithGameProgress";
    public const string SelectedPlatformsKey = "SelectedPlatforms";

    public const string AllPlatforms = "All";
    public const string AnalyticsPlatform = "FIREBASE";
    public const string GameAnalyticsPlatform = "GAME_ANALYTICS";

    /// <summary>Adds the level and the control last touched to the event's parameters.</summary>
    public static Parameters WithGameProgress => new() { [WithGameProgressKey] = true };

    public static Parameters OnlyFor(params string[] platforms) => new() { [SelectedPlatformsKey] = platforms };

    internal static bool AsksForGameProgress(this Parameters? options) => options?.GetValueOrDefault(WithGameProgressKey) is true;
}
