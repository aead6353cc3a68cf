using Art;

namespace MiniGames.FireBallScripts;

/// <summary>A level: its court, its shots, and how hard its meter is.</summary>
/// <param name="GreenShare">How much of the dial is green.</param>
public sealed record Relay(
    Template<Place> Place, Color Accent, float ShotDistance, int Shots, float SweepSeconds, float GreenShare);

/// <summary>The levels, from Sa to Sc: later ones shoot from farther, with a quicker needle and less green.</summary>
public static class Relays
{
    public static IReadOnlyList<Relay> All { get; } =
    [
        new(() => Street.Court(StreetLight.Day, Neighbourhood.Beach, CourtColors.Lagoon), Palette.Coral,
            ShotDistance: 5, Shots: 3, SweepSeconds: 0.85f, GreenShare: 0.2f),
        new(() => Street.Court(StreetLight.Night, Neighbourhood.Rooftop, CourtColors.Grape), Palette.Pink,
            ShotDistance: 5.8f, Shots: 5, SweepSeconds: 0.65f, GreenShare: 0.15f),
        new(() => Street.Court(StreetLight.Sunset, Neighbourhood.Park, CourtColors.Candy), Palette.Violet,
            ShotDistance: 6.4f, Shots: 5, SweepSeconds: 0.55f, GreenShare: 0.12f),
    ];
}
