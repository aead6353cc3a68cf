namespace Art;

/// <summary>Makes hoops. A hoop's origin is the floor under the middle of its rim, and it faces -z, like the courts.</summary>
public static class Hoops
{
    public const float RimHeight = 3.05f;
    public const float InnerRadius = 0.29f;
    public const int RimLayer = 20;
    public const int NetLayer = 21;

    /// <summary>How far behind the middle of the rim the board's face is: too near for a ball to lie between the two.</summary>
    public const float BoardDistance = 0.44f;

    internal const float RimThickness = 0.024f;
    internal const float RimRadius = InnerRadius + RimThickness;

    private const int RimCapsules = 16;
    private const float RimBounciness = 0.28f;
    private const float BoardBounciness = 0.42f;
    private const float Slickness = 0.25f;

    /// <summary>The arena's hoop: a glass board on a padded stanchion.</summary>
    public static HoopModel Standard(Color? color = null)
    {
        var hoop = Assemble("Standard hoop", Palette.White);
        hoop.Node.Show("Stanchion", StandardHoop.Frame(color ?? Palette.Red), Materials.Satin);
        hoop.Node.Show("Glass", StandardHoop.Glass, StandardHoop.Tinted, castsShadow: false);
        StandardHoop.AddColliders(hoop.Frame);
        return hoop.OnLayers(RimLayer, NetLayer);
    }

    /// <summary>The street hoop: a painted board on a bent pole.</summary>
    public static HoopModel Street(Color? color = null)
    {
        var hoop = Assemble("Street hoop", color ?? Palette.Red);
        hoop.Node.Show("Pole", StreetHoop.Frame(color ?? Palette.Red), Materials.Satin, castsShadow: false)
            .Node.CastShadowOf(StreetHoop.Shadow);
        StreetHoop.AddColliders(hoop.Frame);
        return hoop.OnLayers(RimLayer, NetLayer);
    }

    /// <summary>Only the rim and the net are seen, for something that has a board of its own.</summary>
    public static HoopModel Mounted(Color netHem) => Assemble("Mounted hoop", netHem).OnLayers(RimLayer, NetLayer);

    private static HoopModel Assemble(string name, Color netHem)
    {
        var root = new Node(name);
        var rim = root.Child("Rim", Vector3.Up * RimHeight);
        var ring = Outlines.Circle(RimRadius, RimCapsules).Select(point => new Vector3(point.X, 0, point.Y)).ToArray();
        for (var i = 0; i < ring.Length; i++)
            AddSolid(rim, CapsuleCollider.Between(ring[i], ring[(i + 1) % ring.Length], RimThickness), RimBounciness);

        var hinge = root.Child("Hinge", new(0, RimHeight, BoardDistance));
        var shown = hinge.Show("Ring", HoopParts.Ring, Materials.Glossy, castsShadow: false).At(0, 0, -BoardDistance);
        shown.Node.CastShadowOf(HoopParts.RingShadow);
        var net = HoopNet.AddTo(root.Child("Net", Vector3.Up * RimHeight));
        var cloth = shown.Node.Add(new NetCloth { Net = net, Hem = netHem });
        var spring = rim.Add(new HoopRim { Hinge = hinge });
        return root.Add(new HoopModel { Rim = spring, Net = net, Cloth = cloth, Frame = AddBoard(root) });
    }

    // The rod along the top leaves a ball nothing flat to lie on.
    private static Node AddBoard(Node root)
    {
        var (frame, center, size) = (root.Child("Frame"), HoopParts.BoardCenter, HoopParts.BoardSize);
        AddSolid(frame, new BoxCollider { Center = center, Size = size }, BoardBounciness);
        var (top, half) = (center + Vector3.Up * size.Y / 2, Vector3.Right * size.X / 2);
        AddSolid(frame, CapsuleCollider.Between(top - half, top + half, size.Z / 2), BoardBounciness);
        return frame;
    }

    private static void AddSolid(Node node, Collider collider, float bounciness)
    {
        (collider.Bounciness, collider.Friction) = (bounciness, Slickness);
        node.Add(collider);
    }
}
