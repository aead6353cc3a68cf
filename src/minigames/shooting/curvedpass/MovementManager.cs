namespace MiniGames.TireCurveballScripts;

/// <summary>
/// Drives the pass spline: it starts at the ball in the passer's hands, and its last points go wherever the receiver is dragged,
/// so that the line bends.
/// </summary>
public sealed class MovementManager : Component, ILateUpdate
{
    public const float ArcHeight = 1.42f;
    public const float HighArcHeight = 2.15f;

    public required Spline SplineComputer { private get; init; }

    /// <summary>How many points at the end follow the receiver's x.</summary>
    public required int MovingPointCount { private get; init; }

    public required Partner Partner { private get; init; }

    public required Player Player { private get; init; }

    // After the people have placed their sockets, and before the line lays its detectors.
    public override int ExecutionOrder => -5;

    public void OnStart(Controller controller) =>
        LineChangeAccordingToLevel(controller.LevelIndex == Controller.TrashLevel ? HighArcHeight : ArcHeight);

    /// <summary>Puts the middle of the arc at that height.</summary>
    public void LineChangeAccordingToLevel(float positionX)
    {
        for (var i = 2; i <= 3; i++) SplineComputer[i] = SplineComputer[i] with { Y = positionX };
    }

    public void LateUpdate()
    {
        var x = Partner.Node.Position.X;
        for (var i = SplineComputer.Count - 1; i >= SplineComputer.Count - MovingPointCount; i--)
            SplineComputer[i] = SplineComputer[i] with { X = x };
        SplineComputer[0] = Player.BallModel.Position;
    }
}
