/*
 * Models the right half of the shorts or trousers, with a bare leg and sock under shorts; Sculptor
 * mirrors it when the left side is set. Model strings the rings of Seat and of Shorts or Trousers
 * into one sheet, from the waist down, and DotOf places each dot. Cloth rings are white or shaded,
 * since Paint gives the colour. Cloth and leg share SkinningAt, so they bend together.
 */
namespace Art;

/// <summary>Half of the shorts or trousers, from the waistband down, and the leg and sock below them.</summary>
internal sealed class LegModel(Sculptor sculptor, Appearance look)
{
    /// <summary>
    /// DotOf shapes a ring below this height as a leg and from it upwards as half of the hips. The
    /// lowest ring of Seat, 0.82, and the highest of the legs, 0.76, must stay on their own sides
    /// of it.
    /// </summary>
    private const float Crotch = 0.8f;

    // Degrees round the leg from its outer side. The narrow columns there carry the stripe.
    private static readonly float[] FineColumns = [-9, 9, 17, 42, 68, 95, 122, 145, 180, 215, 238, 265, 292, 318, 343];
    /// <summary>
    /// Both lists need 145 and 215, the edges of the flat wall in DotOf, and must start with the
    /// stripe, as IsTrim looks for column 0.
    /// </summary>
    private static readonly float[] LightColumns = [-12, 12, 55, 100, 145, 215, 260, 305];

    private static readonly float Middle = Skeleton.Rest(Bone.Thigh).X;

    /// <summary>Half the width and half the depth of the waistband.</summary>
    public static Vector2 WaistOf(Physique physique) => new Vector2(0.172f, 0.124f) * (physique.Waist + physique.Hips) / 2;

    public void Model()
    {
        var (outfit, columns) = (look.Outfit, sculptor.IsFine ? FineColumns : LightColumns);
        var rings =
            Seat().Concat(outfit.HasTrousers ? Trousers() : Shorts()).Where(ring => sculptor.IsFine || !ring.IsFine).ToArray();
        sculptor.Add(new SkinSheet(rings.Length, columns.Length, (row, column) => DotOf(rings[row], columns[column]))
        {
            Paint = (row, column) => IsTrim(rings[row].At, column) ? outfit.Trim : outfit.Legs,
        });
        if (!outfit.HasTrousers) BareLeg();
    }

    /// <summary>
    /// A bone named at two heights holds the leg stiff between them, as the shin does from 0.22 to
    /// 0.46. Blending happens only between different bones.
    /// </summary>
    private static Skinning SkinningAt(float y) => Skinning.Along(y,
        (0.12f, Bone.Foot), (0.22f, Bone.Shin), (0.46f, Bone.Shin), (0.53f, Bone.Knee), (0.6f, Bone.Thigh), (0.74f, Bone.Thigh),
        (0.88f, Bone.Seat), (0.99f, Bone.Hips));

    private static SkinPoint DotOf(Slice ring, float degrees)
    {
        if (ring.At < Crotch)
        {
            var (sin, cos) = MathF.SinCos(degrees * Maths.ToRadians);
            // A ring wider than Middle would cross into the other leg, so it is moved outwards by
            // the excess. If Middle were 0.1 and the width 0.12, the innermost x would be 0.1 -
            // 0.12 + 0.02 = 0, which is then raised to 0.004.
            var x = MathF.Max(Middle + cos * ring.Width + MathF.Max(0, ring.Width - Middle), 0.004f);
            // The hem of the shorts lies in this range and follows the thigh alone; SkinningAt
            // would let the knee pull at it.
            return new SkinPoint(new(x, ring.At, sin * ring.Depth + ring.Ahead), ring.Color,
                ring.At is > 0.55f and < 0.6f ? Bone.Thigh : SkinningAt(ring.At));
        }

        // Above the crotch the ring is half of the hips, closed by a flat wall in the middle of the body.
        var angle = Maths.DeltaAngle(0, degrees);
        // The 145 degrees on either side of the outer line are stretched less than they span, to
        // 90, so they cover the outer half of the hips: 72.5 becomes 45. What lies beyond belongs
        // to the wall.
        var (forward, outward) = MathF.SinCos(Math.Clamp(angle * 90 / 145, -90, 90) * Maths.ToRadians);
        var isOnSeam = MathF.Abs(angle) >= 145;
        var cleft = isOnSeam ? float.Lerp(0.88f, 1, Maths.InverseLerp(Crotch, 0.89f, ring.At)) : 1;
        // The column at 180 falls in the middle of the wall. The power below 1 fills out the
        // curve: 0.5 becomes 0.55.
        var z = MathF.Abs(angle) > 170 ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(forward), 0.85f), forward) * ring.Depth * cleft;
        // Dots on the seam stay at x = 0 and mostly with the hips, so that the mirrored halves
        // meet. The share of Seat grows to 0.3 at the crotch.
        var skinning = isOnSeam ? new Skinning(Bone.Hips, Bone.Seat,
            Maths.InverseLerp(0.92f, Crotch, ring.At) * 0.3f) : SkinningAt(ring.At);
        return new SkinPoint(new(isOnSeam ? 0 : outward * ring.Width, ring.At, z + ring.Ahead), ring.Color, skinning,
            IsOnSeam: isOnSeam);
    }

    private bool IsTrim(float top, int column) => look.Outfit.Top == TopStyle.Vest && (column == 0 || top is > 1 or < 0.62f);

    private Slice[] Seat()
    {
        var (waist, hips, white) = (WaistOf(look.Physique), look.Physique.Hips, Color.White);
        var room = look.Outfit.HasTrousers ? 0.95f : 1;
        return
        [
            new(1.034f, waist.X - 0.012f, waist.Y - 0.012f, white) { IsFine = true },
                new(1.03f, waist.X + 0.003f, waist.Y + 0.003f, white),
            new(0.995f, waist.X + 0.006f, waist.Y + 0.005f, white),
            new Slice(0.95f, 0.196f * hips, 0.136f * hips, white, -0.004f).Scaled(room) with { IsFine = true },
            new Slice(0.89f, MathF.Max(0.208f * hips, 0.196f), 0.138f * hips, white, -0.007f).Scaled(room),
            new Slice(0.82f, MathF.Max(0.214f * hips, 0.206f), 0.134f * hips, white, -0.004f).Scaled(room),
        ];
    }

    private IEnumerable<Slice> Shorts()
    {
        // The last ring goes back up inside the leg, narrow and dark, which closes the hem.
        // Trousers ends the same way.
        var white = Color.White;
        Slice[] rings =
        [
            new(0.74f, 0.111f, 0.13f, white), new(0.68f, 0.113f, 0.13f, white) { IsFine = true },
                new(0.595f, 0.116f, 0.131f, white),
            new(0.565f, 0.116f, 0.131f, white), new(0.585f, 0.05f, 0.05f, white.InShade(0.9f)),
        ];
        return rings.Select(ring => ring.Scaled(float.Lerp(1, look.Physique.Hips, 0.75f)));
    }

    private IEnumerable<Slice> Trousers()
    {
        var white = Color.White;
        Slice[] rings =
        [
            new(0.76f, 0.098f, 0.108f, white), new(0.62f, 0.085f, 0.092f, white),
            new(0.53f, 0.077f, 0.084f, white), new(0.49f, 0.075f, 0.081f, white) { IsFine = true },
                new(0.42f, 0.075f, 0.082f, white, -0.004f),
            new(0.26f, 0.065f, 0.07f, white), new(0.215f, 0.074f, 0.086f, white) { IsFine = true },
                new(0.175f, 0.074f, 0.09f, white, 0.004f),
            new(0.18f, 0.03f, 0.03f, white.InShade(0.8f)),
        ];
        // The top and the cuff take only 30% of the limb girth, to suit the hips and the shoe.
        // With limbs of 1.2 they grow by 1.06 and the rest by 1.12.
        return rings.Select(ring => ring.Scaled(float.Lerp(1, look.Physique.Limbs, ring.At is > 0.7f or < 0.25f ? 0.3f : 0.6f)));
    }

    private void BareLeg()
    {
        var (skin, sock, band) = (look.Skin, Color.White, look.Outfit.Color);
        // Rings 0.001 apart make a sharp change of colour, which would otherwise blend over the
        // whole gap between two rings. The sock also steps outwards there, from 0.054 to 0.06.
        Slice[] rings =
        [
            new(0.66f, 0.075f, 0.08f, skin.InShade(0.6f)), new(0.585f, 0.07f, 0.075f, skin.InShade(0.2f)) { IsFine = true },
            new(0.53f, 0.063f, 0.069f, skin, 0.003f), new(0.485f, 0.06f, 0.065f, skin) { IsFine = true },
            new(0.43f, 0.067f, 0.074f, skin, -0.01f), new(0.38f, 0.065f, 0.072f, skin, -0.011f) { IsFine = true },
            new(0.325f, 0.054f, 0.059f, skin, -0.006f), new(0.326f, 0.06f, 0.065f, sock, -0.006f),
            // The sock's stripe shows at light detail too, so that it stays when a person walks away from the camera.
            .. new Slice[]
            {
                new(0.3f, 0.056f, 0.061f, sock, -0.005f), new(0.299f, 0.056f, 0.061f, band, -0.005f),
                new(0.28f, 0.053f, 0.058f, band, -0.004f), new(0.279f, 0.053f, 0.058f, sock, -0.004f),
            }.Where(_ => !sculptor.IsSilhouette),
            new(0.22f, 0.046f, 0.05f, sock) { IsFine = true }, new(0.14f, 0.045f, 0.05f, sock.InShade(0.2f)),
        ];
        // Up under the shorts the thigh keeps clear of the cloth, which is coarser at light detail.
        var (girth, covered) = (float.Lerp(1, look.Physique.Limbs, 0.8f), float.Lerp(1, look.Physique.Limbs, 0.4f));
        sculptor.Limb(Vector3.Right * Middle, Vector3.Up, 12, SkinningAt,
            rings.Select(ring => ring.Scaled(ring.At > 0.56f ? covered * (sculptor.IsFine ? 1 : 0.9f) : girth)));
    }
}
