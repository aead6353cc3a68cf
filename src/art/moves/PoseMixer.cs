namespace Art;

/// <summary>Blends the moves that an animator is playing. Layers above the first move the upper body alone.</summary>
internal static class PoseMixer
{
    public static Pose Mix(Animator animator)
    {
        var (pose, sum, total) = (Poses.Stand, default(Pose), 0f);
        var samples = animator.Mix;
        for (var i = 0; i < samples.Length; i++)
        {
            var (clip, time, weight, layer) = samples[i];
            if (clip is Move move)
            {
                Blender.Add(ref sum, Unwound(move.At(time)), weight);
                total += weight;
            }

            if (i + 1 < samples.Length && samples[i + 1].Layer == layer) continue;
            Blender.Add(ref sum, pose, 1 - total);
            pose = layer == 0 ? sum : Pose.Lerp(pose, WithUpperBodyOf(pose, sum), animator.LayerWeight(layer));
            (sum, total) = (default, 0);
        }

        return pose;
    }

    // A spin that ends at 360 degrees must not turn back while it fades into the next move.
    private static Pose Unwound(in Pose pose) => pose with
    {
        Turn = new(Maths.DeltaAngle(0, pose.Turn.X), Maths.DeltaAngle(0, pose.Turn.Y), Maths.DeltaAngle(0, pose.Turn.Z)),
    };

    private static Pose WithUpperBodyOf(in Pose legs, in Pose top) => top with
    {
        Hips = legs.Hips,
        Pelvis = legs.Pelvis,
        LeftFoot = legs.LeftFoot,
        RightFoot = legs.RightFoot,
        Shift = legs.Shift,
        Turn = legs.Turn,
    };
}
