/*
 * Builds the neck and head, and lays a separate sheet for the painted face over the front. Model
 * adds the neck and skull, stops there for a silhouette, and otherwise goes on to the nose, ears,
 * beard and glasses. ModelFace is a second entry point that reuses the same _rows and _sides.
 * Ears, beard and glasses arms take their places from the skull, so they follow the jaw.
 */
namespace Art;

/// <summary>The neck and head, with ears, a nose, and a beard or glasses.</summary>
internal sealed class HeadModel(Sculptor sculptor, Appearance look)
{
    /// <summary>
    /// Without this gap the face and the skin would lie in the same place and flicker. It can be
    /// this small because both sheets use the same grid of angles.
    /// </summary>
    private const float FaceLift = 0.0015f;

    private readonly Skull _skull = new(look.Physique.Jaw);
    private readonly int _sides = sculptor.IsFine ? 28 : sculptor.IsSilhouette ? 10 : 14;
    private readonly float[] _rows = sculptor.IsFine ? [0, 18, 34, 48, 61, 74, 87, 100, 112, 124, 135, 146, 156, 165, 173, 180]
        : sculptor.IsSilhouette ? [0, 36, 72, 108, 144, 180]
        : [0, 25, 48, 72, 96, 120, 143, 164, 180];

    public void Model()
    {
        var (skin, centre) = (look.Skin, Skeleton.HeadCentre);
        Slice[] neck = [new(1.47f, 0.088f, 0.07f, skin), new(1.505f, 0.064f, 0.06f, skin.InShade(0.08f)),
            new(1.6f, 0.062f, 0.062f, skin.InShade(0.45f))];
        // The skinning passes from chest to head over the neck's height, so its top follows the
        // head and its foot the body. Only 70% of the limb girth counts: 1.2 gives 1.14.
        sculptor.Limb(new(0, 0, -0.012f), Vector3.Up, 12, y =>
            Skinning.Along(y, (1.46f, Bone.Chest), (1.52f, Bone.Neck), (1.6f, Bone.Head)),
            neck.Select(ring => ring.Scaled(float.Lerp(1, look.Physique.Limbs, 0.7f))));

        sculptor.Add(new SkinSheet(_rows.Length, _sides, (row, column) =>
            new SkinPoint(_skull.At(360f * column / _sides, _rows[row]), skin, Bone.Head)));

        // A shadow shows nothing of the nose, the ears, a beard or glasses.
        if (sculptor.IsSilhouette) return;

        var warm = skin * new Color(1, 0.93f, 0.9f);
        var nose = new Vector3(0.028f, 0.021f, 0.025f) * look.Physique.Jaw;
        sculptor.Blob(centre + new Vector3(0, -0.046f, 0.157f), nose, warm, Bone.Head, 12, shade: 0.15f);
        sculptor.OnBothSides(Ear);
        if (look.Beard == Beard.Full) Whiskers(84, 88);
        if (look.Beard == Beard.Goatee) Whiskers(42, 150);
        if (look.Glasses is { } frames) sculptor.OnBothSides(() => Glasses(frames));
    }

    public void ModelFace()
    {
        var rows = _rows.Where(down => down is > 40 and < 170).ToArray();
        // Column half lies at the middle of the face. With 28 or 14 sides the sheet reaches 77
        // degrees each way, with 10 sides 72. IsOpen keeps it from closing round the back.
        var half = _sides * 3 / 14;
        sculptor.Add(new SkinSheet(rows.Length, 2 * half + 1, (row, column) =>
        {
            var point = _skull.At(360f * (column - half) / _sides, rows[row], FaceLift);
            return new SkinPoint(point, Color.White, Bone.Head, FacePainter.UvOf(point - Skeleton.HeadCentre));
        })
        { IsOpen = true });
    }

    private void Ear()
    {
        // The rows start inside the head, widen to the rim and shrink to a darker point in the
        // middle, which makes a hollow cup.
        var (centre, turn) = (_skull.At(92, 98, 0.008f), Quaternion.Euler(-8, -32, -8));
        (float Size, float Depth, float Shade)[] bowl =
            [(0.6f, -0.03f, 0), (1, -0.002f, 0), (0.86f, 0.013f, 0), (0.55f, 0.01f, 0.2f), (0, 0, 0.4f)];
        var sides = sculptor.Count(12);
        sculptor.Add(new SkinSheet(bowl.Length, sides, (row, column) =>
        {
            var ((size, depth, shade), (sin, cos)) = (bowl[row], Forms.Round(column, sides));
            return new SkinPoint(centre + turn.Rotate(new(depth, sin * size * 0.043f, cos * size * 0.034f)),
                look.Skin.InShade(shade), Bone.Head);
        }));
    }

    // A beard that reaches so far round the jaw, and starts so far down the head at its ends.
    private void Whiskers(float round, float downAtEnds)
    {
        var (columns, rows) = (sculptor.Count((int)round / 6 + 4) + 1, sculptor.Count(5) + 1);
        sculptor.Add(new SkinSheet(rows, columns, (row, column) =>
        {
            var across = 2f * column / (columns - 1) - 1;
            var top = float.Lerp(146, downAtEnds, Maths.SmoothStep(0.15f, 1.05f, MathF.Abs(across)));
            // Row 1 follows row 0 closely, at 0.08, and row 0 is sunk below the skin, so the beard
            // starts with a firm edge. The last row comes to exactly 1. Count never gives less
            // than 3, which keeps rows - 2 above zero.
            var t = row == 0 ? 0 : 0.08f + 0.92f * (row - 1) / (rows - 2);
            // The side columns are sunk too. In the middle a full beard swells to about 0.043 and
            // a goatee to 0.026.
            var fullness = row == 0 || MathF.Abs(across) > 0.99f ? -0.003f : 0.009f + round * 0.0004f * MathF.Sin(t * 2.6f)
                * (1 - across * across);
            return new SkinPoint(_skull.At(across * round, float.Lerp(top, 176, t), fullness), look.HairColor, Bone.Head);
        })
        { IsOpen = true });
    }

    private void Glasses(Color frames)
    {
        var eye = Skeleton.HeadCentre + new Vector3(0.068f, 0.002f, 0.166f);
        var rim = Forms.Trace(sculptor.Count(14), t =>
        {
            var (sin, cos) = MathF.SinCos(t * MathF.Tau);
            return eye + new Vector3(cos * 0.054f, sin * 0.052f, cos * -0.016f);
        });
        sculptor.Cord(rim, 0.006f, frames, _ => Bone.Head, 4);
        // At t = 0 the rim is at its outermost point, so the arm starts from rim[0].
        sculptor.Cord([rim[0], _skull.At(62, 87, 0.012f), _skull.At(92, 86, 0.01f)], 0.006f, frames, _ => Bone.Head, 4);
        // The bridge ends at x = 0, where it meets its mirrored half.
        sculptor.Cord([eye + new Vector3(-0.054f, 0.004f, 0.016f), eye + new Vector3(-0.068f, 0.008f, 0.016f)], 0.006f, frames,
            _ => Bone.Head, 4);
    }
}
