/*
 * Adds an eased head turn, a gaze and a lag of the hair to a pose that is about to be drawn.
 * Figure.Show calls Watching before it solves the pose and SwingHair after, since the first edits
 * the pose and the second a solved bone. The fields carry the motion from frame to frame, so every
 * person needs their own instance.
 */
namespace Art;

/// <summary>Small motions on top of any move, which are only seen: a head that follows something, and hair that swings.</summary>
internal sealed class Liveliness
{
    private const float MostTurn = 65;
    private const float MostNod = 35;
    private const float HeadShare = 0.75f;
    private const float DegreesOfFullGaze = 22;
    private const float HairLag = 0.09f;
    private const float HairLength = 0.3f;

    private Vector2 _turn;
    private Vector3? _hairEnd;
    private Vector3 _hairVelocity;

    /// <param name="target">In the person's space.</param>
    public Pose Watching(in Pose pose, Vector3? target, float seconds)
    {
        var wanted = Vector2.Zero;
        if (target is { } point)
        {
            var toTarget =
                Quaternion.Conjugate(Quaternion.Euler(pose.Turn)).Rotate(point - pose.Carry(Skeleton.HeadCentre + pose.Hips));
            var angles = Quaternion.Facing(toTarget).ToEuler();
            // The move's own nod comes off after the clamp, so the limit covers both together.
            wanted.X = Math.Clamp(Maths.DeltaAngle(0, angles.X), -MostNod, MostNod) - pose.Head.X;
            wanted.Y = Math.Clamp(Maths.DeltaAngle(0, angles.Y), -MostTurn, MostTurn) - pose.Head.Y;
        }

        _turn = Vector2.Lerp(_turn, wanted * HeadShare, 1 - MathF.Exp(-8 * seconds));
        // The eyes take what the head has not covered: for a target 40 degrees aside they start at
        // full gaze and settle at (40 - 30) / 22 = 0.45.
        var gaze = Vector2.Clamp((wanted - _turn) / DegreesOfFullGaze, -Vector2.One, Vector2.One);
        return pose with
        {
            Head = pose.Head + _turn.WithZ(),
            Face = pose.Face with { Gaze = pose.Face.Gaze + new Vector2(gaze.Y, -gaze.X) },
        };
    }

    public void SwingHair(ref BonePlace hair, float seconds)
    {
        var hanging = hair.Rotation.Rotate(new Vector3(0, -0.85f, -0.5f)) * HairLength;
        var end = hair.Position + hanging;
        _hairEnd = Vector3.SmoothDamp(_hairEnd ?? end, end, ref _hairVelocity, HairLag, seconds);
        hair = hair with
        {
            Rotation = Quaternion.Between(hanging, hanging + Rig.Limit(_hairEnd.Value - end, HairLength * 0.7f)) * hair.Rotation,
        };
    }
}
