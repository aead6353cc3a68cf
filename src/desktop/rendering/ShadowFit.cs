namespace Desktop;

/// <summary>
/// What the shadow map covers, seen from the sun: a trapezium that is narrow at the camera, so that near shadows get more
/// texels than far ones. Its perspective runs across the sunlight, never along it, and so changes no shadow's shape.
/// </summary>
/// <param name="Span">The map's width and length in the world, if its texels were everywhere as at the near end.</param>
internal readonly record struct ShadowFit(Matrix4x4 WorldToClip, Vector3 SunDirection, Vector2 Span)
{
    private const float Widening = 3;
    private const float Slack = 0.7f;
    private const float SlackShare = 0.06f;
    private const float MostWaste = 1.3f;

    public static ShadowFit Around(ReadOnlySpan<Vector3> points, in View view, Vector3 sunDirection)
    {
        var ahead = view.Rotation.Rotate(Vector3.Forward);
        var sunsRotation = Quaternion.Facing(sunDirection, up: ahead);
        var toLight = Matrix4x4.CreateTranslation(-view.Eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sunsRotation));
        var flat = Enclose(points, toLight);

        // Looking along the light, near and far lie on top of each other and there is nothing to gain.
        var across = view.Camera.OrthographicSize is null ? Vector3.Cross(ahead, sunDirection.Normalized).Length() : 0;
        var warp = Matrix4x4.Identity with { M24 = Widening * across / (2 * flat.Extent.Y) };
        var warped = toLight * Matrix4x4.CreateTranslation(0, -flat.Min.Y, -flat.Center.Z) * warp;
        var box = Enclose(points, warped);

        var half = box.Extent * (1 + SlackShare);
        var toClip = Matrix4x4.CreateTranslation(-box.Center) * Matrix4x4.CreateScale(Vector3.One / half);
        return new ShadowFit(warped * toClip, sunDirection, half.XY * 2);
    }

    /// <summary>Whether this will still do in place of a new fit. Keeping it is what stops shadows from crawling.</summary>
    public bool CanStandInFor(in ShadowFit fresh, ReadOnlySpan<Vector3> points)
    {
        if (SunDirection != fresh.SunDirection || Span.Length() > fresh.Span.Length() * MostWaste) return false;

        foreach (var point in points)
        {
            var clip = Vector4.Transform(point, WorldToClip);
            if (Vector3.GreaterThanAny(Vector3.Abs(clip.AsVector3()), new Vector3(clip.W))) return false;
        }

        return true;
    }

    private static Bounds Enclose(ReadOnlySpan<Vector3> points, in Matrix4x4 matrix)
    {
        var box = Bounds.Nothing;
        foreach (var point in points)
        {
            var projected = Vector4.Transform(point, matrix);
            box = box.With((projected.AsVector3() - new Vector3(Slack)) / projected.W);
            box = box.With((projected.AsVector3() + new Vector3(Slack)) / projected.W);
        }

        return box;
    }
}
