namespace Desktop;

/// <summary>
/// The box, seen from the sun, that the shadow map covers. Its size goes in steps and it moves by whole texels, so shadows
/// do not crawl while the camera moves.
/// </summary>
internal readonly record struct ShadowFit(Matrix4x4 WorldToClip, float TexelInWorld)
{
    private const float SizeStep = 1.2f;
    private const float HeadroomAboveCamera = 7;
    private const float Margin = 0.5f;

    /// <param name="floor">The height of the lowest thing in view; the part of the view below it needs no shadows.</param>
    public static ShadowFit Around(in View view, Lighting lighting, float floor, int texels)
    {
        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Facing(lighting.Sun.Direction)));
        var box = BoxOfView(view, lighting.ShadowDistance, MathF.Min(floor, view.Eye.Y), toLight);

        var half = new Vector3(Stepped(box.Extent.X), Stepped(box.Extent.Y), Stepped(box.Extent.Z));
        var texel = half * 2 / texels;
        var center = Vector3.Round(box.Center / texel) * texel;
        var worldToClip = toLight * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(Vector3.One / half);
        return new ShadowFit(worldToClip, MathF.Max(texel.X, texel.Y));
    }

    private static float Stepped(float extent) => MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(extent + Margin, SizeStep)));

    // The twelve edges of the view, cut off at the floor and overhead, have all the corners of what is left.
    private static Bounds BoxOfView(in View view, float distance, float floor, in Matrix4x4 toLight)
    {
        ReadOnlySpan<Vector2> corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        var (box, ceiling) = (Bounds.Nothing.With(Vector3.Transform(view.Eye, toLight)), view.Eye.Y + HeadroomAboveCamera);
        for (var i = 0; i < corners.Length; i++)
        {
            var next = corners[(i + 1) % corners.Length];
            var (near, far) = (view.PointAt(corners[i], 0), view.PointAt(corners[i], distance));
            ReadOnlySpan<(Vector3, Vector3)> edges = [(near, far), (near, view.PointAt(next, 0)), (far, view.PointAt(next, distance))];
            foreach (var (from, to) in edges)
            {
                if (MathF.Max(from.Y, to.Y) < floor || MathF.Min(from.Y, to.Y) > ceiling) continue;
                box = box.With(Vector3.Transform(SlideInto(from, to, floor, ceiling), toLight));
                box = box.With(Vector3.Transform(SlideInto(to, from, floor, ceiling), toLight));
            }
        }

        return box;
    }

    private static Vector3 SlideInto(Vector3 end, Vector3 otherEnd, float floor, float ceiling)
    {
        var rise = Math.Clamp(end.Y, floor, ceiling) - end.Y;
        return rise == 0 ? end : Vector3.Lerp(end, otherEnd, rise / (otherEnd.Y - end.Y));
    }
}
