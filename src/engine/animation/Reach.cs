namespace Engine;

/// <summary>Makes a limb reach for a node, on top of whatever animates it.</summary>
public sealed class Reach : Component, ILateUpdate
{
    private (Quaternion Upper, Quaternion Lower) _free;
    private (Quaternion Upper, Quaternion Lower) _bent;

    public required Node Upper { get; init; }

    public required Node Lower { get; init; }

    public required Node Tip { get; init; }

    public required Node Target { get; set; }

    /// <summary>What the middle joint bends towards; when absent, the way it is bent already.</summary>
    public Node? Pole { get; set; }

    /// <summary>From 0 (the limb is free) to 1 (its tip is on the target).</summary>
    public float Weight { get; set; } = 1;

    public void LateUpdate()
    {
        // A bone that nothing has posed since the last frame still holds the last bend, which must not pile up.
        if (Upper.LocalRotation == _bent.Upper) Upper.LocalRotation = _free.Upper;
        if (Lower.LocalRotation == _bent.Lower) Lower.LocalRotation = _free.Lower;
        _free = (Upper.LocalRotation, Lower.LocalRotation);
        _bent = default;
        if (Weight <= 0) return;

        var weight = MathF.Min(1, Weight);
        var pole = Vector3.Lerp(Lower.Position, (Pole ?? Lower).Position, weight);
        TwoBoneIk.Bend(Upper, Lower, Tip, Vector3.Lerp(Tip.Position, Target.Position, weight), pole);
        _bent = (Upper.LocalRotation, Lower.LocalRotation);
    }
}
