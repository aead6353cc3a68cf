namespace Engine;

// The body holds the true pose and the node shows it: exactly during a physics step, and blended between the last two steps
// for the rest of the frame. Whatever else is found on the node was put there by the game, and the body jumps to it.
public sealed partial class Body
{
    private const float RoundingDistance = 1e-4f;
    private const float RoundingTurn = 1e-5f;

    private bool _ownsPose;
    private Vector3 _position;
    private Quaternion _rotation;
    private Vector3 _previousPosition;
    private Quaternion _previousRotation;
    private Shown _shown;

    /// <summary>The true position, as of the last step. Setting it, or the node's, is a jump.</summary>
    public Vector3 Position
    {
        get { ReadNode(); return _position; }
        set => Node.Position = value;
    }

    /// <inheritdoc cref="Position"/>
    public Quaternion Rotation
    {
        get { ReadNode(); return _rotation; }
        set => Node.Rotation = value;
    }

    /// <summary>For use in a physics step: the body is there at once, and is drawn gliding there.</summary>
    public void MoveTo(Vector3 position)
    {
        TakePose();
        _position = position;
        ShowPose(1);
    }

    /// <inheritdoc cref="MoveTo"/>
    public void TurnTo(Quaternion rotation)
    {
        TakePose();
        _rotation = Quaternion.Normalize(rotation);
        ShowPose(1);
    }

    internal void BeginStep()
    {
        if (!_ownsPose && IsKinematic) return;
        Show(1);
        (_previousPosition, _previousRotation) = (_position, _rotation);
        _ownsPose = !IsKinematic;
    }

    /// <summary>Puts the node at a share of the way through the last step.</summary>
    internal void Show(float fraction)
    {
        if (!_ownsPose && IsKinematic) return;
        if (!_ownsPose) TakePose();
        ReadNode();
        ShowPose(fraction);
    }

    private void TakePose()
    {
        ReadNode();
        if (!_ownsPose) Remember(_position, _rotation);
        _ownsPose = true;
        Wake();
    }

    private void ShowPose(float fraction)
    {
        var (position, rotation) = (_position, _rotation);
        if (fraction < 1 && _previousPosition != position) position = Vector3.Lerp(_previousPosition, position, fraction);
        if (fraction < 1 && _previousRotation != rotation) rotation = Quaternion.Lerp(_previousRotation, rotation, fraction);
        if (Node.WorldVersion == _shown.Version && position == _shown.Position && rotation == _shown.Rotation) return;

        (Node.Position, Node.Rotation) = (position, rotation);
        Remember(position, rotation);
    }

    private void ReadNode()
    {
        if (_ownsPose && Node.WorldVersion == _shown.Version) return;

        // A parent that moves does not carry a free body along, and a change of parent that keeps the place is no jump.
        var rehung = Node.Parent != _shown.Parent;
        var moved = (rehung || Node.LocalPosition != _shown.LocalPosition)
            && Vector3.Distance(Node.Position, _shown.Position) > RoundingDistance;
        var turned = (rehung || Node.LocalRotation != _shown.LocalRotation)
            && (Node.Rotation - _shown.Rotation).Length() > RoundingTurn;

        if (moved || !_ownsPose) _position = _previousPosition = Node.Position;
        if (turned || !_ownsPose) _rotation = _previousRotation = Node.Rotation;
        if (!moved && !turned) return;

        Remember(Node.Position, Node.Rotation);
        Wake();
    }

    private void Remember(Vector3 position, Quaternion rotation) =>
        _shown = new Shown(position, rotation, Node.Parent, Node.LocalPosition, Node.LocalRotation, Node.WorldVersion);

    private readonly record struct Shown(
        Vector3 Position, Quaternion Rotation, Node? Parent, Vector3 LocalPosition, Quaternion LocalRotation, int Version);
}
