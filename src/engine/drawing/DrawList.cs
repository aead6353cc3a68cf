namespace Engine;

/// <summary>Flat triangles in screen pixels, drawn in order over all cameras. Vertex colours have straight alpha.</summary>
public sealed class DrawList
{
    public List<FlatVertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public List<DrawBatch> Batches { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        Batches.Clear();
    }
}

/// <summary>(0, 0) of <see cref="Uv"/> is a picture's top left; the colour is <see cref="Color.Pack"/>ed.</summary>
public record struct FlatVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of indices with one texture and one clipping rectangle: one draw call.</summary>
public record struct DrawBatch(Texture Texture, Rect Clip, int FirstIndex, int IndexCount);
