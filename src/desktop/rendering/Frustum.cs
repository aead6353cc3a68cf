namespace Desktop;

/// <summary>The sides and far end of a view. It has no near end, since shadows fall from before the sun's view.</summary>
internal readonly struct Frustum(in Matrix4x4 toClip)
{
    private readonly Matrix4x4 _rows = Matrix4x4.Transpose(toClip);

    public bool MayShow(in Bounds box)
    {
        var (center, extent) = (new Vector4(box.Center, 1), new Vector4(box.Extent, 0));
        return Reaches(_rows.W + _rows.X) && Reaches(_rows.W - _rows.X)
            && Reaches(_rows.W + _rows.Y) && Reaches(_rows.W - _rows.Y) && Reaches(_rows.W - _rows.Z);

        bool Reaches(Vector4 plane) => Vector4.Sum(plane * center + Vector4.Abs(plane) * extent) >= 0;
    }
}
