namespace Services;

/// <summary>Finds out which campaign brought the player, and reports what the player went on to do.</summary>
public interface IAttributionClient
{
    void Start(AttributionConfig config);

    /// <summary>Nothing while the client does not know yet.</summary>
    Attribution? GetAttribution();

    /// <summary>Asks for the device's advertising id. It may be asked before <see cref="Start"/>.</summary>
    void GetGoogleAdId(Action<string> received);

    void TrackEvent(AttributionEvent trackedEvent);

    void TrackAdRevenue(string source, Money? revenue, string adNetwork, string adUnit);
}

public sealed record AttributionConfig(
    string AppToken, bool IsProduction, bool SuppressLog, Action<Attribution> AttributionChanged);

public sealed record Attribution(string? TrackerToken, string? TrackerName, string? DeviceId, string? Campaign);

public readonly record struct Money(double Amount, string Currency);

public sealed record AttributionEvent(string Token)
{
    public Money? Revenue { get; init; }

    public IReadOnlyList<KeyValuePair<string, string>> CallbackParameters { get; init; } = [];

    public IReadOnlyList<KeyValuePair<string, string>> PartnerParameters { get; init; } = [];

    public string? TransactionId { get; init; }

    public string? CallbackId { get; init; }
}
