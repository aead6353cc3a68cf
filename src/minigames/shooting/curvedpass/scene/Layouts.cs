using Art;
using static Art.CourtColors;
using static Art.Neighbourhood;
using static Art.StreetLight;
using static MiniGames.TireCurveballScripts.ObstacleRow;

namespace MiniGames.TireCurveballScripts;

/// <summary>The levels, from Ma to Mc: the court, the hoop's colour, and the rows from the passer's end onwards.</summary>
public static class Layouts
{
    public static IReadOnlyList<PassLayout> All { get; } =
    [
        Outdoors(Park, Day, Classic, Palette.Red,
            Tyres(at: -6.8f, apart: 4.4f, Right(1.1f), Palette.Gold),
            Tyres(at: -5f, apart: 4.4f, Left(0.9f), Palette.Coral)),
        Outdoors(Beach, Sunset, Lagoon, Palette.Blue,
            Tyres(at: -7.2f, apart: 5.2f, Left(1.5f), Palette.Orange),
            Tyres(at: -5.9f, apart: 4.6f, Right(1.25f), Palette.Gold),
            Tyres(at: -4.6f, apart: 5, Left(1.1f), Palette.Violet)),
        Outdoors(Rooftop, Night, Asphalt, Palette.Teal,
            TrashCans(at: -6.6f, apart: 1.4f, Right(1.4f), Palette.Teal)) with { EyeRise = 1.1f },
    ];

    private static PassLayout Outdoors(
        Neighbourhood where, StreetLight light, CourtColors paint, Color hoop, params ObstacleRow[] rows) =>
        new(() => Street.Court(light, where, paint), hoop, rows);

    /// <summary>Metres a second to the right.</summary>
    private static float Right(float speed) => speed;

    /// <summary>Metres a second to the left.</summary>
    private static float Left(float speed) => -speed;
}
