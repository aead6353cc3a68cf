/*
 * Builds one person's hair and headband from covers, strands, locks and curls set on the skull.
 * Model picks the method for the style, which lays a Scalp.Cover first and then adds to it; the
 * headband comes last. Places are degrees round the head, degrees down from the crown and a lift
 * off the surface. HeadItemModel fits its items by HeightOf, so a style that is made taller needs
 * its height changed there too.
 */
namespace Art;

/// <summary>The hair styles, and the headband.</summary>
internal sealed class HairModel(Sculptor sculptor, Appearance look)
{
    private readonly Skull _skull = new(look.Physique.Jaw);
    /// <summary>
    /// Scalp gets a second Skull of the same jaw, as a field initialiser cannot read _skull. The
    /// two must agree, or strands would part from the cover.
    /// </summary>
    private readonly Scalp _scalp = new(sculptor, new Skull(look.Physique.Jaw), look.HairColor);

    /// <summary>How far a style stands above the top of the head.</summary>
    public static float HeightOf(HairStyle style) => style switch
    {
        HairStyle.Bald => 0,
        HairStyle.Afro => 0.115f,
        HairStyle.Quiff => 0.08f,
        HairStyle.Fade or HairStyle.Dreads => 0.055f,
        _ => 0.035f,
    };

    public void Model()
    {
        switch (look.Hair)
        {
            case HairStyle.Fade: Fade(); break;
            case HairStyle.Afro: Afro(); break;
            case HairStyle.Dreads: Dreads(); break;
            case HairStyle.Quiff: Quiff(); break;
            case HairStyle.Bun: Bun(); break;
            case HairStyle.Ponytail: Ponytail(); break;
            case HairStyle.Bob: Loose(0.13f); break;
            case HairStyle.Long: Loose(0.3f); break;
            case HairStyle.Cap: Cap(); break;
        }

        // Bald has no case above and so gets no hair, but a headband still goes on, closer to the
        // head.
        if (look.Headband is { } band) _scalp.Band(band, 48, 61, look.Hair == HairStyle.Bald ? 0.01f : 0.023f);
    }

    /// <summary>
    /// The first pair of edges runs backwards: thickness falls from 0.01 + top at 35 degrees down
    /// to 0.01 at 72. The colour is half skin by 136, the nape.
    /// </summary>
    private void ShortSides(float top) => _scalp.Cover(
        (_, down) => 0.01f + top * Maths.SmoothStep(72, 35, down),
        down => Color.Lerp(look.HairColor, look.Skin, 0.5f * Maths.SmoothStep(78, 136, down)));

    private void Fade()
    {
        ShortSides(0.03f);
        // At the brow, where the hairline is 51, curls stop at 43, or at 37 with a headband, whose
        // upper edge is at 48 there.
        _scalp.Curls(140, 0.04f, down => 0.042f - down * 0.0005f, (down, hairline) =>
            down < MathF.Min(58, hairline - (look.Headband is null ? 8 : 14)));
    }

    private void Afro()
    {
        _scalp.Cover((_, down) => 0.02f + 0.045f * Maths.SmoothStep(100, 40, down));
        // Hairlines between 90 and 105 occur just before and behind the ear. Curls stop 24 degrees
        // short there, so a hairline of 100 takes them down to 76.
        _scalp.Curls(62, 0.076f, down => 0.088f - down * 0.0006f, (down, hairline) =>
            down < hairline - (hairline is > 90 and < 105 ? 24 : 3));
    }

    // Rows of locks drawn back over the head and tied, their ends spraying out behind.
    private void Dreads()
    {
        _scalp.Cover((_, _) => 0.012f);
        var (count, knot) = (sculptor.Count(11), _skull.At(180, 28, 0.035f));
        for (var i = 0; i < count; i++)
        {
            var round = Maths.DeltaAngle(0, 360f * i / count);
            var root = _skull.At(round, Scalp.HairlineAt(round) - 3) - Skeleton.HeadCentre;
            // The straight line from root to knot only gives directions, which Towards takes with
            // a lift. The first point is sunk by 0.01 to hide the lock's end.
            var row = Forms.Trace(sculptor.Count(6), t =>
                _skull.Towards(Vector3.Lerp(root, knot - Skeleton.HeadCentre, t), t > 0 ? 0.014f : -0.01f));
            // Width is shared out over the count, so fewer locks still cover the head: 11 get
            // 0.038 each, 6 get 0.07.
            _scalp.Strand(row, new Vector2(0.42f / count, 0.02f), t => 1.1f - 0.4f * t, sides: 5);

            // The fraction of i * 0.618 varies the length between 0.85 and 1.15 without random
            // numbers, so the result is repeatable.
            var away = Quaternion.Euler(0, round, 0).Rotate(Vector3.Forward) * (0.85f + 0.3f * (i * 0.618f % 1));
            var tip = knot + away * new Vector3(0.19f, 0, 0.13f) + new Vector3(0, 0.02f + away.Z * 0.11f, -0.05f);
            var spray = Forms.Trace(sculptor.Count(6), t =>
                Forms.Curve(MathF.Sin(t * MathF.PI / 2), knot, knot + new Vector3(0, 0.2f, -0.06f) + away * 0.09f, tip));
            _scalp.Strand(spray, new Vector2(sculptor.IsFine ? 0.026f : 0.038f), t => t > 0.8f ? 0.85f : 1, sides: 5);
        }

        sculptor.Blob(knot + Vector3.Up * 0.012f, new(0.062f, 0.026f, 0.062f), look.Outfit.ShoeTrim, Bone.Head, 10,
            Quaternion.Euler(-22, 0, 0));
    }

    private void Quiff()
    {
        ShortSides(0.022f);
        // The middle strand is the highest, 0.13 against 0.086 for the outer two. Its tip lies
        // straight behind at 180, while theirs land at 104 and 256.
        for (var i = -2; i <= 2; i++)
        {
            var (root, height) = (_skull.At(i * 19, 54 + Math.Abs(i) * 2, -0.005f), 0.13f - Math.Abs(i) * 0.022f);
            var tip = _skull.At(180 - i * 38, 12 + Math.Abs(i) * 12, height * 0.62f) + Vector3.Right * 0.02f;
            var points =
                Forms.Trace(sculptor.Count(8), t => Forms.Curve(t, root, root + new Vector3(0, height * 1.25f, 0.075f), tip));
            _scalp.Strand(points, new Vector2(0.052f, 0.04f), t => MathF.Sin(float.Lerp(0.6f, 3, t)), sides: 7);
            _scalp.Lock(0.05f, 0.024f, new(180 - i * 42, 8, 0.025f), new(180 - i * 36, 45, 0.04f), new(180 - i * 30, 84, 0.016f));
        }
    }

    private void Bun()
    {
        SweptBack();
        var turn = Quaternion.Euler(-35, 0, 0);
        sculptor.Blob(_skull.At(180, 32, 0.085f), new(0.088f, 0.075f, 0.088f), _scalp.Highlight, Bone.Head, 12, turn, 0.5f);
        sculptor.Blob(_skull.At(180, 32, 0.03f), new(0.066f, 0.024f, 0.066f), look.Outfit.Trim, Bone.Head, 10, turn);
    }

    private void Ponytail()
    {
        SweptBack();
        var root = _skull.At(180, 55, 0.01f);
        sculptor.Blob(_skull.At(180, 54, 0.035f), new(0.048f, 0.022f, 0.048f), look.Outfit.Color, Bone.Head, 10,
            Quaternion.Euler(-55, 0, 0));
        // The strands share a root and fan out. With swings set, Strand moves the weight from the
        // head bone to the hair bone over the first 0.4, so the root stays put.
        for (var i = -1; i <= 1; i++)
        {
            Vector3[] handles =
                [root, root + new Vector3(i * 0.03f, 0.16f, -0.17f), root + new Vector3(i * 0.07f, -0.16f, -0.15f),
                root + new Vector3(i * 0.035f, -0.33f + Math.Abs(i) * 0.06f, -0.11f)];
            var points = Forms.Trace(sculptor.Count(9), t => Forms.Curve(t, handles));
            _scalp.Strand(points, new Vector2(0.05f), t => MathF.Sin(float.Lerp(0.5f, 3, t)), swings: true, sides: 7);
        }
    }

    private void SweptBack()
    {
        _scalp.Cover((_, _) => 0.018f);
        Fringe();
    }

    private void Fringe()
    {
        _scalp.Lock(0.05f, 0.022f, new(28, 30, 0.012f), new(-8, 52, 0.034f), new(-66, 88, 0.012f));
        _scalp.Lock(0.05f, 0.022f, new(30, 18, 0.012f), new(-35, 36, 0.036f), new(-78, 78, 0.018f));
        _scalp.Lock(0.04f, 0.02f, new(24, 28, 0.012f), new(52, 48, 0.032f), new(70, 90, 0.012f));
    }

    private void Loose(float length)
    {
        SweptBack();
        // Count gives at least 3, so count - 1 cannot be zero. The arc from 76 to 284 leaves the
        // face free.
        var count = sculptor.Count(11);
        for (var i = 0; i < count; i++)
        {
            var round = float.Lerp(76, 284, (float)i / (count - 1));
            _scalp.Lock(0.68f / count, 0.032f, new(round, 6, 0.008f), new(round, 55, 0.03f), new(round, 98, 0.024f), length);
        }
    }

    private void Cap()
    {
        var color = look.Outfit.Color;
        _scalp.Cover((_, _) => 0.009f);
        var (rows, sides) = (sculptor.Count(7), sculptor.Count(18));
        // The last row repeats the angle of the row before it without lift, which turns the rim in
        // to the head. That rim is 61 degrees down in front and 87 behind.
        sculptor.Add(new SkinSheet(rows + 1, sides, (row, column) =>
        {
            var down = (74 - 13 * Forms.Round(column, sides).Cos) * MathF.Min(1, row / (rows - 1f));
            return new SkinPoint(_skull.At(360f * column / sides, down, row == rows ? 0 : 0.03f), color, Bone.Head);
        }));
        sculptor.Blob(_skull.At(0, 60, 0.01f), new(0.15f, 0.018f, 0.15f), look.Outfit.Trim, Bone.Head, 16,
            Quaternion.Euler(-9, 0, 0));
        sculptor.Blob(_skull.At(0, 0, 0.03f), new(0.018f, 0.012f, 0.018f), look.Outfit.Trim, Bone.Head, 6);
    }
}
