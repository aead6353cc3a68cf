using Art;

namespace MiniGames.Treadmill;

/// <summary>A level: where the machine stands, its paint, which way it points and the pace.</summary>
/// <param name="Spot">The machine's place in <paramref name="Place"/>. The camera looks at it along +z.</param>
internal sealed record Workout(Func<Place> Place, Spot Spot, Color Paint, Pace Pace);

/// <summary>The levels, and the machine's tuning. A full-speed run is about two clicks a second.</summary>
internal static class Workouts
{
    public const float MaxSpeed = 10;
    public const float SprintSpeed = 7;
    public const float SpeedPerTap = 0.55f;

    private static readonly Scenery BeachGear = new(mesh =>
    {
        mesh.SquatRack(Palette.Teal).Turned(-15).At(-5.9f, 0, 2.2f);
        mesh.DumbbellRack().At(-2.9f, 0, 2.4f);
        mesh.ExerciseBall(0.36f, Palette.Gold).At(-3.1f, 0, 0.2f);
        mesh.Kettlebell(Palette.Coral).At(-5.35f, 0, -2.75f);
        mesh.Boombox().Turned(20).At(-3.5f, 0, -1);
    })
    { CastsShadow = true, Material = Materials.Satin };

    public static IReadOnlyList<Workout> All { get; } =
    [
        new(Gym.Build, new(0, 0, 128), Palette.Coral, new Pace(24, 0.5f, 0.16f, GapBetweenShowAndTap: 1)),
        new(BeachGym, new(-4.5f, -2, 232), Palette.Violet, new Pace(32, 0.4f, 0.1f, GapBetweenShowAndTap: 0.7f)),
    ];

    private static Place BeachGym()
    {
        var place = Street.Court(StreetLight.Sunset, Neighbourhood.Beach);
        BeachGear.Show(place.Node);
        return place;
    }
}
