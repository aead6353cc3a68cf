namespace Art;

/// <summary>A furnished place with its floor at y = 0. While it is awake, the scene is drawn in its light.</summary>
public sealed class Place : Component
{
    public required Lighting Lighting { get; init; }

    /// <summary>Where bystanders are out of the way of the play, those seen from the front first.</summary>
    public IReadOnlyList<Spot> StandingSpots { get; init; } = [];

    /// <summary>The floor under each seat, which is <see cref="Spot.SeatHeight"/> above it.</summary>
    public IReadOnlyList<Spot> SittingSpots { get; init; } = [];

    protected override void OnEnable() => Stage.Current.Lighting = Lighting;
}
