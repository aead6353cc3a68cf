/*
 * Turns a pose into a position and rotation for each joint, written into the caller's span. The
 * trunk comes first, because the arms start from the chest and the legs from the hips. Both sides
 * share the same limb solvers, and everything stays in the body's own space until the last step
 * turns and moves it.
 */
namespace Art;

/// <summary>Works out where every bone is in a pose.</summary>
public static class Rig
{
    private const float LowerBackShare = 0.45f;

    /// <param name="joints">Filled in the order of <see cref="Skeleton.IndexOf"/>.</param>
    public static void Solve(in Pose pose, Span<BonePlace> joints)
    {
        SolveTrunk(pose, joints);

        // The left side is solved as a right side, in a mirror.
        var (hips, chest) = (joints[(int)Bone.Hips], joints[(int)Bone.Chest]);
        // The solvers fill the right side's slots, so the left limbs must be copied out of them
        // before the right limbs overwrite them.
        ArmRig.Solve(Mirror.Of(chest), pose.LeftHand, Mirror.Point(pose.Ball), pose.Shrug, joints);
        LegRig.Solve(Mirror.Of(hips), pose.LeftFoot, pose.Shift.Y, joints);
        for (var bone = Bone.Collar; bone <= Bone.Toes; bone++)
            joints[Skeleton.IndexOf(bone, BodySide.Left)] = Mirror.Of(joints[(int)bone]);

        ArmRig.Solve(chest, pose.RightHand, pose.Ball, pose.Shrug, joints);
        LegRig.Solve(hips, pose.RightFoot, pose.Shift.Y, joints);

        var (origin, turn) = (pose.Carry(Vector3.Zero), Quaternion.Euler(pose.Turn));
        foreach (ref var joint in joints) joint = new BonePlace(origin + turn.Rotate(joint.Position), turn * joint.Rotation);
    }

    /// <summary>
    /// The middle joint of a limb that spans <paramref name="span"/> and bends towards <paramref name="pole"/>.
    /// </summary>
    internal static Vector3 Bend(Vector3 span, Vector3 pole, float upper, float lower) =>
        span.Length() >= upper + lower ? span
            * upper / (upper + lower) : TwoBoneIk.Solve(Vector3.Zero, span, pole, upper, lower).Joint;

    internal static Vector3 Limit(Vector3 span, float length) => Vector3.MoveTowards(Vector3.Zero, span, length);

    private static void SolveTrunk(in Pose pose, Span<BonePlace> joints)
    {
        var hips = new BonePlace(Skeleton.Rest(Bone.Hips) + pose.Hips, Quaternion.Euler(pose.Pelvis));
        var spine =
            new BonePlace(hips.Holds(Bone.Hips, Bone.Spine), hips.Rotation * Quaternion.Euler(pose.Spine * LowerBackShare));
        // Turned from the hips, not from the spine, so the shares don't add up: a bend of 20
        // degrees turns the spine by 9 and the chest by 20.
        var chest = new BonePlace(spine.Holds(Bone.Spine, Bone.Chest), hips.Rotation * Quaternion.Euler(pose.Spine));
        // Not multiplied by the chest's rotation, so the head keeps its facing while the trunk
        // bends.
        var facing = Quaternion.Euler(pose.Head);
        var neck = new BonePlace(chest.Holds(Bone.Chest, Bone.Neck), Quaternion.Slerp(chest.Rotation, facing, 0.5f));
        var head = new BonePlace(neck.Holds(Bone.Neck, Bone.Head), facing);

        joints[(int)Bone.Hips] = hips;
        joints[(int)Bone.Spine] = spine;
        joints[(int)Bone.Chest] = chest;
        joints[(int)Bone.Neck] = neck;
        joints[(int)Bone.Head] = head;
        // Takes only the head's turn about y, so the hair stays upright when the head nods or
        // tilts.
        joints[(int)Bone.Hair] = new BonePlace(head.Holds(Bone.Head, Bone.Hair), Quaternion.Euler(0, pose.Head.Y, 0));
    }
}
