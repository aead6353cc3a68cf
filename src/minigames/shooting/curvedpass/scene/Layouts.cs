using Art;

namespace MiniGames.TireCurveballScripts;

/// <summary>A row of obstacles across the court. A positive velocity takes it to the right.</summary>
public sealed record ObstacleRow(float Z, float Spacing, float Velocity, Color Color, bool IsTrash = false);

/// <summary>
/// A level: its court and what is in the way. Tall obstacles raise the camera by
/// <paramref name="EyeRise"/> metres, so that the receiver still shows over them.
/// </summary>
public sealed record PassLayout(
    Template<Place> Place, Color HoopColor, IReadOnlyList<ObstacleRow> Rows, float EyeRise = 0);

/// <summary>The levels, from Ma to Mc.</summary>
public static class Layouts
{
    public static IReadOnlyList<PassLayout> All { get; } =
    [
        new(() => Street.Court(StreetLight.Day, Neighbourhood.Park, CourtColors.Classic), Palette.Red,
            [new(-6.8f, 4.4f, 1.1f, Palette.Gold), new(-5f, 4.4f, -0.9f, Palette.Coral)]),
        new(() => Street.Court(StreetLight.Sunset, Neighbourhood.Beach, CourtColors.Lagoon), Palette.Blue,
        [
            new(-7.2f, 5.2f, -1.5f, Palette.Orange), new(-5.9f, 4.6f, 1.25f, Palette.Gold), new(-4.6f, 5, -1.1f, Palette.Violet),
        ]),
        new(() => Street.Court(StreetLight.Night, Neighbourhood.Rooftop, CourtColors.Asphalt), Palette.Teal,
            [new(-6.6f, 1.4f, 1.4f, Palette.Teal, IsTrash: true)], EyeRise: 1.1f),
    ];
}
