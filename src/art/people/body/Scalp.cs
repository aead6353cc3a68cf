namespace Art;

/// <summary>
/// The pieces that hair styles are put together from. Places are (round, down, lift), as on a <see cref="Skull"/>.
/// </summary>
internal sealed class Scalp(Sculptor sculptor, Skull skull, Color hair)
{
    // Round the right half of the head: brow, temple, sideburn, over the ear, nape.
    private static readonly Vector2[] Hairline =
    [
        new(0, 51), new(18, 51), new(36, 54), new(52, 62), new(63, 78), new(73, 100), new(80, 98), new(86, 82), new(100, 83),
        new(107, 96), new(116, 111), new(130, 125), new(146, 132), new(163, 135), new(180, 136),
    ];

    public Color Highlight => Color.Lerp(hair, Color.Lerp(hair * new Color(1.5f, 1.4f, 1.35f), Color.White, 0.14f), 0.5f);

    /// <summary>How far down the hair grows, at an angle from -180 to 180 round the head.</summary>
    public static float HairlineAt(float round) => Hairline.MinBy(place => MathF.Abs(place.X - MathF.Abs(round))).Y;

    /// <summary>Hair that lies on the head, as thick as it is told for each (round, down).</summary>
    public void Cover(Func<float, float, float> thickness, Func<float, Color>? colorAt = null)
    {
        var half = Hairline.Where((_, i) => sculptor.IsFine || i is 0 or 2 or 4 or 5 or 7 or 10 or 12 or 14).ToArray();
        Vector2[] edge = [.. half, .. half[1..^1].Reverse().Select(place => place with { X = -place.X })];
        var rows = sculptor.Count(9) + 1;
        sculptor.Add(new SkinSheet(rows + 1, edge.Length, (row, column) =>
        {
            var (round, down) = (edge[column].X, row == rows ? edge[column].Y + 1.5f : edge[column].Y * row / (rows - 1));
            var lift = row == rows ? -0.004f : thickness(row == 0 ? 0 : round, down) * (row == rows - 1 ? 0.85f : 1)
                + (sculptor.IsFine ? 0 : 0.005f);
            var color = colorAt?.Invoke(down) ?? Color.Lerp(Highlight, hair, down / 80);
            return new SkinPoint(skull.At(round, down, lift), color, Bone.Head);
        }));
    }

    /// <summary>
    /// A flat, pointed lock that follows a curve over the head, and hangs straight where it passes the widest part.
    /// </summary>
    public void Lock(float width, float thickness, Vector3 root, Vector3 bend, Vector3 tip, float fall = 0)
    {
        var points = Forms.Trace(sculptor.Count(7), t =>
            skull.At(Forms.Curve(fall > 0 ? MathF.Min(1, t * 1.5f) : t, root, bend, tip)) - Vector3.Up * fall
                * Maths.InverseLerp(0.5f, 1, t));
        Strand(points, new Vector2(width, thickness), t =>
            MathF.Pow(MathF.Max(0, MathF.Sin(MathF.PI * float.Lerp(0.1f, 1, t * MathF.Sqrt(t)))), 0.6f));
    }

    /// <summary>A length of hair through some points, with a girth from 0 to 1 along it.</summary>
    public void Strand(Vector3[] points, Vector2 radii, Func<float, float> girth, bool swings = false, int sides = 6) =>
        sculptor.Sweep(points, sides, Skeleton.HeadCentre, (t, point) => (
            radii * (t < 1 ? girth(t) : 0),
            Color.Lerp(hair, Highlight, (point.Y - Skeleton.HeadCentre.Y) / 0.2f),
            new Skinning(Bone.Head, Bone.Hair, swings ? Maths.SmoothStep(0, 0.4f, t) : 0)));

    /// <summary>
    /// Curls spread evenly over the places that <paramref name="grows"/> allows, given (down, the hairline's down).
    /// </summary>
    public void Curls(int count, float radius, Func<float, float> lift, Func<float, float, bool> grows)
    {
        const float goldenAngle = 137.508f;
        var (used, size) = (sculptor.Count(count), sculptor.IsFine ? radius : radius * 1.2f);
        for (var i = 0; i < used; i++)
        {
            var round = Maths.DeltaAngle(0, i * goldenAngle);
            var down = MathF.Acos(1 - 1.5f * (i + 0.5f) / used) * Maths.ToDegrees;
            if (!grows(down, HairlineAt(round))) continue;

            Curl(skull.At(round, down, lift(down)), size * (0.9f + 0.2f * (i * 0.618f % 1)),
                Color.Lerp(Highlight, hair, down / 130));
        }
    }

    // Only the outer half of a ball, for the rest lies in the hair.
    private void Curl(Vector3 centre, float radius, Color color)
    {
        float[] rows = sculptor.IsFine ? [0, 38, 76, 135] : [0, 60, 130];
        var (sides, outwards) = (sculptor.IsFine ? 8 : 5, Quaternion.Between(Vector3.Up, centre - Skeleton.HeadCentre));
        sculptor.Add(new SkinSheet(rows.Length, sides, (row, column) =>
        {
            var point = Quaternion.Euler(rows[row], 360f * column / sides, 0).Rotate(Vector3.Up) * new Vector3(1, 0.7f, 1);
            return new SkinPoint(centre + outwards.Rotate(point * radius), color.InShade(rows[row] / 330), Bone.Head);
        }));
    }

    /// <summary>A band round the head, between two heights at the brow; it sits lower at the back.</summary>
    public void Band(Color color, float top, float bottom, float lift)
    {
        (float Down, float Lift)[] section =
            [(top - 1, 0), (top, lift), ((top + bottom) / 2, lift + 0.003f), (bottom, lift), (bottom + 1, 0)];
        var sides = sculptor.Count(24);
        sculptor.Add(new SkinSheet(section.Length, sides, (row, column) =>
        {
            var back = (1 - Forms.Round(column, sides).Cos) / 2;
            return new SkinPoint(skull.At(360f * column / sides, section[row].Down + 28 * back, section[row].Lift), color,
                Bone.Head);
        }));
    }
}
