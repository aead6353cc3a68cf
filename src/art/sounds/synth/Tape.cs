namespace Art.Synth;

/// <summary>
/// The clip being recorded. On a loop, whatever runs past the end comes round to the start, so there is no seam.
/// </summary>
internal sealed class Tape(float[] samples, bool loops)
{
    private const float AttackSeconds = 0.001f;

    private static readonly int[] EchoDelays = [1327, 1637, 1949, 2311, 2843, 3301];

    public float Seconds => samples.Length * Waves.SampleSeconds;

    public static AudioClip Clip(float seconds, bool loops, Action<Tape> record) => new(seconds, samples =>
    {
        record(new Tape(samples, loops));
        Mastering.Apply(samples, loops);
    });

    /// <summary>Lays a wave over the whole tape.</summary>
    public void Add(Wave wave, float gain = 1) => Add(0, Seconds, wave, gain);

    public void Add(float at, float seconds, Wave wave, float gain = 1, float release = 0.02f)
    {
        var start = (int)(at * AudioClip.SampleRate);
        var count = (int)(seconds * AudioClip.SampleRate);
        for (var i = 0; i < count && (loops || start + i < samples.Length); i++)
        {
            var time = i * Waves.SampleSeconds;
            var edges = MathF.Min(1, MathF.Min(time / AttackSeconds, (seconds - time) / release));
            samples[(start + i) % samples.Length] += wave(time) * gain * edges;
        }
    }

    /// <summary>Lays an unbroken noise under a loop, cross-faded into itself.</summary>
    public void AddBed(Wave wave, float gain = 1)
    {
        const float Overlap = 0.3f;
        var end = Seconds + Overlap;
        Add(0, end, wave.Times(time => MathF.Sqrt(Maths.Clamp01(MathF.Min(time, end - time) / Overlap))), gain);
    }

    /// <summary>Puts everything so far in a room that rings for about <paramref name="seconds"/>.</summary>
    public void AddRoom(float seconds, float gain)
    {
        var dry = (float[])samples.Clone();
        foreach (var delay in EchoDelays)
        {
            var line = new float[delay];
            var feedback = MathF.Pow(0.001f, delay * Waves.SampleSeconds / seconds);
            var dulled = 0f;

            // A loop goes round once first, so that its start already holds the ringing of its end.
            var first = loops ? dry.Length : 0;
            for (var i = 0; i < first + dry.Length; i++)
            {
                dulled = float.Lerp(dulled, line[i % delay], 0.45f);
                line[i % delay] = dry[i % dry.Length] + dulled * feedback;
                if (i >= first) samples[i - first] += dulled * gain / 3;
            }
        }
    }
}
