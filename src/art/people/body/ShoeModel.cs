/*
 * Models the right shoe as one sheet of rings from the sole up to the collar, then adds laces and
 * a tongue unless only a shadow is wanted. Each slice carries its shape and, if it has one, the
 * colour of its band; where there is none, IsPanel chooses between trim and shoe colour.
 * SkinningAt bends both shoe and laces.
 */
namespace Art;

/// <summary>A high-top sneaker: a two-tone sole, a toe cap and heel, a padded collar, a tongue and laces.</summary>
internal sealed class ShoeModel(Sculptor sculptor, Outfit outfit)
{
    private static readonly Color Sole = Color.Hex(0xFAF7F2);
    private static readonly float Middle = Skeleton.Rest(Bone.Foot).X;

    public void Model()
    {
        var white = Color.White;
        (Slice Slice, Color? Band)[] slices =
        [
            (new(0, 0, 0.1f, white, 0.06f), outfit.ShoeTrim.InShade(0.3f)),
            (new(0, 0.07f, 0.158f, white, 0.06f), outfit.ShoeTrim),
            (new(0.013f, 0.076f, 0.165f, white, 0.06f), Sole),
            (new(0.04f, 0.075f, 0.163f, white, 0.06f) { IsFine = true }, Sole),
            (new(0.045f, 0.069f, 0.156f, white.InShade(0.15f), 0.06f), null),
            (new(0.075f, 0.068f, 0.149f, white, 0.056f) { IsFine = true }, null),
            (new(0.098f, 0.064f, 0.128f, white, 0.038f), null),
            (new(0.12f, 0.06f, 0.098f, white, 0.016f) { IsFine = true }, null),
            (new(0.16f, 0.058f, 0.075f, white, 0.003f), outfit.ShoeTrim),
            (new(0.178f, 0.065f, 0.077f, white, -0.002f) { IsFine = true }, outfit.ShoeTrim),
            (new(0.196f, 0.06f, 0.07f, white, -0.003f), outfit.ShoeTrim),
            (new(0.19f, 0.035f, 0.04f, white.InShade(0.7f)) { IsFine = true }, null),
        ];
        // Paint and the dots index this same filtered array, so bands stay with their rings. When
        // a fine slice is dropped, the band before it runs on: the sole then goes from 0.013
        // straight to 0.045.
        var used = slices.Where(slice => sculptor.IsFine || !slice.Slice.IsFine).ToArray();
        // Light detail keeps the laces and enough sides for a rounded toe: a shoe reads as a sneaker by its outline.
        var sides = sculptor.IsFine ? 16 : sculptor.IsSilhouette ? 8 : 12;
        sculptor.Add(new SkinSheet(used.Length, sides, (row, column) => DotOf(used[row].Slice, column, sides))
        {
            Paint = (row, column) =>
                used[row].Band ?? (IsPanel(used[row].Slice.At, (column + 0.5f) / sides) ? outfit.ShoeTrim : outfit.Shoes),
        });
        if (!sculptor.IsSilhouette) Laces();
    }

    // The toe cap and the heel counter.
    private static bool IsPanel(float height, float round) =>
        (height < 0.06f && round is < 0.19f or > 0.81f) || (height < 0.11f && round is > 0.37f and < 0.63f);

    private static SkinPoint DotOf(Slice ring, int column, int sides)
    {
        var (sin, cos) = Forms.Round(column, sides);
        // Low down the toe is 10% wider and the heel 10% narrower. This fades out between heights
        // of 0.06 and 0.12.
        var spread = 1 + 0.1f * cos * Maths.InverseLerp(0.12f, 0.06f, ring.At);
        var x = MathF.CopySign(MathF.Pow(MathF.Abs(sin), 0.75f), sin) * ring.Width * spread;
        var z = cos * ring.Depth + ring.Ahead;
        // Points further forward than 0.14 are raised by up to 0.012, which lifts the toe off the
        // ground.
        var point = new Vector3(Middle + x, ring.At + 0.012f * Maths.SmoothStep(0.14f, 0.23f, z), z);
        return new SkinPoint(point, ring.Color, SkinningAt(point));
    }

    /// <summary>
    /// Above 0.13 the ankle bends with height; below it the toes bend with distance forward. The
    /// upper blend starts at pure Foot, and the collar at 0.196 is 0.6 of the way to the shin.
    /// </summary>
    private static Skinning SkinningAt(Vector3 point) => point.Y > 0.13f
        ? Skinning.Along(point.Y, (0.13f, Bone.Foot), (0.24f, Bone.Shin))
        : Skinning.Along(point.Z, (0.08f, Bone.Foot), (0.14f, Bone.Toes));

    private void Laces()
    {
        var color = outfit.Shoes == Color.White ? outfit.ShoeTrim : Color.White;
        foreach (var (y, z) in new[] { (0.108f, 0.148f), (0.124f, 0.116f), (0.146f, 0.094f) })
        {
            // The middle of the lace stays at (y, z), and both ends drop by 0.0075 and go back by
            // 0.019, to follow the round top of the shoe.
            var lace = Forms.Trace(3, t =>
                new Vector3(Middle + (t - 0.5f) * 0.078f, y, z) - new Vector3(0, 0.03f, 0.075f) * (t - 0.5f) * (t - 0.5f));
            sculptor.Cord(lace, 0.007f, color, SkinningAt, 4);
        }

        // The tongue reaches from 0.14 to 0.22, a height that trouser cuffs cover, so it is
        // modelled only with shorts.
        if (!outfit.HasTrousers) sculptor.Blob(new(Middle, 0.18f, 0.07f), new(0.036f, 0.04f, 0.014f), outfit.Shoes, Bone.Foot, 8);
    }
}
