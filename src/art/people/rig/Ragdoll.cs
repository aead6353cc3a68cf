/*
 * Hands a posed skeleton over to physics, as eleven capsule bodies linked by joints. The
 * constructor joins the bodies at rest, moves them into the given pose, and notes in _mounts how
 * each bone sits on its limb. From then on Solve turns the limbs' places back into bones. Bone
 * places are measured for a height of 1 and the bodies at full size, so _height converts between
 * them in both directions.
 */
namespace Art;

/// <summary>A person gone limp: jointed bodies that fall and tumble, and carry the bones with them.</summary>
public sealed class Ragdoll
{
    /// <summary>The bodies' layer. They collide with everything but each other.</summary>
    public const int Layer = 19;

    /// <summary>
    /// A parent must stand before its children, because Join looks up the parent's body straight
    /// away. Tips are offsets from the bone's own rest position, for a height of 1.
    /// </summary>
    private static readonly Limb[] TrunkLimbs =
    [
        new(Bone.Hips, Parent: null, Tip: new(0, -0.02f, 0), Radius: 0.16f, Mass: 2),
        new(Bone.Spine, Bone.Hips, new(0, 0.25f, 0), 0.16f, Mass: 2) { Swing = 30 },
        new(Bone.Head, Bone.Spine, new(0, 0.14f, 0), 0.19f, Mass: 1) { Swing = 35 },
    ];

    /// <summary>
    /// Built once for each side. The shin has no swing and a twist from 0 to 125, so a knee folds
    /// one way only.
    /// </summary>
    private static readonly Limb[] SideLimbs =
    [
        new(Bone.UpperArm, Bone.Spine, new(0.29f, 0, 0), 0.07f, Mass: 0.8f) { Swing = 95, Twist = (-80, 80) },
        new(Bone.Forearm, Bone.UpperArm, new(0.36f, 0, 0), 0.065f, Mass: 0.8f) { Swing = 100, Twist = (-60, 60) },
        new(Bone.Thigh, Bone.Hips, new(0, -0.39f, 0), 0.1f, Mass: 1.2f) { Swing = 65 },
        new(Bone.Shin, Bone.Thigh, new(0, -0.42f, 0.03f), 0.1f, Mass: 1) { Swing = 0, Twist = (0, 125) },
    ];

    private readonly Dictionary<int, Body> _bodies = [];
    private readonly Mount[] _mounts = new Mount[Skeleton.BoneCount];
    private readonly float _height;

    internal Ragdoll(Node person, BonePlace[] bones, float height)
    {
        _height = height;
        var root = person.Child("Rag doll").OnLayer(Layer);
        Physics.SeparateLayers(root, Layer, Layer);

        // Joint limits count from the pose in which the joints are made, so the limbs are joined at rest and posed afterwards.
        foreach (var limb in TrunkLimbs) Join(root, limb, BodySide.Right);
        foreach (var side in Enum.GetValues<BodySide>())
        {
            foreach (var limb in SideLimbs) Join(root, limb, side);
        }

        // The mounts below are measured from where the limbs are now, so the limbs have to be
        // posed first.
        foreach (var (bone, body) in _bodies)
            (body.Node.LocalPosition, body.Node.LocalRotation) = (bones[bone].Position * height, bones[bone].Rotation);
        for (var bone = 0; bone < bones.Length; bone++) _mounts[bone] = MountOf(bone, bones[bone]);
        // The bodies are kinematic until this point, so they do not start to fall while the pose
        // is being set.
        foreach (var body in Bodies) body.IsKinematic = false;
    }

    public IReadOnlyCollection<Body> Bodies => _bodies.Values;

    public Body Hips => _bodies[(int)Bone.Hips];

    internal void Solve(Span<BonePlace> bones)
    {
        for (var bone = 0; bone < bones.Length; bone++)
        {
            var (limb, offset, turn, neighbour, neighbourTurn) = _mounts[bone];
            // The position follows the limb alone, while the rotation lies halfway between what
            // the limb and its neighbour give. Without a neighbour the mount holds the same limb
            // twice, and the blend changes nothing.
            bones[bone] = new BonePlace(limb.LocalPosition / _height + limb.LocalRotation.Rotate(offset),
                Quaternion.Slerp(limb.LocalRotation * turn, neighbour.LocalRotation * neighbourTurn, 0.5f));
        }
    }

    /// <summary>The limb that carries a bone and, for a bone that rounds a joint, the limb on the joint's other side.</summary>
    private static (Bone Limb, Bone? Neighbour) CarriersOf(Bone bone) => bone switch
    {
        Bone.Hips or Bone.UpperArm or Bone.Thigh => (bone, null),
        Bone.Spine or Bone.Chest or Bone.Collar => (Bone.Spine, null),
        Bone.Neck => (Bone.Spine, Bone.Head),
        Bone.Head or Bone.Hair => (Bone.Head, null),
        Bone.Shoulder => (Bone.UpperArm, Bone.Spine),
        Bone.Elbow => (Bone.Forearm, Bone.UpperArm),
        Bone.Seat => (Bone.Thigh, Bone.Hips),
        Bone.Knee => (Bone.Shin, Bone.Thigh),
        >= Bone.Shin => (Bone.Shin, null),
        _ => (Bone.Forearm, null),
    };

    /// <summary>
    /// Left limbs also ask for the hips and the spine here, which relies on IndexOf giving a trunk
    /// bone the same index for either side.
    /// </summary>
    private Body BodyOf(Bone bone, BodySide side) => _bodies[Skeleton.IndexOf(bone, side)];

    private void Join(Node root, Limb limb, BodySide side)
    {
        // A negative x mirrors both the rest position and the tip for the left side.
        var scale = new Vector3(side == BodySide.Left ? -_height : _height, _height, _height);
        var node = root.Child($"{limb.Bone}", Skeleton.Rest(limb.Bone) * scale);
        // The capsule starts 0.4 of the way to the tip: at a height of 1, a right forearm's runs
        // from 0.144 to 0.36. The radius does not grow with the height.
        var shape = node.Add(CapsuleCollider.Between(limb.Tip * scale * 0.4f, limb.Tip * scale, limb.Radius));
        (shape.Bounciness, shape.Friction) = (0.15f, 0.9f);
        _bodies[Skeleton.IndexOf(limb.Bone, side)] =
            node.Add(new Body { IsKinematic = true, Mass = limb.Mass, AngularDrag = 0.5f });
        if (limb.Parent is not { } parent) return;

        // A limb that swings has its axis along its own length. One that does not takes x,
        // unmirrored, so both knees fold the same way.
        var axis = limb.Swing > 0 ? limb.Tip * scale : Vector3.Right;
        node.Add(new RagdollJoint { Parent = BodyOf(parent, side), Axis = axis, Swing = limb.Swing, Twist = limb.Twist });
    }

    private Mount MountOf(int index, BonePlace place)
    {
        // Toes, at 24, ends the first set of bones, so indices from 25 up belong to the left.
        var side = index > (int)Bone.Toes ? BodySide.Left : BodySide.Right;
        // Hands and feet have no body of their own: they ride stiffly on the forearm and the shin.
        var carriers = CarriersOf(Skeleton.BoneAt(index));
        var (limb, neighbour) = (BodyOf(carriers.Limb, side).Node, BodyOf(carriers.Neighbour ?? carriers.Limb, side).Node);
        var toLimb = Quaternion.Conjugate(limb.LocalRotation);
        // Stored in the limb's own frame and for a height of 1, so Solve only has to rotate the
        // offset and add it to the limb's scaled position.
        return new Mount(limb, toLimb.Rotate(place.Position - limb.LocalPosition / _height), toLimb * place.Rotation,
            neighbour, Quaternion.Conjugate(neighbour.LocalRotation) * place.Rotation);
    }

    private sealed record Limb(Bone Bone, Bone? Parent, Vector3 Tip, float Radius, float Mass)
    {
        public float Swing { get; init; }

        /// <summary>
        /// The spine, the head and the thighs keep this range.
        /// </summary>
        public (float Min, float Max) Twist { get; init; } = (-25, 25);
    }

    private readonly record struct Mount(Node Limb, Vector3 Offset, Quaternion Turn, Node Neighbour, Quaternion NeighbourTurn);
}
