/*
 * Inspects the overlay's draw list after PrepareToDraw: its triangles, colours, batches and
 * textures. Several tests count how often a sprite's paint callback runs, which shows when the
 * atlas paints a sprite anew and when it reuses it. Others follow the atlas pages over many
 * pictures, to see that sprites gather on one page where they can and that unused pages are let
 * go.
 */
using Engine.UI;
using SkiaSharp;

namespace Engine.Tests;

public sealed class OverlayTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Node _canvas = Scene.Root.Canvas("Canvas");

    private static DrawList Overlay => Stage.Current.Overlay;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The last two numbers are the middle of the filled part, in box sizes from the centre. A
    /// quarter from the right covers 0.25 to 0.5, so its middle is 0.375.
    /// </summary>
    [Theory]
    [InlineData(Fill.FromRight, 0.25f, 0.375f, 0)]
    [InlineData(Fill.FromBottom, 0.5f, 0, -0.25f)]
    [InlineData(Fill.Clockwise, 0.25f, 0.25f, 0.25f)]
    [InlineData(Fill.Anticlockwise, 0.5f, -0.25f, 0)]
    public void AFillCoversItsShareOnItsSide(Fill fill, float amount, float x, float y)
    {
        _canvas.Box("Meter").Sized(100).Add(new Image { Fill = fill, FillAmount = amount });
        _host.World.PrepareToDraw();

        // Each three indices form a triangle, scaled so that the box has area 1. The area is
        // signed, so a triangle wound the other way would lower the sum instead of passing unseen.
        var triangles = Overlay.Indices.Select(index => (Overlay.Vertices[index].Position - Screen.Center) / 100).Chunk(3)
            .Select(t => (Area: Vector2.Cross(t[1] - t[0], t[2] - t[0]) / 2, Middle: (t[0] + t[1] + t[2]) / 3)).ToList();
        Assert.Equal(amount, triangles.Sum(triangle => triangle.Area), 0.001f);
        // Weighting each triangle's middle by its area gives the middle of the whole shape,
        // however it is cut up.
        Assert.Equal(x, triangles.Sum(triangle => triangle.Middle.X * triangle.Area) / amount, 0.001f);
        Assert.Equal(y, triangles.Sum(triangle => triangle.Middle.Y * triangle.Area) / amount, 0.001f);
    }

    [Fact]
    public void ABusyScreenIsOneDrawCallThatPaintsOnceAndMakesNoGarbage()
    {
        var paintings = 0;
        var row = _canvas.Add(new Row());
        row.Box("Card").Sized(300).Add(new Image(new Sprite(64, 64, _ => paintings++) { Border = 16 }));
        var counter = row.Box("Counter").Add(new Label("", new TextStyle { Outline = 0.1f, Shadow = 0.05f }));
        var sign = Scene.Root.Child("Sign").Add(new WorldLabel());
        _canvas.Add(new Button());
        // The pointer stays down and moves on each frame, so input handling is part of the garbage
        // measured.
        _host.World.Input.Press(Screen.Center);
        _host.Step();
        // Stepping alone paints nothing; the sprite is painted once a picture is prepared.
        Assert.Equal(0, paintings);

        long GarbageOfCounting(int from)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var number = from; number < from + 100; number++)
            {
                counter.SetNumber(number, prefix: "x");
                sign.SetNumber(number / 10f, "0.0");
                _host.World.Input.Move(new Vector2(number));
                _host.Step();
                _host.World.PrepareToDraw();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first hundred numbers warm things up, so what is allocated only once doesn't count.
        // The tuple below is evaluated from left to right, so paintings and batches are read after
        // the second run.
        GarbageOfCounting(100);
        Assert.Equal((0, 1, 1), (GarbageOfCounting(200), paintings, Overlay.Batches.Count));
    }

    [Fact]
    public void SpritesThatComeAndGoDoNotPileUp()
    {
        var image = _canvas.Box("Poster").Sized(900).Add(new Image());
        var pages = new HashSet<Texture>();
        for (var i = 0; i < 60; i++)
        {
            // Each sprite has its own colour, so pixels left from an earlier one would be noticed.
            var color = new SKColor((byte)i, 0, 0);
            image.Sprite = new Sprite(900, 900, canvas => canvas.Clear(color));
            _host.World.PrepareToDraw();

            // Vertices 0 and 2 are opposite corners, so the mean of their texture coordinates is
            // the middle of the sprite on its page.
            var (page, uv) = ((PiecedTexture)Overlay.Batches[0].Texture, (Overlay.Vertices[0].Uv + Overlay.Vertices[2].Uv) / 2);
            Assert.True(page.TryTake(out var piece));
            using (piece.Pixels)
            {
                var (x, y) = ((int)(uv.X * page.Width), (int)(uv.Y * page.Height));
                Assert.True(SKRectI.Create(piece.At, piece.Area.Size).Contains(x, y));
                // The point is moved from page coordinates into the piece's bitmap, whose used
                // part starts at Area rather than at 0.
                Assert.Equal(color, piece.Pixels.GetPixel(x - piece.At.X + piece.Area.Left, y - piece.At.Y + piece.Area.Top));
            }

            // A picture with one new sprite hands over exactly one piece; a second would mean
            // needless uploading.
            Assert.False(page.TryTake(out _));
            pages.Add(page);
        }

        // Sixty sprites pass through, but only one is shown at a time, so the space of the old
        // ones has to be used again.
        Assert.InRange(pages.Count, 1, 3);
    }

    [Fact]
    public void APageThatOnlyPiledUpSpritesCalledForGoesOnceItHasStayedEmpty()
    {
        var atlas = new Atlas();
        var posters = Enumerable.Range(0, 3).Select(_ => new Sprite(900, 900, _ => { })).ToList();
        var third = PileUp(atlas, posters);

        // Only the first two posters are still asked for, so the third page gets no use for 200
        // pictures. Tidy opens each picture, before its finds.
        for (var picture = 0; picture < 200; picture++)
        {
            atlas.Tidy();
            atlas.Find(posters[picture % 2], 2);
        }

        GC.Collect();
        Assert.False(third.IsAlive);
    }

    [Fact]
    public void AScreenScatteredOverThePagesIsPaintedAgainTogether()
    {
        var (dots, tiles) = (0, 0);
        var dot = new Sprite(20, 20, _ => dots++);
        var tile = new Sprite(120, 120, _ => tiles++);

        // A poster that the screen before showed leaves the first page no room for the tiles, but the dots are there already.
        var poster = _canvas.Box("Poster").Sized(1950).Add(new Image(new Sprite(1950, 1950, _ => { })));
        _canvas.Box("First dot").Sized(20).Add(new Image(dot));
        _host.World.PrepareToDraw();
        poster.Node.Active = false;
        for (var i = 0; i < 10; i++)
        {
            _canvas.Box("Tile").Sized(120).Add(new Image(tile));
            _canvas.Box("Dot").Sized(20).Add(new Image(dot));
        }

        var batches = new List<int>();
        for (var picture = 0; picture < 60; picture++)
        {
            _host.World.PrepareToDraw();
            batches.Add(Overlay.Batches.Count);
        }

        // The dots lie on the first page and the tiles on another, so drawing them in turn changes
        // texture each time: one first dot plus ten pairs make 21 batches.
        Assert.Equal(21, batches[0]);
        Assert.Equal(1, batches[^1]);
        // Each sprite is painted once when first shown and once more when they are brought
        // together.
        Assert.Equal((2, 2), (dots, tiles));
    }

    [Fact]
    public void AScreenThatNeedsItsPagesIsPaintedAgainOnlyOnce()
    {
        var paintings = new int[2];
        var posters = Enumerable.Range(0, 2).Select(i => new Sprite(1100, 1100, _ => paintings[i]++)).ToList();
        // The two posters don't end up on a shared page, so the alternating boxes remain 20
        // batches however often they are repainted.
        for (var i = 0; i < 20; i++) _canvas.Box("Poster").Sized(1100).Add(new Image(posters[i % 2]));

        for (var picture = 0; picture < 300; picture++) _host.World.PrepareToDraw();

        Assert.Equal(20, Overlay.Batches.Count);
        // One more painting after the first is the single attempt to gather them. Repeating it
        // would raise these counts over the 300 pictures.
        Assert.Equal([2, 2], paintings);
    }

    /// <summary>
    /// Finds three posters in one picture, which takes three pages, and returns only a weak
    /// reference to the last. Kept out of line so that no local of the calling test can hold the
    /// page alive when it collects garbage.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference PileUp(Atlas atlas, List<Sprite> posters)
    {
        atlas.Tidy();
        var pages = posters.Select(poster => atlas.Find(poster, 2).Texture).ToList();
        Assert.Equal(3, pages.Distinct().Count());
        return new WeakReference(pages[2]);
    }

    [Fact]
    public void DiagnosticsLieOverTheGameAndUnderSystemScreens()
    {
        // The screens are added in the reverse of the order they must be drawn in, and the low
        // order of the ad must not put it below the game.
        Scene.SystemRoot.Canvas("Ad", order: -5).Add(new Image(Color.Black));
        Scene.Root.Child("Diagnostics").Add(new Corner());
        _canvas.Add(new Image(Color.White));
        _host.World.PrepareToDraw();

        Assert.Equal([Color.White.Pack(), Corner.Red.Pack(), Color.Black.Pack()],
            Overlay.Vertices.Select(v => v.Color).Distinct());
        // The white image takes the first four vertices, so this is the red box's first. OnGui
        // counts y down from the top, so its lower edge at 50 lands at Height - 50.
        Assert.Equal(new Vector2(0, Screen.Height - 50), Overlay.Vertices[4].Position);
    }

    private sealed class Corner : Component, IImmediateGui
    {
        public static Color Red => new(1, 0, 0);

        public void OnGui(Gui gui) => gui.Box(new Rect(0, 0, 100, 50), Red);
    }
}
