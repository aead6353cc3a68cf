/*
 * Calls OpenGL functions through raw pointers: each wrapper casts the address from Entry() to the
 * native signature and passes its arguments straight on. The compiler cannot check these casts, so
 * parameter types, order and return type must match OpenGL exactly. The calls need a current
 * context and act on its bound objects, so binding comes before filling, attaching or drawing.
 * Errors are not reported here; OpenGL records them itself.
 */
using static Desktop.GlEntryPoints;

namespace Desktop;

/// <summary>The OpenGL calls that Raylib's own wrappers lack.</summary>
internal static unsafe partial class Gl
{
    public static void BindBuffer(int target, uint buffer) => ((delegate* unmanaged<int, uint, void>)Entry())(target, buffer);

    /// <summary>
    /// Ties the buffer to a numbered slot and also makes it the one bound to the target.
    /// </summary>
    public static void BindBufferBase(int target, uint slot, uint buffer) =>
        ((delegate* unmanaged<int, uint, uint, void>)Entry())(target, slot, buffer);

    public static void BindRenderbuffer(int target, uint buffer) =>
        ((delegate* unmanaged<int, uint, void>)Entry())(target, buffer);

    /// <summary>
    /// With One and OneMinusSourceAlpha the result is source + destination * (1 - alpha). For a
    /// source of 0.2 with alpha 0.25 over 0.8 that is 0.2 + 0.8 * 0.75 = 0.8, so colours must
    /// already be multiplied by alpha.
    /// </summary>
    public static void BlendFunc(int source, int destination) =>
        ((delegate* unmanaged<int, int, void>)Entry())(source, destination);

    /// <summary>
    /// Takes corners rather than sizes, and copies from the read framebuffer to the draw
    /// framebuffer.
    /// </summary>
    public static void BlitFramebuffer(
        int x, int y, int right, int top, int toX, int toY, int toRight, int toTop, int buffers, int filter) =>
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Entry())(
            x, y, right, top, toX, toY, toRight, toTop, buffers, filter);

    /// <summary>
    /// The size is in bytes: 100 vectors of four floats take 1600. Null data reserves the space
    /// without filling it.
    /// </summary>
    public static void BufferData(int target, nint size, void* data, int usage) =>
        ((delegate* unmanaged<int, nint, void*, int, void>)Entry())(target, size, data, usage);

    /// <summary>
    /// Limited by the scissor rectangle when that test is on, which is why Framebuffer.Bind turns
    /// it off.
    /// </summary>
    public static void Clear(int buffers) => ((delegate* unmanaged<int, void>)Entry())(buffers);

    public static void ClearColor(float r, float g, float b, float a) =>
        ((delegate* unmanaged<float, float, float, float, void>)Entry())(r, g, b, a);

    public static void CullFace(int side) => ((delegate* unmanaged<int, void>)Entry())(side);

    public static void DeleteFramebuffers(int count, uint* names) =>
        ((delegate* unmanaged<int, uint*, void>)Entry())(count, names);

    public static void DeleteRenderbuffers(int count, uint* names) =>
        ((delegate* unmanaged<int, uint*, void>)Entry())(count, names);

    public static void DepthFunc(int test) => ((delegate* unmanaged<int, void>)Entry())(test);

    public static void Disable(int feature) => ((delegate* unmanaged<int, void>)Entry())(feature);

    /// <summary>
    /// Counts vertices, so in triangle mode two triangles need a count of 6.
    /// </summary>
    public static void DrawArrays(int mode, int first, int count) =>
        ((delegate* unmanaged<int, int, int, void>)Entry())(mode, first, count);

    public static void DrawBuffer(int buffer) => ((delegate* unmanaged<int, void>)Entry())(buffer);

    public static void Enable(int feature) => ((delegate* unmanaged<int, void>)Entry())(feature);

    /// <summary>
    /// Waits until the graphics work is complete, whereas Flush only sends it off and returns.
    /// </summary>
    public static void Finish() => ((delegate* unmanaged<void>)Entry())();

    public static void Flush() => ((delegate* unmanaged<void>)Entry())();

    public static void FramebufferRenderbuffer(int target, int attachment, int kind, uint buffer) =>
        ((delegate* unmanaged<int, int, int, uint, void>)Entry())(target, attachment, kind, buffer);

    public static void FramebufferTexture2D(int target, int attachment, int kind, uint texture, int level) =>
        ((delegate* unmanaged<int, int, int, uint, int, void>)Entry())(target, attachment, kind, texture, level);

    public static void FrontFace(int winding) => ((delegate* unmanaged<int, void>)Entry())(winding);

    /// <summary>
    /// Writes count names, so the pointer must have room for that many.
    /// </summary>
    public static void GenBuffers(int count, uint* names) => ((delegate* unmanaged<int, uint*, void>)Entry())(count, names);

    /// <summary>
    /// Works from the base level of the bound texture, so upload that first and call this again
    /// after changing it.
    /// </summary>
    public static void GenerateMipmap(int target) => ((delegate* unmanaged<int, void>)Entry())(target);

    public static void GenRenderbuffers(int count, uint* names) => ((delegate* unmanaged<int, uint*, void>)Entry())(count, names);

    public static void GenTextures(int count, uint* names) => ((delegate* unmanaged<int, uint*, void>)Entry())(count, names);

    /// <summary>
    /// The text belongs to OpenGL: read it, as Device does, but do not free it.
    /// </summary>
    public static nint GetString(int name) => ((delegate* unmanaged<int, nint>)Entry())(name);

    /// <summary>
    /// Both arrays hold one element per run. Offsets are in bytes into the bound index buffer, so
    /// with 16-bit indices a run starting at index 300 has offset 600.
    /// </summary>
    public static void MultiDrawElements(int mode, int* counts, int type, nint* offsets, int runs) =>
        ((delegate* unmanaged<int, int*, int, nint*, int, void>)Entry())(mode, counts, type, offsets, runs);

    /// <summary>
    /// The setting persists for later uploads. At the default alignment of 4, a row of five
    /// one-byte pixels is taken to fill 8 bytes.
    /// </summary>
    public static void PixelStorei(int name, int value) => ((delegate* unmanaged<int, int, void>)Entry())(name, value);

    /// <summary>
    /// Has an effect on filled triangles only while PolygonOffsetFill is enabled.
    /// </summary>
    public static void PolygonOffset(float slope, float units) =>
        ((delegate* unmanaged<float, float, void>)Entry())(slope, units);

    public static void ReadBuffer(int buffer) => ((delegate* unmanaged<int, void>)Entry())(buffer);

    /// <summary>
    /// Rows arrive bottom first, and the memory must hold the whole rectangle in the given format.
    /// </summary>
    public static void ReadPixels(int x, int y, int width, int height, int format, int type, nint pixels) =>
        ((delegate* unmanaged<int, int, int, int, int, int, nint, void>)Entry())(x, y, width, height, format, type, pixels);

    /// <summary>
    /// Zero samples gives ordinary storage, which is what Framebuffer's depth buffer uses by
    /// default.
    /// </summary>
    public static void RenderbufferStorageMultisample(int target, int samples, int format, int width, int height) =>
        ((delegate* unmanaged<int, int, int, int, int, void>)Entry())(target, samples, format, width, height);

    /// <summary>
    /// Allocates the level anew; the border must be 0, and zero data leaves the contents undefined
    /// when no unpack buffer is bound.
    /// </summary>
    public static void TexImage2D(
        int target, int level, int storage, int width, int height, int border, int format, int type, nint data) =>
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, nint, void>)Entry())(
            target, level, storage, width, height, border, format, type, data);

    public static void TexParameteri(int target, int name, int value) =>
        ((delegate* unmanaged<int, int, int, void>)Entry())(target, name, value);

    /// <summary>
    /// Overwrites part of a level that TexImage2D has already allocated; the rectangle must lie
    /// within it.
    /// </summary>
    public static void TexSubImage2D(
        int target, int level, int x, int y, int width, int height, int format, int type, nint data) =>
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, nint, void>)Entry())(
            target, level, x, y, width, height, format, type, data);

    /// <summary>
    /// Counts vectors, not floats, and writes to the program in use.
    /// </summary>
    public static void Uniform4fv(int location, int count, Vector4* values) =>
        ((delegate* unmanaged<int, int, Vector4*, void>)Entry())(location, count, values);

    /// <summary>
    /// With transpose 0 each run of four floats in memory becomes a column of the shader's matrix;
    /// with 1 it becomes a row.
    /// </summary>
    public static void UniformMatrix4fv(int location, int count, byte transpose, Matrix4x4* values) =>
        ((delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Entry())(location, count, transpose, values);
}
