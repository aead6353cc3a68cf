namespace Art;

/// <summary>A furnished place with its floor at y = 0. While it is awake, the scene is drawn in its light.</summary>
public sealed class Place : Component
{
    private static readonly Vector3 FloorSize = new(120, 2, 120);

    /// <summary>Turned with the place, by whoever turns it.</summary>
    public required Lighting Lighting { get; set; }

    /// <summary>Where bystanders are out of the way of the play, those seen from the front first.</summary>
    public IReadOnlyList<Spot> StandingSpots { get; init; } = [];

    /// <summary>The floor under each seat, which is <see cref="Spot.SeatHeight"/> above it.</summary>
    public IReadOnlyList<Spot> SittingSpots { get; init; } = [];

    /// <summary>The crowd, in a place that has one.</summary>
    public Audience? Audience { get; init; }

    /// <summary>A root for a place, with a solid floor on layer 0.</summary>
    public static Node Floored(string name)
    {
        var root = new Node(name);
        root.Child("Floor").Add(new BoxCollider { Center = -Vector3.Up * FloorSize / 2, Size = FloorSize });
        return root;
    }

    protected override void OnEnable() => Stage.Current.Lighting = Lighting;
}
