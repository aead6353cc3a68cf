namespace Art;

/// <summary>A hoop. It answers real balls by itself; <see cref="Shake"/> and <see cref="Swish"/> are for scripted ones.</summary>
public sealed class HoopModel : Component
{
    /// <summary>Its node has the rim's colliders.</summary>
    public required HoopRim Rim { get; init; }

    /// <summary>Its node has the basket's trigger and the net's solid outside.</summary>
    public required HoopNet Net { get; init; }

    /// <summary>Has the colliders of the board and the post.</summary>
    public required Node Frame { get; init; }

    public Vector3 RimCenter => Rim.Node.Position;

    /// <summary>Where a ball leaves the net.</summary>
    public Vector3 NetBottom => Net.Node.ToWorld(-Vector3.Up * HoopNet.Length);

    internal NetCloth Cloth { get; init; } = null!;

    /// <summary>Moves the colliders to other layers. The board and the post go with the rim.</summary>
    public HoopModel OnLayers(int rim, int net)
    {
        Rim.OnLayer(rim);
        Frame.OnLayer(rim);
        Net.OnLayer(net);
        return this;
    }

    /// <summary>Rattles the rim: 1 is a ball, 3 a dunk.</summary>
    public void Shake(float strength = 1) => Rim.Shake(strength);

    /// <summary>Moves the net as if a ball dropped through it, unless one is doing so.</summary>
    public void Swish() => Cloth.Swish();
}
