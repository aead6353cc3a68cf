/*
 * Creates textures through static factories and later copies changed pixels into them. The
 * factories go through the private constructor, which leaves the new texture bound; Set, SetWrap
 * and AddMipmaps act on whatever is bound, so they must run before anything else is bound. Each
 * Refresh binds for itself: one uploads the changed rectangle of a painted picture, the other
 * empties a queue of pieces. The unpack row length is state shared by all textures, so each upload
 * sets it first.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Desktop;

/// <summary>The textures that a shader can read at once, by their slots.</summary>
internal enum TextureSlot { Picture, Shadows }

/// <summary>A picture in the graphics card's memory.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const int Anisotropy = 8;

    /// <summary>
    /// Uploads write level 0 only, so while this is set each Refresh that copies anything must
    /// rebuild the smaller levels.
    /// </summary>
    private bool _hasMipmaps;
    /// <summary>
    /// Storage is one byte a texel, so pieces must go through PutCoverage.
    /// </summary>
    private bool _isWhite;
    /// <summary>
    /// Scratch rows for PutCoverage, kept between pieces. It may be longer than the current piece
    /// needs.
    /// </summary>
    private byte[] _coverage = [];

    private GpuTexture(int width, int height, int storage, int format, int type, nint pixels)
    {
        uint id;
        Gl.GenTextures(1, &id);
        Id = id;
        Bind();
        // Zero means that rows are as long as the texture is wide. An earlier Refresh may have
        // left another length, which would skew this upload.
        Gl.PixelStorei(Gl.UnpackRowLength, 0);
        // With a null pointer this only reserves storage, and the contents are undefined until
        // something is drawn or copied there.
        Gl.TexImage2D(Gl.Texture2D, 0, storage, width, height, 0, format, type, pixels);
        Set(Gl.MinFilter, Gl.Linear);
        Set(Gl.MagFilter, Gl.Linear);
        SetWrap(Gl.ClampToEdge);
    }

    public uint Id { get; }

    public static GpuTexture ForColor(int width, int height, nint pixels = 0) =>
        new(width, height, Gl.Rgba8, Gl.Rgba, Gl.UnsignedByte, pixels);

    /// <summary>Depths that a shader compares its own with.</summary>
    public static GpuTexture ForShadows(int size)
    {
        var texture = new GpuTexture(size, size, Gl.Depth16, Gl.Depth, Gl.UnsignedShort, 0);
        Set(Gl.CompareMode, Gl.CompareToTexture);
        return texture;
    }

    /// <summary>A texture whose painter failed is clear.</summary>
    public static GpuTexture From(PaintedTexture source)
    {
        // Four zero bytes make one transparent texel. GL copies them during the call, so a local
        // is enough.
        var clear = 0u;
        if (!source.IsPainted) return ForColor(1, 1, (nint)(&clear));

        var texture = ForColor(source.Width, source.Height, source.Pixels.GetPixels());
        // The whole picture has just been uploaded, so without this the next Refresh would copy
        // the area again.
        source.ChangedArea = SKRectI.Empty;
        if (source.Repeats) SetWrap(Gl.Repeat);
        if (source.HasMipmaps) texture.AddMipmaps();
        return texture;
    }

    /// <summary>A clear texture, for pieces to be put on.</summary>
    public static GpuTexture For(PiecedTexture source)
    {
        // One byte a texel for white, else four: 256 by 128 takes 32,768 or 131,072 bytes. The
        // product is taken in nuint because a large texture could overflow an int.
        var bytes = (nuint)source.Width * (nuint)source.Height * (nuint)(source.IsWhite ? 1 : 4);
        var clear = NativeMemory.AllocZeroed(bytes);
        var texture = source.IsWhite
            ? new GpuTexture(source.Width, source.Height, Gl.R8, Gl.Red, Gl.UnsignedByte, (nint)clear) { _isWhite = true }
            : ForColor(source.Width, source.Height, (nint)clear);
        NativeMemory.Free(clear);
        if (source.IsWhite)
        {
            // Red, green, blue and alpha are all the one channel.
            foreach (var channel in (ReadOnlySpan<int>)[Gl.SwizzleGreen, Gl.SwizzleBlue, Gl.SwizzleAlpha]) Set(channel, Gl.Red);
        }

        if (source.HasMipmaps) texture.AddMipmaps();
        return texture;
    }

    public void Bind(TextureSlot slot = TextureSlot.Picture)
    {
        Rlgl.ActiveTextureSlot((int)slot);
        Rlgl.EnableTexture(Id);
    }

    /// <summary>Copies what has been painted over since the last time.</summary>
    public void Refresh(PaintedTexture source)
    {
        // An unpainted source keeps its changed area, so the change is still pending once it is
        // painted.
        if (source.ChangedArea.IsEmpty || !source.IsPainted) return;

        var area = SKRectI.Intersect(source.ChangedArea, new SKRectI(0, 0, source.Width, source.Height));
        // The address of the area's first pixel. With 400-byte rows and 4-byte pixels, top 2 and
        // left 10 give 2 * 400 + 10 * 4 = 840 bytes.
        var corner = source.Pixels.GetPixels() + area.Top * source.Pixels.RowBytes + area.Left * source.Pixels.BytesPerPixel;
        source.ChangedArea = SKRectI.Empty;
        Bind();
        // The area may be narrower than the picture, so GL must step a full picture row from one
        // line to the next.
        Gl.PixelStorei(Gl.UnpackRowLength, source.Width);
        Gl.TexSubImage2D(Gl.Texture2D, 0, area.Left, area.Top, area.Width, area.Height, Gl.Rgba, Gl.UnsignedByte, corner);
        if (_hasMipmaps) Gl.GenerateMipmap(Gl.Texture2D);
    }

    /// <summary>Puts the pieces that have come since the last time, and lets their pixels go.</summary>
    public void Refresh(PiecedTexture source)
    {
        var isChanged = false;
        while (source.TryTake(out var piece))
        {
            using var pixels = piece.Pixels;
            // One bind serves all the pieces, as neither Put method binds anything. Mipmaps
            // likewise wait until the last piece is in.
            if (!isChanged) Bind();
            if (_isWhite) PutCoverage(piece);
            else PutColors(piece);
            isChanged = true;
        }

        if (isChanged && _hasMipmaps) Gl.GenerateMipmap(Gl.Texture2D);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);

    private static void PutColors(PiecedTexture.Piece piece)
    {
        // The area lies within the piece's own pixels, while At is where its corner lands in this
        // texture.
        var (pixels, area) = (piece.Pixels, piece.Area);
        var corner = pixels.GetPixels() + area.Top * pixels.RowBytes + area.Left * pixels.BytesPerPixel;
        Gl.PixelStorei(Gl.UnpackRowLength, pixels.Width);
        Gl.TexSubImage2D(Gl.Texture2D, 0, piece.At.X, piece.At.Y, area.Width, area.Height, Gl.Rgba, Gl.UnsignedByte, corner);
    }

    /// <summary>Puts the alpha of each texel, which in white is also its red, green and blue.</summary>
    private void PutCoverage(PiecedTexture.Piece piece)
    {
        var (pixels, area) = (piece.Pixels, piece.Area);
        var count = area.Width * area.Height;
        if (_coverage.Length < count) _coverage = new byte[count];

        var texels = new ReadOnlySpan<uint>((void*)pixels.GetPixels(), pixels.RowBytes / 4 * pixels.Height);
        for (var row = 0; row < area.Height; row++)
        {
            // Counted in texels: with 400-byte rows, top 2, row 1 and left 10 start at 3 * 100 +
            // 10 = 310.
            var from = texels.Slice((area.Top + row) * pixels.RowBytes / 4 + area.Left, area.Width);
            var to = _coverage.AsSpan(row * area.Width, area.Width);
            // Alpha is the last of the four bytes, which is the highest on a little-endian
            // machine: 0x80FFFFFF gives 0x80.
            for (var column = 0; column < from.Length; column++) to[column] = (byte)(from[column] >> 24);
        }

        Gl.PixelStorei(Gl.UnpackRowLength, 0);
        // The scratch rows are packed without padding. At an alignment of 4, GL would step 8 bytes
        // for a row 5 texels wide.
        Gl.PixelStorei(Gl.UnpackAlignment, 1);
        fixed (byte* coverage = _coverage)
        {
            Gl.TexSubImage2D(
                Gl.Texture2D, 0, piece.At.X, piece.At.Y, area.Width, area.Height, Gl.Red, Gl.UnsignedByte, (nint)coverage);
        }

        // The other uploads never set the alignment, so it must not stay at 1.
        Gl.PixelStorei(Gl.UnpackAlignment, 4);
    }

    private static void Set(int name, int value) => Gl.TexParameteri(Gl.Texture2D, name, value);

    private static void SetWrap(int wrap)
    {
        Set(Gl.WrapS, wrap);
        Set(Gl.WrapT, wrap);
    }

    private void AddMipmaps()
    {
        _hasMipmaps = true;
        Gl.GenerateMipmap(Gl.Texture2D);
        // Replaces the constructor's plain linear filter, with which GL would never read the
        // smaller levels.
        Set(Gl.MinFilter, Device.IsSoftware ? Gl.NearestMipmap : Gl.BlendedMipmaps);
        if (!Device.IsSoftware) Set(Gl.MaxAnisotropy, Anisotropy);
    }
}
