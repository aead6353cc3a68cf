/*
 * Lists the ten courses from the easiest to the hardest, each with its shooting spot, hardness,
 * place and party colours. BonusRoundTemplate turns the entries into level templates in this
 * order, and BonusScene reads the bar's speed and bands when it builds a level. The places are
 * templates too, so the list itself builds no court.
 */
using Art;
using MiniGames.Shots;
using static Art.CourtColors;
using static Art.Neighbourhood;
using static Art.StreetLight;

namespace MiniGames.Bonus;

/// <summary>What makes one level of the bonus round its own.</summary>
/// <param name="Hardness">From 0 to 1: how fast the bar fills and how narrow its bands are.</param>
public sealed record BonusCourse(ShootingSpot Spot, float Hardness, Template<Place> Place, Party Party)
{
    public float FillingStepSize => Maths.Lerp(0.018f, 0.023f, Hardness);

    /// <summary>
    /// Hardness moves the middle up and narrows both bands: at 0.5 the middle is 0.68, the possible
    /// band 0.34 and the perfect one 0.12.
    /// </summary>
    public ShotBands Bands => ShotBands.Around(
        middle: Maths.Lerp(0.62f, 0.74f, Hardness),
        possible: Maths.Lerp(0.38f, 0.3f, Hardness),
        perfect: Maths.Lerp(0.14f, 0.1f, Hardness));
}

/// <summary>The courses, from Ta to Tj.</summary>
public static class BonusCourses
{
    public static IReadOnlyList<BonusCourse> All { get; } =
    [
        new(new(15), 0, () => Street.Court(Night, Park, Grape), Party.Rainbow),
        new(new(15, -18), 0.1f, () => Street.Court(Day, Beach, Candy), Party.Sherbet),
        new(new(16, 14), 0.2f, () => Street.Court(Sunset, Rooftop, Lagoon), Party.Royal),
        new(new(16.5f), 0.3f, Arena.Build, Party.Rainbow),
        new(new(17, -24), 0.4f, () => Street.Court(Day, Park, Meadow), Party.Circus),
        new(new(18, 10), 0.5f, () => Street.Court(Night, Beach, Lagoon), Party.Sherbet),
        new(new(19, -12), 0.6f, () => Street.Court(Day, Rooftop, Candy), Party.Rainbow),
        new(new(20, 18), 0.75f, () => Street.Court(Sunset, Beach, Grape), Party.Circus),
        new(new(21, -20), 0.9f, () => Street.Court(Night, Rooftop, Classic), Party.Royal),
        new(new(22.5f, 8), 1, Arena.Build, Party.Royal),
    ];
}
