namespace Services;

internal enum AdSupply { Normal, None, Failing }

/// <summary>How the stand-ins behave: the contents of services.json.</summary>
internal sealed record ServiceSettings
{
    public bool Offline { get; init; }

    public float FetchSeconds { get; init; } = 0.5f;

    public AdSupply Ads { get; init; }

    public DependencyStatus Analytics { get; init; }

    public string AdvertisingId { get; init; } = "11111111-2222-3333-4444-555555555555";
}
