using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// A mesh's triangles in short runs, each with its box. Scenery is merged all round the court and the view is narrow, so
/// most of a mesh that shows is still out of sight.
/// </summary>
internal sealed class MeshChunks
{
    private const int IndicesInAChunk = 3 * 64;

    private static readonly List<IndexRun> Visible = [];

    private readonly List<(IndexRun Run, Bounds Bounds)> _chunks = [];

    public Bounds Bounds { get; private set; }

    public void Divide(Geometry geometry)
    {
        var vertices = CollectionsMarshal.AsSpan(geometry.Vertices);
        var indices = CollectionsMarshal.AsSpan(geometry.Indices);
        _chunks.Clear();
        Bounds = Bounds.Nothing;
        for (var first = 0; first < indices.Length; first += IndicesInAChunk)
        {
            var (run, box) = (new IndexRun(first, Math.Min(IndicesInAChunk, indices.Length - first)), Bounds.Nothing);
            foreach (var index in indices.Slice(run.First, run.Count)) box = box.With(vertices[index].Position);
            _chunks.Add((run, box));
            Bounds = Bounds.With(box);
        }
    }

    public void KeepWhole(int indexCount, Bounds bounds)
    {
        _chunks.Clear();
        _chunks.Add((new IndexRun(0, indexCount), Bounds = bounds));
    }

    /// <summary>The runs that may show, neighbours joined. They last until any mesh is next asked.</summary>
    public Span<IndexRun> RunsIn(in Frustum view)
    {
        Visible.Clear();
        foreach (ref var chunk in CollectionsMarshal.AsSpan(_chunks))
        {
            if (!view.MayShow(chunk.Bounds)) continue;

            if (Visible is [.., var last] && last.First + last.Count == chunk.Run.First)
                Visible[^1] = last with { Count = last.Count + chunk.Run.Count };
            else
                Visible.Add(chunk.Run);
        }

        return CollectionsMarshal.AsSpan(Visible);
    }
}
