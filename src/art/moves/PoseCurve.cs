/*
 * Interpolates smoothly between timed poses, treating a pose as a row of numbers. The constructor
 * derives a slope for each key from the chords beside it. At then finds the two keys around a time
 * and blends their poses and slopes.
 */
namespace Art;

/// <summary>A smooth way through keyed poses. No number overshoots its keys, so a planted foot stays planted.</summary>
internal sealed class PoseCurve
{
    private readonly (float Time, Pose Pose)[] _keys;
    private readonly Pose[] _slopes;

    public PoseCurve((float Time, Pose Pose)[] keys, bool loops)
    {
        // Equal times are refused too, since Chord divides by the gap.
        if (keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw new ArgumentException("The keys of a move must rise in time.", nameof(keys));

        (_keys, _slopes) = (keys, new Pose[keys.Length]);
        var chords = keys.Length - 1;
        for (var key = 0; key <= chords && chords > 0; key++)
        {
            if (!loops && (key == 0 || key == chords)) continue;
            // A loop wraps round: with four keys, keys 0 and 3 both use chords 2 and 0. The last
            // key must therefore repeat the first pose.
            var (before, after) = (Chord((key + chords - 1) % chords), Chord(key % chords));
            Span<float> slope = Blender.Numbers(ref _slopes[key]), a = Blender.Numbers(ref before), b =
                Blender.Numbers(ref after);
            for (var i = 0; i < slope.Length; i++) slope[i] = Hermite.CalmSlope(a[i], b[i]);
        }
    }

    public Pose At(float time)
    {
        if (time <= _keys[0].Time) return _keys[0].Pose;
        if (time >= _keys[^1].Time) return _keys[^1].Pose;

        var next = 1;
        while (_keys[next].Time < time) next++;
        var span = _keys[next].Time - _keys[next - 1].Time;
        var weights = Hermite.Weights((time - _keys[next - 1].Time) / span);

        var pose = Pose.Lerp(_keys[next - 1].Pose, _keys[next].Pose, weights.Z);
        // Slopes are per second but the weights assume a span of 1, hence the factor.
        Blender.Add(ref pose, _slopes[next - 1], weights.Y * span);
        Blender.Add(ref pose, _slopes[next], weights.W * span);
        return pose;
    }

    private Pose Chord(int key)
    {
        var (chord, span) = (default(Pose), _keys[key + 1].Time - _keys[key].Time);
        Blender.Add(ref chord, _keys[key + 1].Pose, 1 / span);
        Blender.Add(ref chord, _keys[key].Pose, -1 / span);
        return chord;
    }
}
