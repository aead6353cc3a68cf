namespace Services;

/// <summary>What the ad client knows about one ad. Revenues are in US dollars.</summary>
public sealed record AdInfo
{
    public double? Revenue { get; init; }

    public double? LifetimeRevenue { get; init; }

    public string AuctionId { get; init; } = "";

    public string AdUnit { get; init; } = "";

    public string Country { get; init; } = "";

    public string Ab { get; init; } = "";

    public string SegmentName { get; init; } = "";

    public string AdNetwork { get; init; } = "";

    public string InstanceName { get; init; } = "";

    public string InstanceId { get; init; } = "";

    public string Precision { get; init; } = "";

    public string EncryptedCpm { get; init; } = "";
}

/// <summary>Why an ad did not load or show.</summary>
public sealed record AdError(int Code, string Description);
