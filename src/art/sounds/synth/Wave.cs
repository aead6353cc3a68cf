namespace Art.Synth;

/// <summary>
/// A signal, asked for each sample in turn with the seconds since it began. Oscillators and filters keep state.
/// </summary>
internal delegate float Wave(float time);

/// <summary>The raw signals. A frequency is in hertz, and may itself be a wave.</summary>
internal static class Waves
{
    public const float SampleSeconds = 1f / AudioClip.SampleRate;

    public static Wave Steady(float value) => _ => value;

    /// <summary>Starts at one value and settles on another, most of the way within <paramref name="seconds"/>.</summary>
    public static Wave Glide(float from, float to, float seconds) => time => to + (from - to) * MathF.Exp(-3 * time / seconds);

    /// <summary>Passes through the values at even steps over <paramref name="seconds"/>.</summary>
    public static Wave Contour(float seconds, params float[] values) => time =>
    {
        var position = Maths.Clamp01(time / seconds) * (values.Length - 1);
        var index = Math.Min((int)position, values.Length - 2);
        return float.Lerp(values[index], values[index + 1], Maths.SmoothStep(0, 1, position - index));
    };

    public static Wave Sine(float hertz) => Sine(Steady(hertz));

    public static Wave Sine(Wave hertz) => Oscillator(hertz, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Wave Saw(float hertz) => Saw(Steady(hertz));

    public static Wave Saw(Wave hertz) => Oscillator(hertz, SawAt);

    public static Wave Square(float hertz, float width = 0.5f) =>
        Oscillator(Steady(hertz), (phase, step) => SawAt(phase, step) - SawAt((phase + width) % 1, step));

    /// <summary>
    /// A sine bent by another at <paramref name="ratio"/> times its pitch: glassy while <paramref name="depth"/> is high.
    /// </summary>
    public static Wave Modulated(float hertz, float ratio, Wave depth) =>
        time => MathF.Sin(MathF.Tau * hertz * time + depth(time) * MathF.Sin(MathF.Tau * hertz * ratio * time));

    public static Wave Noise(int seed)
    {
        var random = new RandomStream(seed);
        return _ => random.Range(-1f, 1f);
    }

    /// <summary>Something struck: each overtone is quieter and dies sooner than the one below it.</summary>
    public static Wave Struck(float hertz, float seconds, params float[] overtones) =>
        Mix([.. overtones.Select((ratio, index) =>
            Sine(hertz * ratio).Dying(seconds / (1 + 0.5f * index)).Times(1f / (1 + 0.5f * index)))]);

    public static Wave Mix(params Wave[] waves) => time =>
    {
        var sum = 0f;
        foreach (var wave in waves) sum += wave(time);
        return sum;
    };

    private static Wave Oscillator(Wave hertz, Func<float, float, float> shape)
    {
        var phase = 0f;
        return time =>
        {
            var step = hertz(time) * SampleSeconds;
            var value = shape(phase, step);
            phase = (phase + step) % 1;
            return value;
        };
    }

    // The jump is rounded over two samples, which keeps high notes free of aliasing.
    private static float SawAt(float phase, float step)
    {
        var ramp = 2 * phase - 1;
        if (phase < step) return ramp + MathF.Pow(1 - phase / step, 2);
        return phase > 1 - step ? ramp - MathF.Pow(1 - (1 - phase) / step, 2) : ramp;
    }
}
