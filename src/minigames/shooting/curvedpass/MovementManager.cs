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

    public required Line MovementLine { private get; init; }

    private Controller? _controller;

    // After the people have placed their sockets, and before the line lays its detectors.
    public override int ExecutionOrder => -5;

    /// <summary>Takes the finger, and raises the arc for the level that passes over trash cans.</summary>
    public void OnStart(Controller controller)
    {
        _controller = controller;
        controller.InputHandler.OnSelect += OnGenericInputDown;
        controller.InputHandler.OnRelease += OnGenericInputUp;
        LineChangeAccordingToLevel(controller.Level.HasTrashCans ? HighArcHeight : ArcHeight);
    }

    public void OnGenericInputDown(PointerEvent pointer)
    {
        if (Player.CanShoot && _controller is { BallFinished: false }) MovementLine.Activate();
    }

    public void OnGenericInputUp(PointerEvent pointer) => MovementLine.Deactivate();

    /// <summary>Puts the middle of the arc at that height.</summary>
    public void LineChangeAccordingToLevel(float positionX)
    {
        for (var i = 2; i <= 3; i++) SplineComputer[i] = SplineComputer[i] with { Y = positionX };
    }

    protected override void OnEnable()
    {
        Controller.OnStart.Listen(this, OnControllerStart);
        // As the passer does after a pause.
        if (_controller is not null) OnStart(_controller);
    }

    protected override void OnDisable()
    {
        Controller.OnStart.Remove(OnControllerStart);
        if (_controller is null) return;
        _controller.InputHandler.OnSelect -= OnGenericInputDown;
        _controller.InputHandler.OnRelease -= OnGenericInputUp;
    }

    public void LateUpdate()
    {
        var x = Partner.Node.Position.X;
        for (var i = SplineComputer.Count - 1; i >= SplineComputer.Count - MovingPointCount; i--)
            SplineComputer[i] = SplineComputer[i] with { X = x };
        SplineComputer[0] = Player.BallModel.Position;
    }

    private void OnControllerStart() => OnStart(Controller.Instance);
}
