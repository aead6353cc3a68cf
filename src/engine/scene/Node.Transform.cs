namespace Engine;

public sealed partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private bool _worldIsStale = true;
    private int _worldVersion;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkMoved(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set { _localRotation = value; MarkMoved(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkMoved(); }
    }

    /// <summary>Degrees, read back in 0 to 360.</summary>
    public Vector3 LocalEuler
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = (Carrier?.ToLocal(value) ?? value) - _anchor;
    }

    public Quaternion Rotation
    {
        get { RefreshWorld(); return _worldRotation; }
        set => LocalRotation = Carrier is null ? value : Quaternion.Conjugate(Carrier.Rotation) * value;
    }

    /// <summary>Degrees, read back in 0 to 360.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the local scales; exact unless a stretched parent holds a turned child.</summary>
    public Vector3 Scale => Carrier is null ? _localScale : Carrier.Scale * _localScale;

    public Vector3 Right => Rotation.Rotate(Vector3.Right);

    public Vector3 Up => Rotation.Rotate(Vector3.Up);

    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get { RefreshWorld(); return ref _worldMatrix; }
    }

    /// <summary>Changes whenever this node or one above it has been placed anew.</summary>
    public int WorldVersion
    {
        get { RefreshWorld(); return _worldVersion; }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A node scaled to nothing has only one point, its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 worldPoint) => Rotation = Quaternion.Facing(worldPoint - Position);

    /// <summary>Turns the node about its own axes, in degrees.</summary>
    public void Rotate(Vector3 euler) => LocalRotation = Quaternion.Normalize(_localRotation * Quaternion.Euler(euler));

    private void KeepWorldPlacementUnder(Node parent)
    {
        if (_ignoresParent) return;
        var (position, rotation, scale, parentScale) = (Position, Rotation, Scale, parent.Scale);
        _localPosition = parent.ToLocal(position) - (Anchoring?.AnchorUnder(parent) ?? Vector2.Zero).WithZ();
        _localRotation = Quaternion.Conjugate(parent.Rotation) * rotation;
        if (parentScale.X * parentScale.Y * parentScale.Z != 0) _localScale = scale / parentScale;
    }

    // A stale node has only stale children, so the walk can stop at the first one.
    private void MarkMoved()
    {
        if (_worldIsStale) return;
        _worldIsStale = true;
        foreach (var child in _children) child.MarkMoved();
    }

    private void RefreshWorld()
    {
        if (!_worldIsStale) return;

        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = _localPosition + _anchor;

        _worldMatrix = Carrier is null ? local : local * Carrier.WorldMatrix;
        _worldRotation = Carrier is null ? _localRotation : Carrier._worldRotation * _localRotation;
        _worldIsStale = false;
        _worldVersion++;
    }
}
