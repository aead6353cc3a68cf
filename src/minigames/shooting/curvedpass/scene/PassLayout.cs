using Art;

namespace MiniGames.TireCurveballScripts;

/// <summary>A row of obstacles across the court, which goes sideways without end.</summary>
/// <param name="Z">Where it crosses the court, in metres: the passer stands at −9.9 and the receiver at −2.</param>
/// <param name="Spacing">Metres from one obstacle to the next.</param>
/// <param name="Velocity">Metres a second, to the right when it is positive.</param>
/// <param name="Color">Of a tyre's hub, or of a whole can.</param>
public sealed record ObstacleRow(float Z, float Spacing, float Velocity, Color Color, bool IsTrash = false)
{
    /// <summary>Tractor tyres on stands, which spin as they go.</summary>
    public static ObstacleRow Tyres(float at, float apart, float velocity, Color hubs) => new(at, apart, velocity, hubs);

    /// <summary>Trash cans, whose lids open in turns.</summary>
    public static ObstacleRow TrashCans(float at, float apart, float velocity, Color paint) =>
        new(at, apart, velocity, paint, IsTrash: true);
}

/// <summary>
/// A level: its court and what is in the way. Tall obstacles raise the camera by
/// <paramref name="EyeRise"/> metres, so that the receiver still shows over them.
/// </summary>
public sealed record PassLayout(
    Template<Place> Place, Color HoopColor, IReadOnlyList<ObstacleRow> Rows, float EyeRise = 0);
