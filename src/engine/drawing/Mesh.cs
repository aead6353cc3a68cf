namespace Engine;

/// <summary>
/// Geometry that is built when it is first drawn, so a headless run builds none. The builder may run on any thread: it must
/// not touch the scene, the clock or <see cref="Rng"/>.
/// </summary>
public sealed class Mesh(Func<Geometry> build)
{
    private readonly Lazy<Geometry> _geometry = new(build);

    /// <summary>An empty mesh that its owner rewrites, calling <see cref="MarkChanged"/> each time.</summary>
    public Mesh() : this(() => new Geometry()) { }

    public Geometry Geometry => _geometry.Value;

    public bool IsBuilt => _geometry.IsValueCreated;

    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
