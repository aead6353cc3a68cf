namespace Art;

/// <summary>Where a bone is, in the person's space.</summary>
public readonly record struct BonePlace(Vector3 Position, Quaternion Rotation)
{
    /// <summary>Where this joint, as the bone <paramref name="self"/>, holds the start of another bone.</summary>
    internal Vector3 Holds(Bone self, Bone child) => Position + Rotation.Rotate(Skeleton.Rest(child) - Skeleton.Rest(self));
}
