/*
 * Masters a finished clip in place: it removes the mean, scales by the loudest stretch, bends
 * peaks under the ceiling, then fades the ends.
 */
namespace Art.Synth;

/// <summary>Brings every clip to the same loudness, centred, below full scale and with silent ends.</summary>
internal static class Mastering
{
    private const float Loudness = 0.2f;
    private const float Ceiling = 0.9f;
    private const int Window = AudioClip.SampleRate / 8;

    public static void Apply(float[] samples, bool loops)
    {
        var offset = samples.Average();
        foreach (ref var sample in samples.AsSpan()) sample -= offset;

        var gain = Loudness / LoudestStretch(samples);
        foreach (ref var sample in samples.AsSpan()) sample = Ceiling * MathF.Tanh(sample * gain / Ceiling);
        // A loop's end must run straight into its start, so it gets no fades.
        if (loops) return;

        var fadeOut = samples.Length / 6f;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= MathF.Min(1, MathF.Min(i / 20f, (samples.Length - 1 - i) / fadeOut));
    }

    private static float LoudestStretch(float[] samples)
    {
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // A running sum: each new square enters and the one a window older leaves, so the scan
            // takes one pass.
            energy += samples[i] * samples[i] - (i < Window ? 0 : samples[i - Window] * samples[i - Window]);
            most = Math.Max(most, energy);
        }

        // A clip shorter than the window is still divided by the whole window.
        return (float)Math.Sqrt(most / Window);
    }
}
