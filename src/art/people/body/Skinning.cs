namespace Art;

/// <summary>The two bones that move a point, and the second one's share.</summary>
internal readonly record struct Skinning(Bone From, Bone To, float Share)
{
    public static implicit operator Skinning(Bone bone) => new(bone, bone, 0);

    /// <summary>Passes from bone to bone along a line; the stops are in rising order.</summary>
    public static Skinning Along(float at, params ReadOnlySpan<(float At, Bone Bone)> stops)
    {
        var next = 1;
        while (next < stops.Length - 1 && at > stops[next].At) next++;
        return new Skinning(stops[next - 1].Bone, stops[next].Bone, Maths.InverseLerp(stops[next - 1].At, stops[next].At, at));
    }
}
