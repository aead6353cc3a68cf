namespace Engine;

/// <summary>A corner of a triangle. Uv (0, 0) is a picture's top left; the colour is <see cref="Color.Pack"/>ed.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color);

/// <summary>The bones that move a vertex of a skinned mesh. The weights add up to 1.</summary>
public record struct SkinWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights);

/// <summary>Indexed triangles. The front of a triangle (a, b, c) is the side that Cross(b - a, c - a) points to.</summary>
public sealed class Geometry
{
    public List<Vertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    /// <summary>One for each vertex of a skinned mesh; otherwise empty.</summary>
    public List<SkinWeights> Skin { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        Skin.Clear();
    }
}
