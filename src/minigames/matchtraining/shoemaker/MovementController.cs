using MiniGameSystem;

namespace MiniGames.ShoeMaker_Minigame.ShoeMakerScripts;

/// <summary>Which of a target's Euler angles a drag sets.</summary>
public enum RotationAngleEnum { X, Y, Z }

/// <summary>Dragging sideways turns the shoe, and up or down tilts the camera. Both follow their targets smoothly.</summary>
public sealed class MovementController : Component, IUpdate
{
    private float _modifiedXRot;
    private float _modifiedYRot;

    public event Action? OnUpdate;

    /// <summary>The shoe.</summary>
    public Node LookObjectToRotate { get; set; } = null!;

    /// <summary>The camera's parent, which the tilt turns.</summary>
    public Node CamObjectRotate { get; set; } = null!;

    public GenericInputHandler InputHandler { get; set; } = null!;

    /// <summary>Holds the rotation that the camera's parent follows.</summary>
    public required Node CamObjectTarget { get; init; }

    /// <summary>Holds the rotation that the shoe follows.</summary>
    public required Node ShoeObjectTarget { get; init; }

    public required float RotateSmooth { get; init; }

    /// <summary>Degrees of tilt to a pixel.</summary>
    public required float CamRotateSensitivity { get; init; }

    public required float CamMinXRot { get; init; }

    public required float CamMaxXRot { get; init; }

    /// <summary>Degrees of turn to a pixel.</summary>
    public required float ShoeRotateStepSize { get; init; }

    /// <summary>The pixels of one drag step that count, from the most to the left to the most to the right.</summary>
    public required float ShoeDeltaMinX { get; init; }

    public required float ShoeDeltaMaxX { get; init; }

    /// <summary>Angles of 180 and over as the same turn the other way.</summary>
    public static float ClampAngle(float angle) => angle >= 180 ? angle - 360 : angle;

    public void Control_Activate()
    {
        CamObjectTarget.Rotation = CamObjectRotate.Rotation;
        ShoeObjectTarget.Rotation = LookObjectToRotate.Rotation;
        OnUpdate += Control_Update;
        InputHandler.OnDrag += Control_Drag;
    }

    /// <summary>The camera and the shoe stop following; drags still move the targets.</summary>
    public void Control_DeActivate() => OnUpdate -= Control_Update;

    public void Control_Update()
    {
        var camera = CamObjectRotate;
        ControlObjectRotationWithClamp(RotationAngleEnum.X, _modifiedXRot, camera.Rotation, CamObjectTarget, camera);
        Follow(LookObjectToRotate, ShoeObjectTarget);
    }

    public void Control_Drag(PointerEvent eventData)
    {
        _modifiedXRot = Math.Clamp(_modifiedXRot + eventData.Delta.Y * CamRotateSensitivity, CamMinXRot, CamMaxXRot);
        _modifiedYRot = Math.Clamp(eventData.Delta.X, ShoeDeltaMinX, ShoeDeltaMaxX);
        var turn = Quaternion.Around(-Vector3.Up, _modifiedYRot * ShoeRotateStepSize);
        ShoeObjectTarget.Rotation = Quaternion.Normalize(turn * ShoeObjectTarget.Rotation);
    }

    /// <summary>Sets one angle of the target, and has the object follow the target.</summary>
    /// <param name="currentRotation">Not needed: the object's own rotation is read as it follows.</param>
    public void ControlObjectRotationWithClamp(
        RotationAngleEnum angle, float modifiedValue, Quaternion currentRotation, Node targetTransform, Node actualObject)
    {
        var euler = targetTransform.Rotation.ToEuler();
        var value = ClampAngle(modifiedValue);
        targetTransform.Rotation = Quaternion.Euler(angle switch
        {
            RotationAngleEnum.X => euler with { X = value },
            RotationAngleEnum.Y => euler with { Y = value },
            _ => euler with { Z = value },
        });
        Follow(actualObject, targetTransform);
    }

    void IUpdate.Update() => OnUpdate?.Invoke();

    private void Follow(Node node, Node target) =>
        node.Rotation = Quaternion.Lerp(node.Rotation, target.Rotation, Maths.Clamp01(Clock.Delta * RotateSmooth));
}
