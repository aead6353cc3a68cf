/*
 * Poses one leg by working back from the foot. Solve finds the ankle from the foot's place, splay
 * and pitch, bends the knee to join it to the hip, and writes the joints from seat to toes.
 */
namespace Art;

/// <summary>Brings a right leg to its foot's target, rolling the foot over its ball or its heel.</summary>
internal static class LegRig
{
    private const float MostStretch = 1.04f;
    private const float HeelBehind = 0.085f;
    private const float ToesFreeAt = 0.16f;

    private static readonly float Upper = Skeleton.Length(Bone.Thigh, Bone.Shin);
    private static readonly float Lower = Skeleton.Length(Bone.Shin, Bone.Foot);

    public static void Solve(BonePlace hips, in Foot foot, float jumpHeight, Span<BonePlace> joints)
    {
        var (splay, roll) = (Quaternion.Euler(0, foot.Splay, 0), Quaternion.Euler(foot.Pitch, foot.Splay, 0));
        // The foot rolls over its ball when pitched forwards and over its heel otherwise. At a
        // pitch of 0 the two uses of the pivot below cancel out, so the ankle does not jump when
        // the pivot changes.
        var pivot = Vector3.Forward * (foot.Pitch > 0 ? Skeleton.Rest(Bone.Toes).Z : -HeelBehind);
        var target = new Vector3(foot.Out, foot.Up, foot.Ahead) + splay.Rotate(pivot)
            + roll.Rotate(Vector3.Up * Skeleton.Rest(Bone.Foot).Y - pivot);

        var hip = hips.Holds(Bone.Hips, Bone.Thigh);
        var span = Rig.Limit(target - hip, (Upper + Lower) * MostStretch);
        // The knee points forwards, turned by the splay and tilted along with the leg.
        var pole = (Quaternion.Between(-Vector3.Up, span) * splay).Rotate(Vector3.Forward);
        var toKnee = Rig.Bend(span, pole, Upper, Lower);
        var hinge = Vector3.Cross(pole, span);
        var (thigh, shin) = (Frame(toKnee, hinge), Frame(span - toKnee, hinge));
        var ankle = new BonePlace(hip + span, roll);
        // With the heel raised, toes on the ground stay flat. They follow the foot by half at a
        // height of 0.08 and fully from 0.16.
        var toePitch = foot.Pitch * (foot.Pitch > 0 ? Maths.SmoothStep(0, ToesFreeAt, foot.Up + jumpHeight) : 1);

        joints[(int)Bone.Seat] = new BonePlace(hip, Quaternion.Slerp(hips.Rotation, thigh, 0.5f));
        joints[(int)Bone.Thigh] = new BonePlace(hip, thigh);
        joints[(int)Bone.Knee] = new BonePlace(hip + toKnee, Quaternion.Slerp(thigh, shin, 0.5f));
        joints[(int)Bone.Shin] = new BonePlace(hip + toKnee, shin);
        joints[(int)Bone.Foot] = ankle;
        joints[(int)Bone.Toes] = new BonePlace(ankle.Holds(Bone.Foot, Bone.Toes), Quaternion.Euler(toePitch, foot.Splay, 0));
    }

    private static Quaternion Frame(Vector3 down, Vector3 hinge) => Quaternion.Facing(Vector3.Cross(down, hinge), -down);
}
