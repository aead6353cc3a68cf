using Art;

namespace MiniGames.Treadmill;

/// <summary>A level: where the machine stands, its paint, which way it points and the pace.</summary>
/// <param name="Spot">The machine's place in <paramref name="Place"/>. The camera looks at it along +z.</param>
/// <param name="Mate">Which of the fans looks on.</param>
internal sealed record Workout(Func<Place> Place, Spot Spot, Color Paint, int Mate, Pace Pace);

/// <summary>The levels, and the machine's tuning. A full-speed run is about two clicks a second.</summary>
internal static class Workouts
{
    public const float MaxSpeed = 10;
    public const float SprintSpeed = 7;
    public const float SpeedPerTap = 0.55f;

    private static readonly Scenery BeachGear = new(mesh =>
    {
        mesh.SquatRack(Palette.Coral).Turned(-15).At(-5.6f, 0, 2.6f);
        mesh.DumbbellRack().Turned(12).At(-0.7f, 0, 1);
        mesh.ExerciseBall(0.36f, Palette.Gold).At(-0.9f, 0, -1.4f);
    })
    {
        CastsShadow = true,
        Material = Materials.Satin,
    };

    public static IReadOnlyList<Workout> All { get; } =
    [
        new(Gym.Build, new(0, 0, 122), Palette.Coral, Mate: 1, new Pace(24, 0.5f, 0.16f, GapBetweenShowAndTap: 1)),
        new(BeachGym, new(-3, -5, 124), Palette.Violet, Mate: 4, new Pace(32, 0.4f, 0.1f, GapBetweenShowAndTap: 0.7f)),
    ];

    private static Place BeachGym()
    {
        var place = Street.Court(StreetLight.Sunset, Neighbourhood.Beach);
        BeachGear.Show(place.Node);
        return place;
    }
}
