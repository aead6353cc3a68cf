namespace Engine;

/// <summary>
/// A value at a time in seconds, written as a tuple: <c>(0.2f, 1)</c>, <c>(0.2f, x, y, z)</c>, <c>(0.2f, Color.White)</c>. It is
/// reached along a smooth curve through its neighbours, or by an ease given last: <c>(0.2f, 1, Ease.OutBack)</c>.
/// </summary>
public readonly record struct Key(float Time, Vector4 Value, Ease? Ease = null)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, new Vector4(key.Value));

    public static implicit operator Key((float Time, float Value, Ease Ease) key) =>
        new(key.Time, new Vector4(key.Value), key.Ease);

    public static implicit operator Key((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new(key.X, key.Y, key.Z, 0));

    public static implicit operator Key((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new(key.X, key.Y, key.Z, 0), key.Ease);

    public static implicit operator Key((float Time, Vector3 Value) key) => new(key.Time, key.Value.AsVector4());

    public static implicit operator Key((float Time, Vector3 Value, Ease Ease) key) =>
        new(key.Time, key.Value.AsVector4(), key.Ease);

    public static implicit operator Key((float Time, Color Value) key) => new(key.Time, key.Value.ToVector());
}
