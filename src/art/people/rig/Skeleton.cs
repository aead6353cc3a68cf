namespace Art;

/// <summary>The one skeleton that everybody shares, at rest: 1.9 m tall, facing +z, arms straight out and palms down.</summary>
public static class Skeleton
{
    public const int BoneCount = TrunkBones + 2 * SideBones;

    private const int TrunkBones = (int)Bone.Collar;
    private const int SideBones = (int)Bone.Toes + 1 - TrunkBones;

    /// <summary>The middle of the head.</summary>
    public static Vector3 HeadCentre => new(0, 1.705f, 0.012f);

    /// <summary>The middle of the right palm, from the wrist.</summary>
    internal static Vector3 PalmOffset => new(0.085f, -0.026f, 0);

    internal static Matrix4x4[] InverseBindPoses { get; } = BindPoses();

    public static int IndexOf(Bone bone, BodySide side) =>
        (int)bone + (side == BodySide.Left && bone >= Bone.Collar ? SideBones : 0);

    /// <summary>Where a bone of the trunk or the right side starts.</summary>
    public static Vector3 Rest(Bone bone) => bone switch
    {
        Bone.Hips => new(0, 0.98f, 0),
        Bone.Spine => new(0, 1.08f, 0),
        Bone.Chest => new(0, 1.22f, 0),
        Bone.Neck => new(0, 1.47f, -0.01f),
        Bone.Head => new(0, 1.57f, -0.005f),
        Bone.Hair => new(0, 1.79f, -0.19f),
        Bone.Collar => new(0.04f, 1.4f, 0),
        Bone.Shoulder or Bone.UpperArm => new(0.19f, 1.4f, 0),
        Bone.Elbow or Bone.Forearm => new(0.485f, 1.4f, 0),
        Bone.Wrist or Bone.Hand => new(0.755f, 1.4f, 0),
        Bone.Thumb => new(0.785f, 1.392f, 0.028f),
        Bone.ThumbTip => new(0.822f, 1.386f, 0.074f),
        Bone.Index or Bone.Fingers => new(0.858f, 1.4f, 0),
        Bone.IndexTip or Bone.FingerTips => new(0.903f, 1.4f, 0),
        Bone.Seat or Bone.Thigh => new(0.105f, 0.92f, 0),
        Bone.Knee or Bone.Shin => new(0.105f, 0.53f, 0),
        Bone.Foot => new(0.105f, 0.13f, 0),
        _ => new(0.105f, 0, 0.12f),
    };

    /// <summary>Where a vertex of a person's mesh is, and which way it faces, with the bones in these places.</summary>
    public static (Vector3 Position, Vector3 Normal) Skin(Vertex vertex, SkinWeights skin, BonePlace[] bones)
    {
        Vector3 Point(int bone) =>
            bones[bone].Position + bones[bone].Rotation.Rotate(vertex.Position + InverseBindPoses[bone].Translation);
        Vector3 Normal(int bone) => bones[bone].Rotation.Rotate(vertex.Normal);

        var share = skin.Weights.Y;
        return (Vector3.Lerp(Point(skin.Bone0), Point(skin.Bone1), share),
            Vector3.Lerp(Normal(skin.Bone0), Normal(skin.Bone1), share).Normalized);
    }

    internal static Bone BoneAt(int index) => (Bone)(index > (int)Bone.Toes ? index - SideBones : index);

    internal static float Length(Bone from, Bone to) => Vector3.Distance(Rest(from), Rest(to));

    private static Matrix4x4[] BindPoses()
    {
        var poses = new Matrix4x4[BoneCount];
        foreach (var bone in Enum.GetValues<Bone>())
        {
            poses[IndexOf(bone, BodySide.Left)] = Matrix4x4.CreateTranslation(-Mirror.Point(Rest(bone)));
            poses[IndexOf(bone, BodySide.Right)] = Matrix4x4.CreateTranslation(-Rest(bone));
        }

        return poses;
    }
}
