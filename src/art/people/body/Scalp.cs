namespace Art;

/// <summary>The pieces that hair styles are put together from. Places are (round, down, lift), as on a <see cref="Skull"/>.</summary>
internal sealed class Scalp(Sculptor sculptor, Skull skull, Color hair)
{
    // Round the right half of the head: brow, temple, sideburn, over the ear, nape.
    private static readonly Vector2[] Hairline =
    [
        new(0, 53), new(18, 53), new(36, 56), new(52, 63), new(62, 78), new(70, 97), new(79, 97), new(86, 82), new(102, 84),
        new(114, 108), new(130, 121), new(146, 126), new(163, 128), new(180, 129),
    ];

    public Color Highlight => Color.Lerp(hair, Color.Lerp(hair * new Color(1.8f, 1.6f, 1.5f), Color.White, 0.1f), 0.45f);

    /// <summary>Hair that lies on the head, as thick as it is told for each (round, down).</summary>
    public void Cover(Func<float, float, float> thickness, Func<float, Color>? colorAt = null)
    {
        var half = Hairline.Where((_, i) => sculptor.IsFine || i is 0 or 2 or 4 or 5 or 7 or 9 or 11 or 13).ToArray();
        Vector2[] edge = [.. half, .. half[1..^1].Reverse().Select(place => place with { X = -place.X })];
        var rows = sculptor.Count(9) + 1;
        sculptor.Add(new SkinSheet(rows + 1, edge.Length, (row, column) =>
        {
            var (round, down) = (edge[column].X, row == rows ? edge[column].Y + 1.5f : edge[column].Y * row / (rows - 1));
            var lift = row == rows ? -0.004f : thickness(row == 0 ? 0 : round, down) * (row == rows - 1 ? 0.7f : 1) + (sculptor.IsFine ? 0 : 0.005f);
            var color = colorAt?.Invoke(down) ?? Color.Lerp(Highlight, hair, down / 80);
            return new SkinPoint(skull.At(round, down, lift), color, Bone.Head);
        }));
    }

    /// <summary>A flat, pointed lock that follows a curve over the head, and hangs straight where it passes the widest part.</summary>
    public void Lock(float width, float thickness, Vector3 root, Vector3 bend, Vector3 tip, float fall = 0)
    {
        var points = Forms.Trace(sculptor.Count(7), t =>
            skull.At(Forms.Curve(fall > 0 ? MathF.Min(1, t * 1.5f) : t, root, bend, tip)) - Vector3.Up * fall * Maths.InverseLerp(0.5f, 1, t));
        Strand(points, new Vector2(width, thickness), t => MathF.Pow(MathF.Max(0, MathF.Sin(MathF.PI * float.Lerp(0.1f, 1, t * MathF.Sqrt(t)))), 0.6f));
    }

    /// <summary>A length of hair through some points, with a girth from 0 to 1 along it.</summary>
    public void Strand(Vector3[] points, Vector2 radii, Func<float, float> girth, bool swings = false, int sides = 6) =>
        sculptor.Sweep(points, sides, Skeleton.HeadCentre, (t, point) => (
            radii * (t < 1 ? girth(t) : 0),
            Color.Lerp(hair, Highlight, (point.Y - Skeleton.HeadCentre.Y) / 0.2f),
            new Skinning(Bone.Head, Bone.Hair, swings ? Maths.SmoothStep(0, 0.4f, t) : 0)));

    /// <summary>Curls spread evenly over the hair, down to <paramref name="reach"/> of the way to the hairline.</summary>
    public void Curls(int count, float radius, float lift, float reach, float lowest)
    {
        const float goldenAngle = 137.508f;
        var (used, size) = (sculptor.Count(count), sculptor.IsFine ? radius : radius * 1.2f);
        for (var i = 0; i < used; i++)
        {
            var round = Maths.DeltaAngle(0, i * goldenAngle);
            var down = MathF.Acos(1 - 1.5f * (i + 0.5f) / used) * Maths.ToDegrees;
            if (down > MathF.Min(lowest, Hairline.MinBy(place => MathF.Abs(place.X - MathF.Abs(round))).Y * reach)) continue;

            var centre = skull.At(round, down, lift);
            var outwards = Quaternion.Between(Vector3.Up, centre - Skeleton.HeadCentre);
            sculptor.Blob(centre, new Vector3(1, 0.75f, 1) * size, Color.Lerp(Highlight, hair, down / 130), Bone.Head, 7, outwards, 0.5f);
        }
    }

    /// <summary>A band round the head, between two heights at the brow; it sits lower at the back.</summary>
    public void Band(Color color, float top, float bottom, float lift)
    {
        (float Down, float Lift)[] section = [(top - 1, 0), (top, lift), ((top + bottom) / 2, lift + 0.003f), (bottom, lift), (bottom + 1, 0)];
        var sides = sculptor.Count(24);
        sculptor.Add(new SkinSheet(section.Length, sides, (row, column) =>
        {
            var back = (1 - Forms.Round(column, sides).Cos) / 2;
            return new SkinPoint(skull.At(360f * column / sides, section[row].Down + 28 * back, section[row].Lift), color, Bone.Head);
        }));
    }
}
