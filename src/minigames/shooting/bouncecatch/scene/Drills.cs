using Art;

namespace MiniGames.SingleBounceCatch;

/// <summary>What makes one level its own.</summary>
/// <param name="Lob">How hard balls are thrown upwards. The lower, the less time there is between bounces.</param>
/// <param name="Schedule">For each ball, its step and the machine that throws it.</param>
public sealed record Drill(
    Template<Place> Place, Color Color, IReadOnlyList<Spot> Machines, float Lob, IReadOnlyList<(int Step, int Machine)> Schedule);

/// <summary>The levels, from Ka to Kc: one ball at a time, then overlapping balls, then flurries.</summary>
public static class Drills
{
    public const int StepsInSecond = 5;

    private static readonly Spot Right = new(new(1.55f, 0, -0.8f), -160);
    private static readonly Spot Left = new(new(0.1f, 0, -0.2f), 176);
    private static readonly Spot Back = new(new(0.85f, 0, 1), -178);

    public static IReadOnlyList<Drill> All { get; } =
    [
        new(() => Street.Court(StreetLight.Day, Neighbourhood.Park, CourtColors.Meadow), Palette.Violet, [Right, Left], Lob: 5,
            [(2, 0), (15, 1), (27, 0), (38, 1), (48, 0)]),
        new(() => Street.Court(StreetLight.Sunset, Neighbourhood.Rooftop, CourtColors.Candy), Palette.Teal, [Right, Left, Back],
            Lob: 4.2f, [(2, 1), (11, 0), (19, 2), (25, 1), (35, 0), (40, 2), (45, 1)]),
        new(() => Street.Court(StreetLight.Night, Neighbourhood.Beach, CourtColors.Grape), Palette.Pink, [Right, Left, Back],
            Lob: 3.3f, [(2, 2), (6, 0), (14, 1), (17, 0), (20, 2), (29, 0), (32, 1), (35, 2), (38, 0)]),
    ];
}
