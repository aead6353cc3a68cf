namespace Engine;

/// <summary>All that a run depends on, apart from its input.</summary>
public sealed record WorldOptions
{
    public required string DataFolder { get; init; }

    /// <summary>Where the shipped assets lie beside the program.</summary>
    public static readonly string ShippedAssets = Path.Combine(AppContext.BaseDirectory, "assets");

    public string AssetFolder { get; init; } = ShippedAssets;

    public long Seed { get; init; } = 1;

    /// <summary>The date and time, in UTC, at which <see cref="Clock.Now"/> starts.</summary>
    public DateTime StartedAt { get; init; } = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>How long the machine had been running when the game started.</summary>
    public TimeSpan SystemUptimeAtStart { get; init; } = TimeSpan.FromMinutes(20);

    public IPlatform Platform { get; init; } = new HeadlessPlatform();
}
