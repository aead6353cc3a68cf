namespace Art;

/// <summary>The hair styles, and the headband.</summary>
internal sealed class HairModel(Sculptor sculptor, Appearance look)
{
    private readonly Skull _skull = new(look.Physique.Jaw);
    private readonly Scalp _scalp = new(sculptor, new Skull(look.Physique.Jaw), look.HairColor);

    /// <summary>How far a style stands above the top of the head.</summary>
    public static float HeightOf(HairStyle style) => style switch
    {
        HairStyle.Bald => 0,
        HairStyle.Afro => 0.115f,
        HairStyle.Fade or HairStyle.Quiff or HairStyle.Dreads => 0.06f,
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

        if (look.Headband is { } band) _scalp.Band(band, 50, 63, look.Hair == HairStyle.Bald ? 0.01f : 0.021f);
    }

    private void ShortSides(float top) => _scalp.Cover(
        (_, down) => 0.007f + top * Maths.SmoothStep(72, 35, down),
        down => Color.Lerp(look.HairColor, look.Skin, 0.55f * Maths.SmoothStep(72, 128, down)));

    private void Fade()
    {
        ShortSides(0.03f);
        _scalp.Curls(120, 0.043f, 0.03f, reach: 0.8f, lowest: 56);
    }

    private void Afro()
    {
        _scalp.Cover((_, down) => 0.012f + 0.06f * Maths.SmoothStep(110, 50, down));
        _scalp.Curls(62, 0.072f, 0.066f, reach: 0.86f, lowest: 120);
    }

    private void Dreads()
    {
        _scalp.Cover((_, _) => 0.012f);
        foreach (var (count, down, drop, spread) in new[] { (7, 10f, 0.05f, 0.15f), (11, 36f, 0.16f, 0.1f), (8, 68f, 0.2f, 0.05f) })
        {
            var used = sculptor.Count(count);
            for (var i = 0; i < used; i++)
            {
                var round = down < 20 ? 360f * (i + 0.3f) / used : float.Lerp(down + 30, 330 - down, (float)i / (used - 1));
                var root = _skull.At(round, down);
                var (away, up) = (((root - Skeleton.HeadCentre) with { Y = 0 }).Normalized, (root - Skeleton.HeadCentre).Normalized);
                var tip = root + away * (spread + 0.025f) - Vector3.Up * drop * (0.85f + 0.3f * (i * 0.618f % 1));
                var bend = root + up * 0.08f + away * spread * 0.8f;
                var points = Forms.Trace(sculptor.Count(6), t => Forms.Curve(MathF.Sin(t * MathF.PI / 2), root, bend, tip));
                _scalp.Strand(points, new Vector2(sculptor.IsFine ? 0.027f : 0.04f), t => t > 0.8f ? 0.8f : 1, sides: 5);
            }
        }
    }

    private void Quiff()
    {
        ShortSides(0.022f);
        for (var i = -2; i <= 2; i++)
        {
            var (root, height) = (_skull.At(i * 19, 54 + Math.Abs(i) * 2, -0.005f), 0.13f - Math.Abs(i) * 0.022f);
            var tip = _skull.At(180 - i * 38, 12 + Math.Abs(i) * 12, height * 0.62f) + Vector3.Right * 0.02f;
            var points = Forms.Trace(sculptor.Count(8), t => Forms.Curve(t, root, root + new Vector3(0, height * 1.25f, 0.075f), tip));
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
        sculptor.Blob(_skull.At(180, 54, 0.035f), new(0.048f, 0.022f, 0.048f), look.Outfit.Color, Bone.Head, 10, Quaternion.Euler(-55, 0, 0));
        for (var i = -1; i <= 1; i++)
        {
            Vector3[] handles = [root, root + new Vector3(i * 0.03f, 0.16f, -0.17f), root + new Vector3(i * 0.07f, -0.16f, -0.15f),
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
        sculptor.Add(new SkinSheet(rows + 1, sides, (row, column) =>
        {
            var down = (74 - 13 * Forms.Round(column, sides).Cos) * MathF.Min(1, row / (rows - 1f));
            return new SkinPoint(_skull.At(360f * column / sides, down, row == rows ? 0 : 0.03f), color, Bone.Head);
        })
        { Paint = (_, column) => MathF.Abs(Maths.DeltaAngle(0, 360 * (column + 0.5f) / sides)) < 40 ? Color.White : Color.White.InShade(0.15f) });
        sculptor.Blob(_skull.At(0, 58, 0.035f), new(0.135f, 0.013f, 0.125f), look.Outfit.Trim, Bone.Head, 14, Quaternion.Euler(-4, 0, 0));
        sculptor.Blob(_skull.At(0, 0, 0.03f), new(0.018f, 0.012f, 0.018f), look.Outfit.Trim, Bone.Head, 6);
    }
}
