namespace Engine;

/// <summary>Bends a limb of two bones, such as an arm, so that its tip comes as near to a target as it can.</summary>
public static class TwoBoneIk
{
    private const float Tiny = 1e-5f;

    /// <summary>Where the middle joint and the tip end up. The joint bends towards the point <paramref name="pole"/>.</summary>
    public static (Vector3 Joint, Vector3 Tip) Solve(
        Vector3 root, Vector3 target, Vector3 pole, float upperLength, float lowerLength)
    {
        var along = target == root ? -Vector3.Up : (target - root).Normalized;
        var span = Math.Clamp(
            Vector3.Distance(root, target), MathF.Abs(upperLength - lowerLength) + Tiny, upperLength + lowerLength);

        var side = (pole - root - along * Vector3.Dot(pole - root, along)).Normalized;
        if (side == Vector3.Zero) side = Quaternion.Facing(along).Rotate(Vector3.Up);

        var ahead = (upperLength * upperLength - lowerLength * lowerLength + span * span) / (2 * span);
        var aside = MathF.Sqrt(MathF.Max(0, upperLength * upperLength - ahead * ahead));
        return (root + along * ahead + side * aside, root + along * span);
    }

    /// <summary>Turns the two bones of a chain of nodes; all points are in the world.</summary>
    public static void Bend(Node upper, Node lower, Node tip, Vector3 target, Vector3 pole)
    {
        var (root, joint) = (upper.Position, lower.Position);
        var solved = Solve(root, target, pole, Vector3.Distance(root, joint), Vector3.Distance(joint, tip.Position));
        upper.Rotation = Quaternion.Between(joint - root, solved.Joint - root) * upper.Rotation;
        lower.Rotation = Quaternion.Between(tip.Position - lower.Position, solved.Tip - lower.Position) * lower.Rotation;
    }
}
