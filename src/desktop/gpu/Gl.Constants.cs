/*
 * Holds the OpenGL enumeration values passed to the wrappers in the other half of this class; the
 * numbers are fixed by the standard, while several names are the program's own.
 */
namespace Desktop;

internal static partial class Gl
{
    public const int None = 0, One = 1, OneMinusSourceAlpha = 0x0303;
    public const int Triangles = 4, Front = 0x0404, Back = 0x0405, Clockwise = 0x0900, CounterClockwise = 0x0901;
    public const int UnsignedByte = 0x1401, UnsignedShort = 0x1403, UnsignedInt = 0x1405, Float = 0x1406;
    /// <summary>
    /// The two bits can be combined for one Clear: 0x4000 | 0x0100 = 0x4100. Nearer passes only a
    /// smaller depth, NearerOrEqual an equal one too.
    /// </summary>
    public const int ColorBit = 0x4000, DepthBit = 0x0100, Nearer = 0x0201, NearerOrEqual = 0x0203;
    public const int PolygonOffsetFill = 0x8037, DepthClamp = 0x864F, Dither = 0x0BD0;
    public const int RendererName = 0x1F01;

    public const int ArrayBuffer = 0x8892, IndexBuffer = 0x8893, UniformBuffer = 0x8A11;
    public const int StreamDraw = 0x88E0, StaticDraw = 0x88E4;

    public const int Texture2D = 0x0DE1, UnpackRowLength = 0x0CF2, UnpackAlignment = 0x0CF5;
    public const int Red = 0x1903, R8 = 0x8229, SwizzleGreen = 0x8E43, SwizzleBlue = 0x8E44, SwizzleAlpha = 0x8E45;
    /// <summary>
    /// Rgba and Depth describe the layout of pixel data, while the names with a bit count choose
    /// how it is stored.
    /// </summary>
    public const int Rgba = 0x1908, Rgba8 = 0x8058, Depth = 0x1902, Depth16 = 0x81A5, Depth24 = 0x81A6;
    public const int MagFilter = 0x2800, MinFilter = 0x2801, Linear = 0x2601;
    /// <summary>
    /// BlendedMipmaps mixes two mipmap levels, NearestMipmap takes one.
    /// </summary>
    public const int NearestMipmap = 0x2701, BlendedMipmaps = 0x2703, MaxAnisotropy = 0x84FE;
    public const int WrapS = 0x2802, WrapT = 0x2803, Repeat = 0x2901, ClampToEdge = 0x812F;
    public const int CompareMode = 0x884C, CompareToTexture = 0x884E;

    public const int Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const int ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00;
}
