namespace Engine;

/// <summary>
/// A smooth line through keyed values. It never overshoots a key, and is level before the first and after the last.
/// </summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly float[] _slopes;

    /// <param name="keys">At least one, in rising order of time.</param>
    public Curve(params (float Time, float Value)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A curve needs a key.", nameof(keys));
        _keys = keys;
        _slopes = new float[keys.Length];
        for (var i = 0; i < keys.Length && keys.Length > 1; i++)
            _slopes[i] = Hermite.CalmSlope(Chord(Math.Max(i - 1, 0)), Chord(Math.Min(i, keys.Length - 2)));
    }

    public static Curve Constant(float value) => new((0, value));

    /// <summary>A straight line over the times 0 to 1.</summary>
    public static Curve Line(float from, float to) => new((0, from), (1, to));

    public float At(float time)
    {
        if (time <= _keys[0].Time) return _keys[0].Value;
        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time >= to.Time) continue;

            var span = to.Time - from.Time;
            var ends = new Vector4(from.Value, _slopes[i - 1] * span, to.Value, _slopes[i] * span);
            return Vector4.Dot(Hermite.Weights((time - from.Time) / span), ends);
        }

        return _keys[^1].Value;
    }

    private float Chord(int index) => (_keys[index + 1].Value - _keys[index].Value) / (_keys[index + 1].Time - _keys[index].Time);
}
