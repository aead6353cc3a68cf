/*
 * Builds the trunk's mesh from a stack of rings, listed from the hem to the neck. Model samples
 * them for half a body at a time, giving each point its place in the print and its bones, then
 * adds a collar or, on a finely detailed vest, piping. OnSurface reads the same rings to lift the
 * flat curves of TopPrint onto the body, so the shape of the rings and the formula for the
 * cross-section must change together.
 */
namespace Art;

/// <summary>The trunk in its top. <see cref="TopPrint"/> paints it; collars, piping and hoods stand out from it.</summary>
internal sealed class TorsoModel(Sculptor sculptor, Appearance look)
{
    private const float Squareness = 0.86f;

    private readonly Slice[] _rings = RingsOf(look);

    public void Model()
    {
        // The back half repeats the first and last points of the front half, so that each has its own part of the print.
        var half = sculptor.IsFine ? 12 : 6;
        // Coarse models drop the four fine rings, so those may only refine the outline, not carry
        // it.
        var rings = _rings.Where(ring => sculptor.IsFine || !ring.IsFine).ToArray();
        sculptor.OnBothSides(() => sculptor.Add(new SkinSheet(rings.Length, half + 2, (row, column) =>
        {
            var isFront = column <= half / 2;
            // With half = 12, columns 0 to 6 cover the front quarter turn. Column 7 repeats the
            // angle of column 6 with a place on the back panel, and column 13 ends at the middle
            // of the back.
            var (sin, cos) = Forms.Round(isFront ? column : column - 1, 2 * half);
            var ring = rings[row];
            var point = new Vector3(Squared(sin) * ring.Width, ring.At, Squared(cos) * ring.Depth + ring.Ahead);
            // Points are given for the right side even in the left pass. Mirroring before the
            // lookup sends the left side to its own half of the panel, which digits need.
            var uv = TopPrint.UvOf(sculptor.Side == BodySide.Left ? Mirror.Point(point) : point, isFront);
            return new SkinPoint(point, ring.Color, SkinningAt(point), uv, IsOnSeam: column == 0 || column == half + 1);
        })
        { IsOpen = true }));

        if (look.Outfit.Top != TopStyle.Vest) Collar();
        else if (sculptor.IsFine) sculptor.OnBothSides(Piping);
    }

    private static Slice[] RingsOf(Appearance look)
    {
        var (chest, waist, hips) = (look.Physique.Chest, look.Physique.Waist, look.Physique.Hips);
        // The belly pushes rings forward only when the waist exceeds 1.05: a waist of 1.25 gives
        // 0.2 * 0.07 = 1.4 cm.
        var (white, bust, belly) = (Color.White, look.Physique.IsFeminine ? 0.018f : 0, MathF.Max(0, waist - 1.05f) * 0.07f);
        // Looser tops hang from the hips rather than follow a narrow waist: waist 0.9 and hips 1
        // give (0.9 + 1.12) / 2 = 1.01.
        if (look.Outfit.Top != TopStyle.Vest) waist = MathF.Max(waist, (waist + hips * 1.12f) / 2);
        var (shoulders, ribs) = (float.Lerp(1, chest, 0.4f), (chest + waist) / 2);
        var belt = LegModel.WaistOf(look.Physique);
        // A vest starts 1.2 cm inside the waist of the legs, so it looks tucked in. Other tops
        // hang outside it, and their first, darker ring turns the hem's edge inwards.
        Slice[] hem = look.Outfit.Top == TopStyle.Vest
            ? [new(1.015f, belt.X - 0.012f, belt.Y - 0.012f, white.InShade(0.45f)),
                new(1.05f, belt.X + 0.006f, belt.Y + 0.008f, white, belly / 2)]
            :
            [
                new(0.955f, 0.15f * hips, 0.1f * hips, white.InShade(0.6f)), new(0.945f, 0.197f * hips, 0.143f * hips, white),
                new(1.03f, belt.X + 0.016f, belt.Y + 0.018f, white, belly / 2),
            ];
        return
        [
            .. hem,
            new(1.11f, 0.176f * waist, 0.131f * waist, white, belly),
            new(1.19f, 0.181f * ribs, 0.131f * ribs + bust / 3, white, 0.003f + belly + bust / 3) { IsFine = true },
            new(1.27f, 0.19f * chest, 0.134f * chest + bust, white, 0.006f + bust),
            new(1.34f, 0.197f * shoulders, 0.128f * chest + bust / 2, white, 0.004f + bust / 2) { IsFine = true },
            new(1.4f, 0.198f * shoulders, 0.112f * chest, white),
            new(1.44f, 0.186f * shoulders, 0.094f * chest, white, -0.005f) { IsFine = true },
            new(1.469f, 0.15f * shoulders, 0.076f * chest, white, -0.009f),
            new(1.488f, 0.095f, 0.064f, white, -0.011f) { IsFine = true },
            new(1.505f, 0.045f, 0.04f, white, -0.011f),
        ];
    }

    /// <summary>
    /// A power below 1 fills out the corners of an ellipse, as 0.5 becomes about 0.55. The sign is
    /// set aside because a fractional power of a negative number is NaN.
    /// </summary>
    private static float Squared(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), Squareness), value);

    /// <summary>
    /// The collar's share is 0 at height 1.28, so the upper case starts wholly on the chest, where
    /// the lower one ends. It grows with positive x, so points must be given for the right side.
    /// </summary>
    private static Skinning SkinningAt(Vector3 point) => point.Y < 1.28f
        ? Skinning.Along(point.Y, (1.02f, Bone.Hips), (1.13f, Bone.Spine), (1.27f, Bone.Chest))
        : new Skinning(Bone.Chest, Bone.Collar,
            Maths.SmoothStep(0.05f, 0.19f, point.X) * Maths.SmoothStep(1.28f, 1.42f, point.Y));

    private void Piping()
    {
        foreach (var edge in new[] { TopPrint.Neckline, TopPrint.Armhole })
        {
            var front = Forms.Trace(8, t => OnSurface(edge(t, true), 1));
            // The back is traced in reverse, so that one cord runs up the front, over the shoulder
            // and down the back.
            var back = Forms.Trace(8, t => OnSurface(edge(1 - t, false), -1));
            sculptor.Cord([.. front, .. back], 0.0095f, look.Outfit.Trim, SkinningAt);
        }
    }

    private void Collar()
    {
        var (outfit, isHood) = (look.Outfit, look.Outfit.Top == TopStyle.Hoodie);
        var color = outfit.Top switch { TopStyle.Hoodie => outfit.Color, TopStyle.Suit => Color.White, _ => outfit.Trim };
        var neck = 0.068f * float.Lerp(1, look.Physique.Limbs, 0.7f) + (isHood ? 0.03f : 0.004f);
        var (thickness, sides, steps) = (isHood ? 0.034f : 0.017f, sculptor.Count(16), sculptor.Count(6));
        // The extra row comes back to the angle of row 0 and closes the tube. The cosine term
        // below sets the collar 8 mm lower in front and 8 mm higher behind.
        sculptor.Add(new SkinSheet(steps + 1, sides, (row, column) =>
        {
            var ((sin, cos), (up, outwards)) = (Forms.Round(column, sides), Forms.Round(row, steps));
            var radius = neck + outwards * thickness;
            return new SkinPoint(new(sin * radius * 1.08f, 1.498f - cos * 0.008f + up * thickness, cos * radius - 0.008f), color,
                Bone.Chest);
        }));
        if (isHood) sculptor.Blob(new(0, 1.42f, -0.115f * look.Physique.Chest), new(0.125f, 0.1f, 0.06f), color, Bone.Chest, 12,
            shade: 0.4f);
    }

    private Vector3 OnSurface(Vector3 seen, float towards)
    {
        // Expects a height no greater than the top ring's. Max leaves a ring below to blend with;
        // height 1.36 falls between 1.34 and 1.4, a third of the way up.
        var above = Math.Max(1, Array.FindIndex(_rings, ring => ring.At >= seen.Y));
        var (low, high) = (_rings[above - 1], _rings[above]);
        var t = Maths.InverseLerp(low.At, high.At, seen.Y);
        var width = float.Lerp(low.Width, high.Width, t);
        // An armhole can start wider than the body. Staying just inside the width keeps the base
        // of the outer power below positive.
        var x = MathF.Min(seen.X, width * 0.995f);
        // Solves the cross-section used in Model for depth: x / width is sin^0.86, so cos² is 1 -
        // (x / width)^(2 / 0.86).
        var depth = MathF.Pow(1 - MathF.Pow(x / width, 2 / Squareness), Squareness / 2) * float.Lerp(low.Depth, high.Depth, t);
        return new Vector3(x, seen.Y, depth * towards + float.Lerp(low.Ahead, high.Ahead, t));
    }
}
