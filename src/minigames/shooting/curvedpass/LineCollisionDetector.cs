namespace MiniGames.TireCurveballScripts;

/// <summary>A trigger over one section of the pass line, which tells whether an obstacle is in it.</summary>
public sealed class LineCollisionDetector : Component, ITriggerListener, IPhysicsStep
{
    /// <summary>Half as thick as a ball, which gets by an obstacle that it only grazes.</summary>
    public const float Thickness = 0.12f;

    // A trigger first hears of an obstacle as it enters, and a step later that it stays.
    private const int StepsToHear = 2;

    private bool _isOnWheel;
    private Node? _collidedTransform;
    private int _stepsWatched;

    public required Line MovementLine { private get; init; }

    public required BoxCollider Collider { private get; init; }

    /// <summary>
    /// Touching an obstacle. Until the physics can have told, just after the line has been shown, it looks for itself: else the
    /// quickest click would throw a pass clean through a tyre.
    /// </summary>
    public bool IsOnWheel => _isOnWheel || LookNow() is not null;

    public Node? CollidedTransform => _isOnWheel ? _collidedTransform : LookNow()?.Node ?? _collidedTransform;

    public void Activate()
    {
        (_isOnWheel, _stepsWatched) = (false, 0);
        Collider.Enabled = true;
        MovementLine.ChangeColor(Line.ELineColors.Green);
    }

    public void Deactivate()
    {
        Collider.Enabled = false;
        MovementLine.ChangeColor(Line.ELineColors.Transparent);
    }

    public void OnTriggerStay(Collider other)
    {
        if (_isOnWheel || other.Node.Layer != Obstacle.Layer) return;
        (_isOnWheel, _collidedTransform) = (true, other.Node);
        MovementLine.ChangeColor(Line.ELineColors.Red);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Layer != Obstacle.Layer) return;
        _isOnWheel = false;
        MovementLine.ChangeColor(Line.ELineColors.Green);
    }

    public void PhysicsStep() => _stepsWatched = Math.Min(_stepsWatched + 1, StepsToHear);

    /// <summary>Covers the section between two points of the line.</summary>
    public void Lay(Vector3 from, Vector3 to)
    {
        var way = to - from;
        Node.Position = (from + to) / 2;
        if (way.LengthSquared() > 0) Node.Rotation = Quaternion.Facing(way);
        Collider.Size = new(Thickness, Thickness, way.Length());
    }

    protected override void OnEnable()
    {
        (_isOnWheel, _stepsWatched) = (false, StepsToHear);
        Collider.Enabled = false;
        MovementLine.ChangeColor(Line.ELineColors.Transparent);
    }

    private Collider? LookNow() => _stepsWatched < StepsToHear
        ? Physics.FindOverlap(Collider, Physics.MaskOf(Obstacle.Layer))
        : null;
}
