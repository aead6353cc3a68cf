using Art;

namespace MiniGames.TireCurveballScripts;

/// <summary>An obstacle in the way, and the share of the line that a ball covers before it meets it.</summary>
public readonly record struct Block(Obstacle Obstacle, float Checkpoint);

/// <summary>Watches a section of the pass line, between two shares of its length.</summary>
internal readonly record struct LineCollisionDetector(float From, float To)
{
    public Block? FindBlock(Spline line)
    {
        var start = line.PointAt(From);
        var way = line.PointAt(To) - start;
        var ray = new Ray(start, way.Normalized);
        if (!Physics.Raycast(ray, out var hit, way.Length(), Physics.MaskOf(Obstacle.Layer))) return null;

        var checkpoint = float.Lerp(From, To, hit.Distance / way.Length()) - Balls.Radius / line.Length;
        return hit.Collider.Node.FindAbove<Obstacle>() is { } obstacle ? new(obstacle, checkpoint) : null;
    }
}
