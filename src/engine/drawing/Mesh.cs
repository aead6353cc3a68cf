namespace Engine;

/// <summary>
/// Geometry that is built when it is first drawn, so a headless run builds none. The builder may run on any thread: it must
/// not touch the scene, the clock or <see cref="Rng"/>.
/// </summary>
public sealed class Mesh(Func<Geometry> build)
{
    private readonly bool _isRewritten;
    private Lazy<Geometry> _geometry = new(build);

    /// <summary>An empty mesh that its owner rewrites, calling <see cref="MarkChanged"/> each time.</summary>
    public Mesh() : this(() => new Geometry()) => _isRewritten = true;

    public Geometry Geometry => _geometry.Value;

    public bool IsBuilt => _geometry.IsValueCreated;

    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    /// <summary>
    /// Lets the geometry go once nothing draws it any more; it is built again if it is wanted again. A mesh that its owner
    /// writes keeps it.
    /// </summary>
    public void Forget()
    {
        if (IsBuilt && !_isRewritten && Version == 0) _geometry = new Lazy<Geometry>(build);
    }
}
