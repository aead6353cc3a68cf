namespace Art;

/// <summary>Turns its node steadily, for the eye alone: clouds round the sky, a big wheel, a fan.</summary>
public sealed class Drift : Component, IBeforeDraw
{
    public required float DegreesPerSecond { get; init; }

    public Vector3 Axis { get; init; } = Vector3.Up;

    public void BeforeDraw() => Node.LocalRotation = Quaternion.Around(Axis, (float)(Clock.Time * DegreesPerSecond % 360));
}
