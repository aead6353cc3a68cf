/*
 * Plays particle effects and trails in a simulated world and checks where particles lie, how long
 * they last and what a run allocates. A test hangs an emitter or trail on the shared source node,
 * moves or hides that node and lets the host advance time. Positions come from the built mesh
 * through Middles, so simulation and meshing are checked together.
 */
using Engine.UI;

namespace Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    private static readonly SpriteSheet Sheet = new(new Sprite(8, 8, _ => { }));

    private readonly TestHost _host = new();
    private readonly Node _source = Scene.Root.Child("Source");

    public ParticleTests() => Scene.Root.Child("Camera", new Vector3(0, 0, -10)).Add(new Camera());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ABurstPlaysAtEachShowingAndAOneOffCleansUpAfterItself()
    {
        var emitter = _source.Emit(new ParticleEffect(Sheet, new Spray { Burst = 5, Life = 1 }));
        _host.Run(0.5f);
        _source.Active = false;
        _source.Active = true;
        emitter.Once();
        // The second burst is 0.9 seconds old here and alive; the first would be 1.4, past its
        // life of 1, so it can't add to the count.
        _host.Run(0.9f);
        Assert.Equal(5, Middles(emitter).Count);

        _host.Run(0.2f);
        Assert.Empty(_source.Children);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 7)]
    public void ParticlesFallByTheFormulaAndStayBehindUnlessTheyFollow(bool follows, float x)
    {
        var spray = new Spray { Burst = 1, Life = 2, Spread = 0, Speed = 4, Gravity = 10, FollowsNode = follows };
        var emitter = _source.Emit(new ParticleEffect(Sheet, spray));
        // The height of -1 is 4 * 1 - 10 * 1 / 2, the formula at an age of one second.
        _host.Step(61);
        _source.At(7, 0, 0);
        Assert.Equal(0, Vector3.Distance(new Vector3(x, -1, 0), Middles(emitter).Single()), 0.001f);
    }

    [Fact]
    public void AWakeIsLaidEvenlyAndNotAcrossALeap()
    {
        var emitter = _source.Emit(new ParticleEffect(Sheet, new Spray { RatePerUnit = 4, Life = 5 }) { Loops = true });
        // Four per unit is one every 0.25: the move to 0.6 lays two, the move to 1.1 lays those at
        // 0.75 and 1, and the leap to 50 lays none.
        foreach (var x in new[] { 0, 0.6f, 1.1f, 50 })
        {
            _source.At(x, 0, 0);
            _host.Step();
        }

        Assert.Equal([0.25f, 0.5f, 0.75f, 1], Middles(emitter).Select(middle => MathF.Round(middle.X, 3)));
    }

    [Fact]
    public void ATrailCoversItsSecondsInSlowMotionToo()
    {
        Clock.SetScale(_source, 0.1f);
        var trail = _source.Add(new TrailRenderer { Seconds = 0.25f, Width = 0 });
        _source.MoveTo(new Vector3(8, 0, 0), 1);
        // Five seconds at a tenth of the pace cover half a second of the move; 0.25 seconds at 8
        // units a second put the tail 2 units behind.
        _host.Run(5);
        _host.World.PrepareToDraw();
        Assert.Equal(-2, trail.Mesh.Geometry.Vertices.Min(vertex => vertex.Position.X), 0.15f);
    }

    [Fact]
    public void EndlessEffectsMeshNothingUnseenAndMakeNoGarbage()
    {
        var effect = new ParticleEffect(Sheet, new Spray { Rate = 100, Life = 0.5f, Speed = 1 }) { Loops = true };
        var mesh = _source.Emit(effect).Node.Get<MeshRenderer>().Mesh;
        Scene.Root.Canvas("Screen").Emit(effect);
        _source.Add(new TrailRenderer()).MoveTo(Vector3.One, 1).PingPong();
        Assert.Equal(0, _host.GarbageOver(200));
        Assert.False(mesh.IsBuilt);
    }

    private List<Vector3> Middles(ParticleEmitter emitter)
    {
        _host.World.PrepareToDraw();
        var corners = emitter.Node.Get<MeshRenderer>().Mesh.Geometry.Vertices;
        // Corners 0 and 3 are opposite, so their mean is the quad's middle.
        return [.. corners.Chunk(4).Select(quad => emitter.Node.ToWorld((quad[0].Position + quad[3].Position) / 2))];
    }
}
