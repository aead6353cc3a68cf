/*
 * Gathers what shaders need to know of a view. ViewBlock.Set uploads the struct's bytes as they
 * lie, so the order and types of its fields are its contract with the shaders.
 */
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>The block that view.glsl declares, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewUniforms
{
    public Matrix4x4 WorldToClip, WorldToShadow;
    public Vector4 Eye, ViewRight, ViewUp, ViewForward;
    public Vector4 ToSun, Sunlight, ShadeAbove, ShadeBelow, RimLight;
    public Vector4 SkyZenith, SkyHorizon, SkyGround, MirroredZenith, MirroredHorizon;
    public Vector4 FogColor, FogCurve, ShadowShape, ShadowFading;

    public void SetView(in View view)
    {
        WorldToClip = view.WorldToClip;
        Eye = new Vector4(view.Eye, 1);
        // Scaled by the spread, so forward + x * right + y * up points through clip position (x,
        // y).
        ViewRight = new Vector4(view.Rotation.Rotate(Vector3.Right) * view.Spread.X, 0);
        ViewUp = new Vector4(view.Rotation.Rotate(Vector3.Up) * view.Spread.Y, 0);
        ViewForward = new Vector4(view.Rotation.Rotate(Vector3.Forward), 0);
    }
}
