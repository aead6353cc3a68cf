namespace Services;

internal enum AdSupply { Normal, None, Failing }

/// <summary>How the stand-ins behave: the contents of services.json.</summary>
internal sealed record ServiceSettings
{
    public bool Offline { get; init; }

    public float FetchSeconds { get; init; } = 0.5f;

    public AdSupply Ads { get; init; }

    public DependencyStatus Analytics { get; init; }

    /// <summary>Takes the place of the data folder's own id.</summary>
    public string? AdvertisingId { get; init; }
}
