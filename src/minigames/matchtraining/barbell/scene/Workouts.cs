/*
 * Defines the levels as data: a place, a spot, a lift, a barbell, its tuning and three pulse bars
 * each. BarbellWorkoutTemplate turns them into level templates in the order listed. Places are
 * given as functions, so none is built until its level is.
 */
using Art;

namespace MiniGames.BarbellWorkout;

/// <summary>The levels. Holding the band takes about 3, 4 and 4.5 taps a second, which one finger on a mouse keeps up.</summary>
public static class Workouts
{
    /// <summary>
    /// The tap rate follows from LiftTuning's formula at the middle of a band: 0.21 × 1.5 / (0.15 ×
    /// 0.7) = 3 for the first bar, and 0.3 × 1.75 / 0.11, about 4.8, for the last.
    /// </summary>
    public static IReadOnlyList<Workout> All { get; } =
    [
        new(Place: Gym.Build, Spot: new(0, 0, 0), Lift: Lifts.Clean,
            Plates: Barbell.Plates(Palette.Red, Palette.Gold), Sag: 4,
            Tuning: new(GravityModifier: 0.21f, LiftPower: 0.15f) { PowerShare = 0.7f },
            Bars:
            [
                Bar(0.5f, band: 0.26f, good: 0.13f), Bar(0.58f, band: 0.24f, good: 0.11f), Bar(0.66f, band: 0.22f, good: 0.09f),
            ]),
        new(Place: () => Street.Court(StreetLight.Sunset, Neighbourhood.Beach, CourtColors.Lagoon), Spot: new(-4.5f, -2.5f, 0),
            Lift: Lifts.Squat, Plates: Barbell.Plates(Palette.Violet, Palette.Pink, Palette.Gold), Sag: 5,
            Tuning: new(GravityModifier: 0.29f, LiftPower: 0.12f),
            Bars:
            [
                Bar(0.52f, band: 0.21f, good: 0.1f), Bar(0.7f, band: 0.19f, good: 0.08f), Bar(0.42f, band: 0.18f, good: 0.08f),
            ],
            Platform: Platform(Palette.Coral)),
        new(Place: Arena.Build, Spot: new(3.2f, -7, 90), Lift: Lifts.Thruster,
            Plates: Barbell.Plates(Palette.Blue, Palette.Red, Palette.Gold, Palette.Green), Sag: 6,
            Tuning: new(GravityModifier: 0.3f, LiftPower: 0.11f),
            Bars:
            [
                Bar(0.6f, band: 0.18f, good: 0.08f), Bar(0.4f, band: 0.16f, good: 0.07f), Bar(0.75f, band: 0.15f, good: 0.06f),
            ],
            Platform: Platform(Palette.Violet), TeetersAtTop: true),
    ];

    /// <summary>A perfect band with a good section on each side of it; the rest fails.</summary>
    private static PulseBar Bar(float middle, float band, float good)
    {
        // Bar(0.5, 0.26, 0.13) gives the borders 1, 0.76, 0.63, 0.37, 0.24 and 0. Borders must
        // keep falling, so middle, half the band and good must add up to less than 1, and the
        // lower good section must end above 0.
        var (top, bottom) = (middle + band / 2, middle - band / 2);
        return new([eSections.Fail, eSections.Good, eSections.Perfect, eSections.Good, eSections.Fail],
            [1, top + good, top, bottom, bottom - good, 0], [top, bottom]);
    }

    private static Mesh Platform(Color color) => MeshBuilder.Lazy(mesh =>
    {
        // The coloured disc is narrower but thicker than the white one, so it stands above it and
        // leaves a white rim of 0.08. Its top is at 0.013, and the emblem at 0.016 clears it.
        mesh.Cylinder(1.25f, 0.02f, Palette.White, sides: 56);
        mesh.Cylinder(1.17f, 0.026f, color, sides: 56);
        mesh.StarEmblem(1, color.Lighter(0.3f)).Flat().At(0, 0.016f, 0);
    });
}
