namespace Art.Synth;

/// <summary>Envelopes and filters, chained onto a wave.</summary>
internal static class Shaping
{
    private enum Band { Low, Middle, High }

    extension(Wave wave)
    {
        public Wave Times(float gain) => time => wave(time) * gain;

        public Wave Times(Wave gain) => time => wave(time) * gain(time);

        /// <summary>Falls to about a hundredth over <paramref name="seconds"/>.</summary>
        public Wave Dying(float seconds) => time => wave(time) * MathF.Exp(-4.6f * time / seconds);

        public Wave Rising(float seconds) => time => wave(time) * Maths.Clamp01(time / seconds);

        /// <summary>Swings by a fraction of its value: tremolo on a sound, vibrato on a frequency.</summary>
        public Wave Wobbling(float hertz, float depth) => time => wave(time) * (1 + depth * MathF.Sin(MathF.Tau * hertz * time));

        /// <summary>Adds overtones, so that a bass is heard on small speakers.</summary>
        public Wave Driven(float drive) => time => MathF.Tanh(wave(time) * drive);

        public Wave LowPass(float hertz) => wave.LowPass(Waves.Steady(hertz));

        public Wave LowPass(Wave hertz) => Filter(wave, hertz, 0.8f, Band.Low);

        public Wave HighPass(float hertz) => Filter(wave, Waves.Steady(hertz), 0.7f, Band.High);

        public Wave BandPass(float hertz, float sharpness = 1) => wave.BandPass(Waves.Steady(hertz), sharpness);

        public Wave BandPass(Wave hertz, float sharpness = 1) => Filter(wave, hertz, sharpness, Band.Middle);
    }

    // A state-variable filter in its trapezoidal form, which stays stable while its frequency sweeps.
    private static Wave Filter(Wave input, Wave hertz, float sharpness, Band band)
    {
        float first = 0, second = 0, tunedTo = 0, gain = 0;
        var damping = 1 / sharpness;
        return time =>
        {
            if (hertz(time) is var frequency && frequency != tunedTo)
                (tunedTo, gain) = (frequency, MathF.Tan(MathF.PI * MathF.Min(frequency * Waves.SampleSeconds, 0.45f)));

            var high = (input(time) - (damping + gain) * first - second) / (1 + gain * (gain + damping));
            var middle = gain * high + first;
            var low = gain * middle + second;
            (first, second) = (middle + gain * high, low + gain * middle);
            return band switch { Band.Low => low, Band.Middle => middle * damping, _ => high };
        };
    }
}
