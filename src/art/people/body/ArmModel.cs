/*
 * Models one arm as closely spaced rings along x, which Sculptor.Limb joins into a tube, plus a
 * swept tube for each finger. Model picks the rings by the outfit's top, lays a cuff over the join
 * where there is one, and adds the fingers last. Arm and Palm give the bare shape, and Edge cuts a
 * section out of it wherever skin and cloth meet. Slice.At is the x position throughout, so rings,
 * cuffs and skinning stops must move together.
 */
namespace Art;

/// <summary>An arm, from inside the chest to the fingertips, bare or in its sleeve.</summary>
internal sealed class ArmModel(Sculptor sculptor, Appearance look)
{
    private const int Sides = 12;
    private const float Cloth = 0.012f;

    private static readonly Vector3 Line = Vector3.Up * Skeleton.Rest(Bone.UpperArm).Y;

    public void Model()
    {
        var (outfit, arm) = (look.Outfit, Arm());
        switch (outfit.Top)
        {
            // Only the right arm gets the sleeve; the left one falls through to the plain vest
            // with its wristband. Pairs of edges 0.002 apart make the colour change sharp instead
            // of blending over a whole ring gap.
            case TopStyle.Vest when outfit.ArmSleeve is { } sleeve && sculptor.Side == BodySide.Right:
                Add([.. arm.Where(ring => ring.At < 0.34f), Edge(0.345f, look.Skin, 0), Edge(0.347f, sleeve, 0.004f),
                    .. arm.Where(ring => ring.At is > 0.35f and < 0.72f).Select(ring => Clothed(ring, sleeve, 0.003f)),
                    Edge(0.725f, sleeve, 0.004f), Edge(0.727f, look.Skin, 0), .. Palm()]);
                break;
            case TopStyle.Vest:
                Add([.. arm, .. Palm()]);
                Cuff(0.675f, 0.735f, outfit.Trim, 0.009f);
                break;
            case TopStyle.Tee or TopStyle.Stripes:
                // The skin edge at 0.38 lies behind the cloth edge at 0.385, so the surface folds
                // back into the sleeve and the shaded skin reads as its dark opening. The ring at
                // 0.37 is dropped, as it would lie under the cloth.
                Add([.. Sleeve(arm, 0.34f), Edge(0.385f, outfit.Color, Cloth), Edge(0.38f, look.Skin.InShade(0.4f), 0),
                    .. arm.Where(ring => ring.At > 0.39f), .. Palm()]);
                Cuff(0.365f, 0.392f, outfit.Trim, Cloth + 0.004f);
                break;
            default:
                Add([.. Sleeve(arm, 0.72f), Edge(0.72f, look.Skin, 0), .. Palm()]);
                Cuff(0.695f, 0.742f, outfit.Top == TopStyle.Suit ? Color.White : outfit.Color.InShade(0.25f), Cloth);
                break;
        }

        Fingers();
    }

    private static Skinning SkinningAt(float x) => Skinning.Along(x,
        (0.115f, Bone.Collar), (0.195f, Bone.Shoulder), (0.28f, Bone.UpperArm), (0.39f, Bone.UpperArm), (0.485f, Bone.Elbow),
        (0.545f, Bone.Forearm), (0.73f, Bone.Wrist), (0.78f, Bone.Hand));

    private static Slice Clothed(Slice ring, Color color, float thickness) =>
        ring with { Width = ring.Width + thickness, Depth = ring.Depth + thickness, Color = color };

    /// <summary>
    /// Cloth thickens from nothing at 0.2 to its full depth at 0.33, so the sleeve leaves the
    /// shoulder without a step: the ring at 0.28 gets about 0.0074.
    /// </summary>
    private IEnumerable<Slice> Sleeve(Slice[] arm, float end)
    {
        var color = look.Outfit.Top == TopStyle.Jacket ? look.Outfit.Trim : look.Outfit.Color;
        return arm.Where(ring => ring.At < end).Select(ring =>
            Clothed(ring, color, Cloth * Maths.InverseLerp(0.2f, 0.33f, ring.At)));
    }

    private Slice[] Arm()
    {
        var skin = look.Skin;
        Slice[] rings =
        [
            new(0.1f, 0.062f, 0.06f, skin), new(0.145f, 0.064f, 0.07f, skin) { IsFine = true }, new(0.17f, 0.066f, 0.073f, skin),
            new(0.19f, 0.067f, 0.075f, skin) { IsFine = true }, new(0.212f, 0.07f, 0.076f, skin),
            new(0.242f, 0.072f, 0.076f, skin) { IsFine = true }, new(0.28f, 0.068f, 0.071f, skin),
            new(0.325f, 0.06f, 0.066f, skin, 0.002f) { IsFine = true },
                new(0.37f, 0.059f, 0.066f, skin, 0.003f) { IsFine = true },
            new(0.425f, 0.053f, 0.056f, skin), new(0.46f, 0.049f, 0.051f, skin) { IsFine = true },
                new(0.485f, 0.048f, 0.051f, skin),
            new(0.51f, 0.049f, 0.052f, skin) { IsFine = true }, new(0.555f, 0.053f, 0.056f, skin),
            new(0.63f, 0.046f, 0.05f, skin) { IsFine = true }, new(0.71f, 0.035f, 0.04f, skin),
        ];

        // Builds differ least at the shoulder and the wrist, where the arm meets parts that everybody shares.
        float Share(float at) => 0.35f + 0.65f * Maths.InverseLerp(0.17f, 0.3f, at) - 0.5f * Maths.InverseLerp(0.55f, 0.71f, at);
        // With limbs of 1.32, the ring at 0.17 grows by 0.35 of the extra, to 1.11, the elbow by
        // all of it, and the wrist at 0.71 by half, to 1.16.
        return [.. rings.Select(ring => ring.Scaled(float.Lerp(1, look.Physique.Limbs, Share(ring.At))))];
    }

    /// <summary>
    /// Not scaled by the physique, so hands are the same size on every build and the fingers' fixed
    /// roots still fit.
    /// </summary>
    private Slice[] Palm() =>
    [
        new(0.755f, 0.029f, 0.036f, look.Skin), new(0.79f, 0.029f, 0.051f, look.Skin) { IsFine = true },
        new(0.83f, 0.026f, 0.06f, look.Skin), new(0.862f, 0.02f, 0.059f, look.Skin), new(0.875f, 0, 0.04f, look.Skin),
    ];

    // The arm's own section at a point, with something over it.
    private Slice Edge(float at, Color color, float thickness)
    {
        Slice[] arm = [.. Arm(), .. Palm()];
        // The point must lie beyond the first ring at 0.1 and no further than the last at 0.875,
        // or there is no pair of rings to blend.
        var next = Array.FindIndex(arm, ring => ring.At >= at);
        var (a, b, t) = (arm[next - 1], arm[next], Maths.InverseLerp(arm[next - 1].At, arm[next].At, at));
        return Clothed(new Slice(at, float.Lerp(a.Width, b.Width, t), float.Lerp(a.Depth, b.Depth, t), color), color, thickness);
    }

    /// <summary>
    /// A separate tube over the arm. Light detail drops the fine ring, so the last one keeps its
    /// thickness there; at 0 the band would taper like a cone.
    /// </summary>
    private void Cuff(float from, float to, Color color, float thickness) => Add(
    [
        Edge(from, color, 0), Edge(from + 0.006f, color, thickness), Edge(to - 0.006f, color, thickness) with { IsFine = true },
        Edge(to, color, sculptor.IsFine ? 0 : thickness),
    ]);

    private void Add(IEnumerable<Slice> rings) => sculptor.Limb(Line, Vector3.Right, Sides, SkinningAt, rings);

    private void Fingers()
    {
        var thumb = Skeleton.Rest(Bone.Thumb);
        // The thumb reaches 0.8 of the bone's length past the ThumbTip joint, to leave flesh
        // beyond it.
        Finger(thumb, thumb + (Skeleton.Rest(Bone.ThumbTip) - thumb) * 1.8f, 0.022f, Bone.Thumb);
        Finger(new(0.845f, Line.Y, 0.041f), new(0.953f, Line.Y, 0.056f), 0.0172f, Bone.Index);
        if (!sculptor.IsFine)
        {
            // One flat finger stands in for three, 2.4 times as broad as it is thick. Thumb and
            // index stay apart, since they follow bones of their own.
            Finger(new(0.845f, Line.Y, -0.015f), new(0.955f, Line.Y, -0.018f), 0.02f, Bone.Fingers, breadth: 2.4f);
            return;
        }

        Finger(new(0.845f, Line.Y, 0.013f), new(0.962f, Line.Y, 0.018f), 0.0175f, Bone.Fingers);
        Finger(new(0.845f, Line.Y, -0.015f), new(0.955f, Line.Y, -0.02f), 0.017f, Bone.Fingers);
        Finger(new(0.84f, Line.Y, -0.041f), new(0.936f, Line.Y, -0.057f), 0.0155f, Bone.Fingers);
    }

    private void Finger(Vector3 root, Vector3 tip, float radius, Bone bone, float breadth = 1)
    {
        (float Along, float Girth)[] profile = sculptor.IsFine
            ? [(0, 1.05f), (0.24f, 1.05f), (0.52f, 1), (0.82f, 0.92f), (0.95f, 0.62f), (1, 0)]
            : [(0, 1.1f), (0.5f, 1.1f), (0.92f, 0.9f), (1, 0)];
        // The core straight below the root makes the first radius run sideways, which is the one
        // that breadth widens.
        sculptor.Sweep([.. profile.Select(step => Vector3.Lerp(root, tip, step.Along))], 6, root - Vector3.Up, (t, _) =>
        {
            // Sweep passes row / last, so this finds the profile step of the same row; rounding
            // absorbs the float error.
            var (along, girth) = profile[(int)MathF.Round(t * (profile.Length - 1))];
            // Relies on the outer joint following its inner one in the Bone enum.
            var skinning = Skinning.Along(along, (0, Bone.Hand), (0.27f, bone), (0.36f, bone), (0.68f, bone + 1));
            return (new Vector2(breadth, 1) * radius * girth, look.Skin, skinning);
        });
    }
}
