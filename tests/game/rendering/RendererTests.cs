/*
 * Checks what the renderer draws by placing things in a scene, taking a small picture and
 * comparing the colours at chosen world points. Each test gets its own world and camera, because
 * xunit makes a new instance per test. Card adds the usual subject, At projects a world point to
 * its pixel, and Expect takes one picture for a whole set of samples. Other tests count what the
 * graphics card holds, and rely on things left undrawn for 200 pictures being dropped from it.
 */
using Art;
using Desktop;
using Engine.UI;
using SkiaSharp;

namespace RookieSeason.Tests;

/// <summary>
/// The collection's fixture starts the X server and sets DISPLAY for this process before any test
/// here runs, though no test asks for the screen. Tests of one collection also do not run in
/// parallel with each other.
/// </summary>
[Collection(nameof(VirtualScreen))]
public sealed class RendererTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    /// <summary>
    /// Nine by sixteen in proportion, like the 9 by 16 pictures drawn elsewhere to let time pass.
    /// </summary>
    private static readonly PixelSize Small = new(135, 240);

    private readonly TempFolder _data = new();
    private readonly PictureTaker _pictures = new();
    private readonly HeadlessHost _host;
    private readonly Camera _camera;

    public RendererTests()
    {
        _host = new HeadlessHost(new WorldOptions { DataFolder = _data.Location, Platform = _pictures });
        // From z = -10 the camera looks towards positive z, so a smaller z is nearer to it.
        _camera = Scene.Root.Child("Camera").Add(new Camera { Backdrop = Backdrop.Color }).At(0, 0, -10);
    }

    public void Dispose()
    {
        // The host goes first, as its world was given the picture taker as its platform.
        _host.Dispose();
        _pictures.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void ThingsShowWhereTheCameraSaysAndOnlyFromTheFront()
    {
        Card(Red).At(2, 3, 0);
        // A scale of -1 mirrors the card and reverses the winding of its triangles, yet it still
        // faces the camera and has to show.
        Card(Green).At(-2, 3, 0).Node.LocalScale = new Vector3(-1, 1, 1);
        // Turned half round, the card shows its back, so only the black backdrop is expected
        // there.
        Card(Blue).At(2, -3, 0).Turned(180);
        Card(Blue).At(-2, -3, 0).OnLayer(3);
        // A mask of 1 has only bit 0 set, so the card on layer 3 is left out.
        _camera.LayerMask = 1;

        Expect((new(2, 3, 0), Red), (new(-2, 3, 0), Green), (new(2, -3, 0), Color.Black), (new(-2, -3, 0), Color.Black));
    }

    [Fact]
    public void SeeThroughThingsBlendFromBackToFront()
    {
        // Added nearest first, so drawing in the order of creation would give the wrong colour.
        // From the back: blue is (0, 0, 1), half green over it makes (0, 0.5, 0.5), and half red
        // over that makes (0.5, 0.25, 0.25).
        Card(Red.WithAlpha(0.5f), Materials.Veil).At(0, 0, -1);
        Card(Green.WithAlpha(0.5f), Materials.Veil);
        Card(Blue, Materials.Glow).At(0, 0, 1);

        Expect((Vector3.Zero, new Color(0.5f, 0.25f, 0.25f)));
    }

    [Fact]
    public void TheSunShowsTrueColoursWithoutAcneAndItsShadowIsNotBlack()
    {
        // Along (1, -2, 0) the light through the ball's centre at (-1, 2, 0) meets the floor at
        // the origin, where the shadow is sampled below.
        Stage.Current.Lighting = new Lighting { Sun = new Sun(new Vector3(1, -2, 0), Color.White) };
        Scene.Root.Show("Floor", MeshBuilder.Lazy(model => model.Ground(60, 60, Palette.Blue)));
        Scene.Root.Show("Ball", MeshBuilder.Lazy(model => model.Sphere(0.5f, Red))).At(-1, 2, 0);
        _camera.At(0, 4, -6).LookingAt(Vector3.Zero);

        using var picture = _pictures.Take(Small);
        // The shadow reaches about 0.56 from the origin along x, so the line x = 1 is fully lit.
        // Many close samples along it would catch stripes of false shadow that a single one could
        // miss.
        for (var z = -3f; z < 12; z += 0.13f) Assert.InRange(Difference(Palette.Blue, At(picture, new(1, 0, z))), 0, 0.06f);
        // The lower bound keeps the shadow from turning black, the upper one proves that there is
        // a shadow.
        Assert.InRange(At(picture, Vector3.Zero).G / Palette.Blue.G, 0.55f, 0.8f);
    }

    [Fact]
    public void AShadowStandInIsSeenOnlyByTheSun()
    {
        Stage.Current.Lighting = new Lighting { Sun = new Sun(new Vector3(1, -2, 0), Color.White) };
        Scene.Root.Show("Floor", MeshBuilder.Lazy(model => model.Ground(60, 60, Palette.Blue)));
        Scene.Root.Show("Ball", MeshBuilder.Lazy(model => model.Sphere(0.5f, Red))).At(-1, 2, 0).OnlyCastsShadow = true;
        _camera.At(0, 4, -6).LookingAt(Vector3.Zero);

        using var picture = _pictures.Take(Small);
        // The ball's own place must not look red, while the shadow below has to be as strong as
        // that of a visible ball.
        Assert.True(Difference(Red, At(picture, new(-1, 2, 0))) > 0.5f);
        Assert.InRange(At(picture, Vector3.Zero).G / Palette.Blue.G, 0.55f, 0.8f);
    }

    [Fact]
    public void ASkinnedMeshFollowsItsBoneIntoView()
    {
        var bone = Scene.Root.Child("Bone", new Vector3(2, 3, 0));
        // The quad lies 50 units off to the side, out of view, and the second inverse bind pose
        // takes those 50 back. Only a vertex that then follows the bone lands at (2, 3, 0).
        var geometry = MeshBuilder.Build(model => model.Quad(1, 1, Red).At(50, 0, 0));
        // All the weight is in the second slot, which names bone 1. Following bone 0, the root,
        // would leave the quad out of view.
        geometry.Skin.AddRange(geometry.Vertices.Select(_ => new SkinWeights(0, 1, 0, 0, Vector4.UnitY)));
        Scene.Root.Child("Body").Add(new SkinnedMeshRenderer
        {
            Mesh = new Mesh(() => geometry),
            Material = Materials.Unlit,
            Bones = [Scene.Root, bone],
            InverseBindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(-50, 0, 0)],
        });

        Expect((bone.Position, Red), (Vector3.Zero, Color.Black));
    }

    [Fact]
    public void ACapturedPictureIsUprightAndOutlastsWhatItShows()
    {
        var (card, photo) = (Card(Red).At(2, 3, 0), new RenderTexture(Small.Width, Small.Height));
        _camera.Capture(photo);
        card.Node.Destroy();
        // Enough pictures for the card's unused resources to be dropped, so a photo that still
        // leaned on them would lose its content.
        for (var i = 0; i < 200; i++) _pictures.Draw(new PixelSize(9, 16));
        Scene.Root.Canvas("Album", 0).Add(new Image { Texture = photo });

        // The card stood in the upper half, so red at (2, -3, 0) would mean an upside-down photo.
        Expect((new(2, 3, 0), Red), (new(2, -3, 0), Color.Black));
    }

    [Fact]
    public void ChangedMeshesAndTexturesAreDrawnAnew()
    {
        var texture = new PaintedTexture(64, 64, canvas => canvas.Clear(Red));
        var card = Card(Color.White, Materials.Unlit with { Texture = texture });
        // The first picture puts the old mesh and texture on the graphics card, without which the
        // changes below would prove nothing.
        Expect((Vector3.Zero, Red));

        // The assignment inside the call both erases and reports the same area, the lower right
        // quarter of the texture. Hence green at (2, -2, 0) and red in the other quarters.
        texture.Pixels.Erase(Green, texture.ChangedArea = new SKRectI(32, 32, 64, 64));
        card.Mesh.Geometry.Clear();
        // The new quad reaches 3 units each way, so the samples at 2 lie on it; the old one
        // reached only 0.5.
        var larger = MeshBuilder.Build(model => model.Quad(6, 6, Color.White));
        card.Mesh.Geometry.Vertices.AddRange(larger.Vertices);
        card.Mesh.Geometry.Indices.AddRange(larger.Indices);
        card.Mesh.MarkChanged();
        Expect((new(2, -2, 0), Green), (new(2, 2, 0), Red), (new(-2, -2, 0), Red));
    }

    [Fact]
    public void ABrokenModelIsLoggedOnceAndTheRestIsDrawn()
    {
        using var log = new LogRecorder();
        Scene.Root.Show("Broken", new Mesh(() => throw new InvalidOperationException()));
        var unpaintable = new PaintedTexture(8, 8, _ => throw new InvalidOperationException());
        Card(Red, Materials.Unlit with { Texture = unpaintable }).At(2, 0, 0);
        Card(Red);

        _pictures.Draw(Small);
        Expect((Vector3.Zero, Red));
        // Two pictures were taken, and the mesh and the texture each failed: one entry apiece
        // makes two, while logging at every picture would make more.
        Assert.Equal(2, log.Of(LogType.Exception).Count());
    }

    [Fact]
    public void SteadyPicturesMakeNoGarbageAndTheCardForgetsWhatIsGone()
    {
        var level = Scene.Root.Child("Level");
        level.Adopt(Card(Red, Materials.Glossy with { Texture = new PaintedTexture(8, 8, canvas => canvas.Clear(Red)) }));
        level.Adopt(Card(Red, Materials.Glass));
        level.Adopt(Card(Red, Materials.Glass));
        // The first pictures may allocate while meshes and textures are built, so the measuring
        // starts only after five of them.
        for (var i = 0; i < 5; i++) _pictures.Draw(Small);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _pictures.Draw(Small);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Three cards with a mesh each, and the one texture, make four.
        Assert.Equal(4, _pictures.ResourceCount);

        level.Destroy();
        for (var i = 0; i < 200; i++) _pictures.Draw(new PixelSize(9, 16));
        Assert.Equal(0, _pictures.ResourceCount);
    }

    [Fact]
    public void OurCopiesGoOnceTheCardHasItsOwnUnlessTheirOwnersWroteThemAndComeBackAsTheyWere()
    {
        var texture = new PaintedTexture(8, 8, canvas => canvas.Clear(Red));
        var card = Card(Color.White, Materials.Unlit with { Texture = texture });
        var (written, face) = (new Mesh(), new PaintedTexture(8, 8, _ => { }));
        // Reading the card's geometry builds it here, so the later check that it is no longer
        // built shows that the copy was let go.
        written.Geometry.Vertices.AddRange(card.Mesh.Geometry.Vertices);
        written.Geometry.Indices.AddRange(card.Mesh.Geometry.Indices);
        written.MarkChanged();
        face.Pixels.Erase(Green);
        face.ChangedArea = new SKRectI(0, 0, 8, 8);
        var other = Scene.Root.Show("Face", written, Materials.Unlit with { Texture = face }).At(2, 0, 0);
        Expect((Vector3.Zero, Red), (new(2, 0, 0), Green));
        // What a recipe can make again is released after drawing; what was written by hand has no
        // recipe and has to be kept.
        Assert.Equal((false, false, true, true), (card.Mesh.IsBuilt, texture.IsPainted, written.IsBuilt, face.IsPainted));

        card.Node.Active = other.Node.Active = false;
        // Hidden things are not drawn, so after these pictures the graphics card has dropped them,
        // and showing them again needs a fresh upload from the recipe or the kept copy.
        for (var i = 0; i < 200; i++) _pictures.Draw(new PixelSize(9, 16));
        Assert.Equal(0, _pictures.ResourceCount);

        card.Node.Active = other.Node.Active = true;
        Expect((Vector3.Zero, Red), (new(2, 0, 0), Green));
    }

    [Fact]
    public void APageOfWhiteShapesShowsAsItsFullColouredTwinDoes()
    {
        PiecedTexture Page(bool isWhite)
        {
            var page = new PiecedTexture(64, 64) { IsWhite = isWhite, HasMipmaps = true };
            var pixels = new SKBitmap(64, 64, SKColorType.Rgba8888, SKAlphaType.Premul);
            using (var canvas = new SKCanvas(pixels))
            using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true })
            {
                canvas.Clear(SKColors.Transparent);
                canvas.DrawCircle(30, 34, 19.5f, paint);
                paint.Color = SKColors.White.WithAlpha(90);
                canvas.DrawRect(4, 2, 50, 9, paint);
            }

            // Copies a 60 by 60 cut to (2, 4), so the circle's centre moves from (30, 34) to (30,
            // 38) on the page.
            page.Put(pixels, new SKRectI(2, 0, 62, 60), new SKPointI(2, 4));
            return page;
        }

        // Near and far, so that the smaller copies show too.
        var cards = new[] { (Scale: 3f, At: Vector3.Zero), (Scale: 1f, At: new Vector3(0, 9, 30)) }
            .Select(card => Card(Green, Materials.Veil).At(card.At).Scaled(card.Scale)).ToList();
        // Both pictures use the same cards, so the page is the only thing that differs between
        // them.
        SKBitmap PictureOf(PiecedTexture page)
        {
            foreach (var card in cards) card.Material = card.Material with { Texture = page };
            return _pictures.Take(Small);
        }

        using var white = PictureOf(Page(isWhite: true));
        using var full = PictureOf(Page(isWhite: false));
        Assert.Equal(full.Bytes, white.Bytes);
        Assert.Equal(Green, At(white, new(0, -0.2f, 0)));
        // Four times as far away and a third of the size, this card appears at a twelfth of the
        // near one's size. Its shape is blended in the smaller copies, so it only has to be
        // clearly green, not exactly so.
        Assert.True(At(white, new(0, 8.9f, 30)).G > 0.4f);
    }

    private static MeshRenderer Card(Color color, Material? material = null) =>
        Scene.Root.Show("Card", MeshBuilder.Lazy(model => model.Quad(1, 1, color)), material ?? Materials.Unlit);

    /// <summary>
    /// The largest gap in any one channel; alpha is not compared.
    /// </summary>
    private static float Difference(Color a, Color b) =>
        MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B)));

    private Color At(SKBitmap picture, Vector3 point)
    {
        // The viewport counts y upwards from the bottom and the bitmap downwards from the top,
        // hence 1 - y. The point must lie in view, or the pixel falls outside the picture.
        var seen = _camera.WorldToViewport(point);
        return Color.Hex((int)(uint)picture.GetPixel((int)(seen.X * picture.Width), (int)((1 - seen.Y) * picture.Height)));
    }

    private void Expect(params (Vector3 Point, Color Color)[] samples)
    {
        using var picture = _pictures.Take(Small);
        // A gap of 0.02 is about five steps of 255, which leaves room for rounding.
        foreach (var (point, color) in samples)
            Assert.True(Difference(color, At(picture, point)) < 0.02f, $"At {point} there is {At(picture, point)}, not {color}.");
    }
}
