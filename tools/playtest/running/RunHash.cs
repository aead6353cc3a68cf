namespace Playtest;

/// <summary>A fingerprint of a run's course (FNV-1a): every touch, the bodies' flights and each level's result.</summary>
internal sealed class RunHash
{
    private ulong _value = 0xCBF29CE484222325;

    public void Add(int number) => _value = (_value ^ (uint)number) * 0x100000001B3;

    public void Add(Vector3 point)
    {
        for (var axis = 0; axis < 3; axis++) Add(BitConverter.SingleToInt32Bits(point[axis]));
    }

    public override string ToString() => _value.ToString("x16");
}
