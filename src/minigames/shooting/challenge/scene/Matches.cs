using Art;
using MiniGames.Shots;
using static Art.CourtColors;
using static Art.Neighbourhood;
using static Art.StreetLight;
using static MiniGames.Challenge.AiController;

namespace MiniGames.Challenge;

/// <summary>What makes one level of the shoot-out its own.</summary>
/// <param name="Hardness">From 0 to 1: how fast the bar fills and how narrow its bands are.</param>
/// <param name="Pace">The seconds between the rival's shots, on average.</param>
/// <param name="Qualities">The rival's shots, which repeat.</param>
public sealed record Match(float Feet, float Hardness, Template<Place> Place, int OpponentIndex, float Pace, float[] Qualities)
{
    public const float TimeLimit = 20;
    public const float HurryUpTime = 5;

    private static readonly float[] Rhythm = [1, 0.9f, 1.1f];

    public float FillingStepSize => Maths.Lerp(0.018f, 0.022f, Hardness);

    public ShotBands Bands => ShotBands.Around(
        middle: Maths.Lerp(0.64f, 0.72f, Hardness),
        possible: Maths.Lerp(0.38f, 0.32f, Hardness),
        perfect: Maths.Lerp(0.14f, 0.11f, Hardness));

    public AiShootData[] AiShootDataList =>
        [.. Qualities.Select((quality, i) => new AiShootData(Pace * Rhythm[i % Rhythm.Length], quality))];
}

/// <summary>The matches, from Va to Vg.</summary>
public static class Matches
{
    private const float Swish = 1;
    private const float Good = 0.85f;
    private const float Rattle = 0.5f;
    private const float Short = 0.2f;

    public static IReadOnlyList<Appearance> Opponents { get; } =
        [.. Cast.Rivals, .. Cast.TeamMates.Select(mate => mate with { Outfit = Cast.AwayKit })];

    public static IReadOnlyList<Match> All { get; } =
    [
        new(15, 0, () => Street.Court(Day, Park, Classic), 0, 1.55f, [Swish, Rattle, Good, Swish, Short, Swish]),
        new(15.5f, 0.15f, () => Street.Court(Sunset, Beach, Lagoon), 1, 1.45f, [Good, Swish, Short, Swish, Rattle, Swish]),
        new(16, 0.3f, () => Street.Court(Night, Rooftop, Grape), 2, 1.45f, [Swish, Good, Rattle, Swish]),
        new(17, 0.45f, () => Street.Court(Day, Beach, Candy), 3, 1.35f, [Swish, Swish, Good, Short]),
        new(17.5f, 0.6f, PracticeHall.Build, 4, 1.3f, [Good, Swish, Rattle, Swish, Swish]),
        new(18, 0.8f, () => Street.Court(Sunset, Rooftop, Meadow), 5, 1.18f, [Swish, Good, Swish, Rattle, Swish]),
        new(19, 1, Arena.Build, 6, 1.08f, [Swish, Swish, Good, Swish, Rattle, Swish]),
    ];
}
