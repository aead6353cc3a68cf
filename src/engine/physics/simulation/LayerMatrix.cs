namespace Engine;

/// <summary>Which layers meet. It never changes: separating two layers makes a new one.</summary>
internal sealed class LayerMatrix
{
    private readonly int[] _separated = new int[32];

    public bool Meet(int first, int second) => (_separated[first] >> second & 1) == 0;

    public LayerMatrix Without(int first, int second)
    {
        var copy = new LayerMatrix();
        _separated.CopyTo(copy._separated, 0);
        copy._separated[first] |= 1 << second;
        copy._separated[second] |= 1 << first;
        return copy;
    }
}
