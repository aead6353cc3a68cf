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

    public static void Solid()
    {
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
    }

    public static void SeeThrough()
    {
        Rlgl.EnableColorBlend();
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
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
