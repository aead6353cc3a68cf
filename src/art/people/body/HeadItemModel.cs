/*
 * Sculpts crowns, shades and headphones as meshes of their own, at full detail, and keeps one for
 * each pair of item and hair style. Of looks in the cache and, on a miss, has BodyModel.Sculpt run
 * Model with the height of the style. Crown and Headphones use that height to clear the hair,
 * while Shades does not read it.
 */
namespace Art;

/// <summary>The head items, each fitted over a hair style.</summary>
internal sealed class HeadItemModel(Sculptor sculptor, float hair)
{
    private static readonly Dictionary<(HeadItem, HairStyle), Mesh> Known = [];
    private static readonly Skull Head = new(1);

    public static Mesh Of(HeadItem item, HairStyle style)
    {
        // The lock is held while sculpting, so two threads cannot build the same pair twice, and
        // others wait meanwhile. If sculpting throws, nothing is stored and the next call tries
        // again.
        lock (Known)
        {
            return Known.GetValueOrDefault((item, style)) ?? (Known[(item, style)] =
                BodyModel.Sculpt(PersonDetail.Full, sculptor =>
                    new HeadItemModel(sculptor, HairModel.HeightOf(style)).Model(item)));
        }
    }

    private void Model(HeadItem item)
    {
        // The crown is modelled whole, as its sideways tilt rules out mirroring. The others are
        // described for the right side only.
        if (item == HeadItem.Crown) Crown();
        else sculptor.OnBothSides(item == HeadItem.Shades ? Shades : Headphones);
    }

    private void Headphones()
    {
        // The fourth power keeps the band high until near the ear. Over an afro the lift is 0.145
        // on top, still 0.139 halfway and 0.05 at the end, which is the same for each style.
        var band = Forms.Trace(9, t => Head.At(90, t * 92, 0.02f + float.Lerp(hair + 0.01f, 0.03f, t * t * t * t)));
        sculptor.Sweep(band, 8, Skeleton.HeadCentre, (_, _) => (new(0.03f, 0.014f), Palette.Red, Bone.Head));
        sculptor.Blob(Head.At(90, 97, 0.02f), new(0.036f, 0.078f, 0.07f), Palette.Ink, Bone.Head, 14);
        sculptor.Blob(Head.At(90, 97, 0.05f), new(0.036f, 0.066f, 0.06f), Palette.Red, Bone.Head, 14);
        sculptor.Blob(Head.At(90, 97, 0.078f), new(0.012f, 0.032f, 0.03f), Color.White, Bone.Head);
    }

    private void Shades()
    {
        var (eye, turn) = (Skeleton.HeadCentre + new Vector3(0.073f, 0.006f, 0.166f), Quaternion.Euler(0, 16, 0));
        var outline = Outlines.RoundedRectangle(0.128f, 0.098f, 0.036f, 3);
        Vector3[] rim = [.. outline.Append(outline[0]).Select(point => eye + turn.Rotate(point.WithZ()))];
        // Row 0 puts all its dots on one raised point, so the lens is a shallow cone. Its colour
        // is pink 0.05 below the eye and reaches ink about 0.021 above it.
        sculptor.Add(new SkinSheet(2, rim.Length, (row, column) => row == 0
            ? new SkinPoint(eye + turn.Rotate(Vector3.Forward * 0.012f), Palette.Violet.Darker(0.4f), Bone.Head)
            : new SkinPoint(rim[column], Color.Lerp(Palette.Pink, Palette.Ink, (rim[column].Y - eye.Y) * 14 + 0.7f), Bone.Head)));
        sculptor.Cord(rim, 0.009f, Palette.Gold, _ => Bone.Head);
        sculptor.Cord([eye + new Vector3(0.06f, 0.02f, -0.017f), Head.At(64, 84, 0.018f), Head.At(94, 86, 0.014f)], 0.008f,
            Palette.Gold, _ => Bone.Head);
    }

    private void Crown()
    {
        const int points = 7;
        var (foot, turn) = (Head.At(0, 0, hair - 0.04f), Quaternion.Euler(-8, 0, -7));
        (float Radius, float Height, float Peak)[] wall =
            [(0.11f, -0.02f, 0), (0.128f, 0, 0), (0.13f, 0.028f, 0), (0.12f, 0.034f, 0), (0.135f, 0.085f, 1), (0.12f, 0.08f, 1),
                (0.09f, 0, 0)];
        Vector3 At(float radius, float height, int step) =>
            foot + (turn * Quaternion.Euler(0, 180f * step / points, 0)).Rotate(new(0, height, radius));

        // The wall climbs outside and comes back down inside. Only even steps of the two top rows
        // rise to a peak: the outer one goes from a height of 0.085 to 0.16, just under the ball
        // set there below.
        sculptor.Add(new SkinSheet(wall.Length, 2 * points, (row, step) =>
        {
            var peak = step % 2 == 0 ? wall[row].Peak : 0;
            return new SkinPoint(At(wall[row].Radius + peak * 0.022f, wall[row].Height + peak * 0.075f, step), Palette.Gold,
                Bone.Head);
        }));
        for (var step = 0; step < 2 * points; step += 2)
        {
            sculptor.Blob(At(0.152f, 0.165f, step), new(0.017f), Palette.Cream, Bone.Head, 6);
            sculptor.Blob(At(0.128f, 0.066f, step), new(0.018f), step % 4 == 0 ? Palette.Red : Palette.Teal, Bone.Head, 6);
        }
    }
}
