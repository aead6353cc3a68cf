using Art;

namespace MiniGames.ShoeMaker_Minigame.ShoeMakerScripts;

/// <summary>A piece of leather, cut as the space between two smooth edges of spots on a <see cref="Last"/>.</summary>
internal sealed class Patch(Vector2[] firstEdge, Vector2[] secondEdge, int smoothing = 3)
{
    private readonly Vector2[] _first = Outlines.Smoothed(firstEdge, smoothing);
    private readonly Vector2[] _second = Outlines.Smoothed(secondEdge, smoothing);

    /// <summary>A band between two heights.</summary>
    public static Patch Band(float fromDegrees, float toDegrees, float low, float high) =>
        new([new(fromDegrees, low), new(toDegrees, low)], [new(fromDegrees, high), new(toDegrees, high)], smoothing: 0);

    /// <summary>The same piece on the shoe's other side.</summary>
    public Patch Opposite() => new([.. _first.Select(Across)], [.. _second.Select(Across)], smoothing: 0);

    /// <summary>Both numbers run from 0 to 1.</summary>
    public Vector2 At(float along, float across) => Vector2.Lerp(Sample(_first, along), Sample(_second, along), across);

    /// <summary>The spots along one line of it, from end to end.</summary>
    public IEnumerable<Vector2> Line(float across, int count) => Outlines.Spread(0, 1, count).Select(along => At(along, across));

    private static Vector2 Across(Vector2 spot) => spot with { X = -spot.X };

    private static Vector2 Sample(Vector2[] edge, float along)
    {
        var place = along * (edge.Length - 1);
        var index = Math.Min((int)place, edge.Length - 2);
        return Vector2.Lerp(edge[index], edge[index + 1], place - index);
    }
}
