namespace Services;

/// <summary>One client for each outside service. All of them answer later, and on the main thread.</summary>
public sealed record OutsideClients
{
    public required IAdMediationClient AdMediation { get; init; }

    public required IAdQualityClient AdQuality { get; init; }

    public required IAttributionClient Attribution { get; init; }

    public required IAnalyticsClient Analytics { get; init; }

    public required IGameAnalyticsClient GameAnalytics { get; init; }

    public required IReviewClient Review { get; init; }

    public required INativeAlert Alert { get; init; }
}
