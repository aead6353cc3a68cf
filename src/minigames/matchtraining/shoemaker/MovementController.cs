using MiniGameSystem;

namespace MiniGames.ShoeMaker_Minigame.ShoeMakerScripts;

/// <summary>Dragging sideways turns the shoe, and up or down tilts the camera. Both follow smoothly.</summary>
public sealed class MovementController : Component, IUpdate
{
    private Node? _shoe;
    private Quaternion _shoeTarget;
    private float _tilt;

    public required Node CameraParent { get; init; }

    public required float RotateSmooth { get; init; }

    /// <summary>Degrees of tilt to a pixel.</summary>
    public required float CamRotateSensitivity { get; init; }

    public required (float Min, float Max) TiltLimits { get; init; }

    /// <summary>Degrees of turn to a pixel.</summary>
    public required float ShoeRotateStepSize { get; init; }

    /// <summary>The most pixels of one drag step that count, either way.</summary>
    public required float ShoeDeltaLimit { get; init; }

    public void Activate(GenericInputHandler input, Node shoe)
    {
        (_shoe, _shoeTarget) = (shoe, shoe.Rotation);
        input.OnDrag += OnDrag;
    }

    public void Deactivate() => _shoe = null;

    void IUpdate.Update()
    {
        if (_shoe is null) return;
        Follow(CameraParent, Quaternion.Euler(_tilt, 0, 0));
        Follow(_shoe, _shoeTarget);
    }

    private void Follow(Node node, Quaternion target) =>
        node.Rotation = Quaternion.Lerp(node.Rotation, target, Maths.Clamp01(Clock.Delta * RotateSmooth));

    private void OnDrag(PointerEvent pointer)
    {
        _tilt = Math.Clamp(_tilt + pointer.Delta.Y * CamRotateSensitivity, TiltLimits.Min, TiltLimits.Max);
        var turn = Math.Clamp(pointer.Delta.X, -ShoeDeltaLimit, ShoeDeltaLimit) * ShoeRotateStepSize;
        _shoeTarget = Quaternion.Normalize(Quaternion.Around(-Vector3.Up, turn) * _shoeTarget);
    }
}
