namespace Desktop;

/// <summary>The few combinations of blending, depth testing and culling that the passes use.</summary>
internal static class GlState
{
    /// <summary>Replaces what Raylib set up. Every colour that is blended has premultiplied alpha.</summary>
    public static void SetUp()
    {
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Gl.Disable(Gl.Dither);
    }

    /// <summary>Solid meshes are drawn last triangle first, so of two in one plane the later in the model stays on top.</summary>
    public static void Solid()
    {
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Gl.DepthFunc(Gl.Nearer);
    }

    public static void SeeThrough()
    {
        Rlgl.EnableColorBlend();
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Gl.DepthFunc(Gl.NearerOrEqual);
    }

    public static void Flat(bool blends)
    {
        if (blends) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
        Rlgl.DisableDepthTest();
        Cull(Gl.None);
    }

    public static void Cull(int side)
    {
        if (side == Gl.None)
        {
            Rlgl.DisableBackfaceCulling();
            return;
        }

        Rlgl.EnableBackfaceCulling();
        Gl.CullFace(side);
    }

    public static void Clear(Color color)
    {
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(Gl.ColorBit);
    }
}
