namespace Engine;

/// <summary>What a track drives: a property of a target node, or a channel.</summary>
internal enum TrackKind { Position, Rotation, Scale, Active, Channel }

/// <summary>The keys of one value in a clip.</summary>
internal sealed class Track
{
    private readonly Key[] _keys;
    private readonly Vector4[] _slopes;

    /// <param name="loopLength">The clip's length if it loops: the last key then leads back to the first.</param>
    public Track(TrackKind kind, Slot slot, Key[] keys, float? loopLength)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw new ArgumentException("A track needs keys in rising order of time.", nameof(keys));

        (Kind, Slot) = (kind, slot);
        var closing = keys[0] with { Time = keys[0].Time + (loopLength ?? 0) };
        _keys = closing.Time > keys[^1].Time ? [.. keys, closing] : keys;
        LoopLength = loopLength;
        _slopes = [.. _keys.Select((_, index) => SlopeAt(index))];
    }

    public TrackKind Kind { get; }

    public Slot Slot { get; }

    private float? LoopLength { get; }

    public Vector4 At(float time)
    {
        if (time < _keys[0].Time && LoopLength is { } length) time += length;
        if (time <= _keys[0].Time) return _keys[0].Value;

        var next = 1;
        while (next < _keys.Length && _keys[next].Time <= time) next++;
        if (next == _keys.Length || Kind == TrackKind.Active) return _keys[next - 1].Value;

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (to.Ease is { } ease) return Vector4.Lerp(from.Value, to.Value, ease.At(t));

        var share = Hermite.Weights(t);
        return from.Value * share.X + to.Value * share.Z + (_slopes[next - 1] * share.Y + _slopes[next] * share.W) * span;
    }

    // A clip that plays once starts and ends at rest; a loop passes through its seam at speed.
    private Vector4 SlopeAt(int index)
    {
        var last = _keys.Length - 1;
        if (last == 0 || LoopLength is null && (index == 0 || index == last)) return Vector4.Zero;

        var (before, after) = (Chord(index == 0 ? last - 1 : index - 1), Chord(index == last ? 0 : index));
        var slope = Vector4.Zero;
        for (var i = 0; i < 4; i++) slope[i] = Hermite.CalmSlope(before[i], after[i]);
        return slope;
    }

    private Vector4 Chord(int index) =>
        (_keys[index + 1].Value - _keys[index].Value) / (_keys[index + 1].Time - _keys[index].Time);
}
