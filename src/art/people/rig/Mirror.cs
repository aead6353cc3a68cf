namespace Art;

/// <summary>Reflects between the right and the left of a body.</summary>
internal static class Mirror
{
    public static Vector3 Point(Vector3 point) => point with { X = -point.X };

    public static Vector3 Angles(Vector3 euler) => new(euler.X, -euler.Y, -euler.Z);

    public static BonePlace Of(BonePlace joint) =>
        new(Point(joint.Position), joint.Rotation with { Y = -joint.Rotation.Y, Z = -joint.Rotation.Z });
}
