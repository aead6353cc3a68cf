/*
 * Poses one arm by working back from where the hand should be. Solve blends a free hand, a pinned
 * one and one on the ball into a single wrist target, lifts the collar towards it, and bends the
 * elbow to reach it. It then writes the joints from collar to hand, and Curl adds the fingers,
 * which hang from the finished hand. All places are in the person's space.
 */
namespace Art;

/// <summary>Brings a right arm to its hand's target, and curls the fingers.</summary>
internal static class ArmRig
{
    private const float MostStretch = 1.12f;
    private const float CollarLift = 28;
    private const float CollarDrop = 7;
    private const float CollarSwing = 12;

    // An arm held this way has its elbow that way; swinging both together gives a natural elbow everywhere else.
    private static readonly Vector3 Ahead = new Vector3(0.3f, 0, 1).Normalized;
    /// <summary>
    /// The cross product makes this perpendicular to Ahead. It comes to about (0.26, -0.96, -0.08):
    /// elbow down and a little outwards.
    /// </summary>
    private static readonly Vector3 ElbowWhenAhead = Vector3.Cross(Ahead, new Vector3(-1, -0.3f, 0.3f)).Normalized;

    private static readonly float Upper = Skeleton.Length(Bone.UpperArm, Bone.Forearm);
    private static readonly float Lower = Skeleton.Length(Bone.Forearm, Bone.Hand);

    public static void Solve(BonePlace chest, in Hand hand, Vector3 ball, float shrug, Span<BonePlace> joints)
    {
        var held = Maths.Clamp01(hand.PinShare + hand.BallShare);
        // Builds the hand's frame with x along the fingers, straightened to lie at right angles to
        // the palm, and y out of the back of the hand.
        var grip = held > 0 ? Frame(Vector3.Cross(Vector3.Cross(hand.Palm, hand.Fingers), hand.Palm),
            -hand.Palm) : Quaternion.Identity;
        var restingShoulder = chest.Holds(Bone.Chest, Bone.UpperArm);
        // The target is for the wrist, so the palm's offset is taken off as far as the hand is
        // held. Reach and Pin are added in full, so they must arrive already weighted against the
        // other shares.
        var target = restingShoulder * (1 - held) + chest.Rotation.Rotate(hand.FromShoulder.Normalized * hand.Reach)
            + hand.Pin + (ball - hand.Palm.Normalized * Balls.Radius) * hand.BallShare
            - grip.Rotate(Skeleton.PalmOffset) * held;

        var toChest = Quaternion.Conjugate(chest.Rotation);
        // The direction to the target in the chest's space, in arm lengths. A hand hanging at -0.9
        // drops the collar by 7 degrees, and one raised to 1 lifts it by 28.
        var raised = toChest.Rotate(target - restingShoulder) / (Upper + Lower);
        var lift = shrug + float.Lerp(-CollarDrop, CollarLift, Maths.SmoothStep(-0.9f, 1, raised.Y));
        var collar = new BonePlace(chest.Holds(Bone.Chest, Bone.Collar),
            chest.Rotation * Quaternion.Euler(0, -CollarSwing * raised.Z, lift));
        // The collar has moved the shoulder, so the arm must be measured from here and not from
        // the resting shoulder.
        var shoulder = collar.Holds(Bone.Collar, Bone.UpperArm);

        // A free arm stops at its own length, while a fully held one may stretch by 12 percent to
        // stay on its target.
        var span = Rig.Limit(target - shoulder, (Upper + Lower) * float.Lerp(1, MostStretch, held));
        var swing = chest.Rotation * Quaternion.Between(Ahead, toChest.Rotate(span));
        var pole = (swing * Quaternion.Around(Ahead, hand.Elbow)).Rotate(ElbowWhenAhead);
        var toElbow = Rig.Bend(span, pole, Upper, Lower);
        // Both halves of the arm share this hinge, so their frames differ only by the bend at the
        // elbow.
        var hinge = Vector3.Cross(span, pole);
        var (upper, lower) = (Frame(toElbow, hinge), Frame(span - toElbow, hinge));

        var loose = lower * Quaternion.Around(Vector3.Right, hand.Twist) * Quaternion.Around(Vector3.Forward, -hand.Bend);
        var wrist = new BonePlace(shoulder + span, Quaternion.Slerp(loose, grip, held));
        // The hand's roll against the forearm, between -150 and 210 degrees: a roll of -170 comes
        // out as 190.
        var twist = TwistOf(Quaternion.Conjugate(lower) * wrist.Rotation);

        // Twists are spread along the arm, or the skin would pinch at the shoulder and the wrist.
        var untwisted = Quaternion.Between(collar.Rotation.Rotate(Vector3.Right), toElbow) * collar.Rotation;
        joints[(int)Bone.Collar] = collar;
        joints[(int)Bone.Shoulder] =
            new BonePlace(shoulder, Quaternion.Slerp(collar.Rotation, Quaternion.Slerp(untwisted, upper, 0.5f), 0.5f));
        joints[(int)Bone.UpperArm] = new BonePlace(shoulder, Quaternion.Slerp(untwisted, upper, 0.65f));
        joints[(int)Bone.Elbow] = new BonePlace(shoulder + toElbow, Quaternion.Slerp(upper, lower, 0.5f));
        // With a twist of 100 degrees the forearm turns by 20, the wrist by 70 and the hand by all
        // of it.
        joints[(int)Bone.Forearm] = new BonePlace(shoulder + toElbow, lower * Quaternion.Around(Vector3.Right, twist * 0.2f));
        joints[(int)Bone.Wrist] = wrist with { Rotation = lower * Quaternion.Around(Vector3.Right, twist * 0.7f) };
        joints[(int)Bone.Hand] = wrist;

        var thumbAxis = new Vector3(0.85f, 0.5f, -0.25f);
        // The hand must already be in joints, as Curl reads it from there.
        Curl(joints, Bone.Thumb, thumbAxis, hand.Shape.Thumb * 50, new Vector3(0.3f, 1, -0.3f), hand.Shape.Thumb * 60);
        Curl(joints, Bone.Index, -Vector3.Forward, hand.Shape.Index * 85, -Vector3.Forward, hand.Shape.Index * 100);
        Curl(joints, Bone.Fingers, -Vector3.Forward, hand.Shape.Others * 85, -Vector3.Forward, hand.Shape.Others * 100);
    }

    private static void Curl(Span<BonePlace> joints, Bone finger, Vector3 axis, float degrees, Vector3 tipAxis, float tipDegrees)
    {
        var hand = joints[(int)Bone.Hand];
        var root = joints[(int)finger] =
            new BonePlace(hand.Holds(Bone.Hand, finger), hand.Rotation * Quaternion.Around(axis, degrees));
        // Relies on each finger's tip following it directly in Bone. The tip turns on top of the
        // root, so a full index curl adds up to 185 degrees.
        joints[(int)finger + 1] =
            new BonePlace(root.Holds(finger, finger + 1), root.Rotation * Quaternion.Around(tipAxis, tipDegrees));
    }

    private static Quaternion Frame(Vector3 x, Vector3 y) => Quaternion.Facing(Vector3.Cross(x, y), y);

    // A forearm turns much further palm-down than palm-up, so the angle wraps at the far side of that range.
    private static float TwistOf(Quaternion turn) => 30 + Maths.DeltaAngle(30, 2 * MathF.Atan2(turn.X, turn.W) * Maths.ToDegrees);
}
