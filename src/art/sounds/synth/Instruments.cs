/*
 * Builds a fresh wave for each note by chaining oscillators or noise through envelopes and
 * filters. Song calls Voice once per note, since the waves keep phase and filter state that two
 * notes must not share. It then plays the wave for the written length plus Tail, fading it out
 * over Tail. Noise seeds are fixed, so hits of one drum start from the same noise.
 */
using static Art.Synth.Waves;

namespace Art.Synth;

/// <summary>Plays one note. It may ring on for <paramref name="Tail"/> seconds after the note's written length.</summary>
internal sealed record Instrument(Func<float, Wave> Voice, float Tail);

/// <summary>The band. Drums ignore their pitch.</summary>
internal static class Instruments
{
    public static readonly Instrument Kick = new(_ => Sine(Glide(190, 52, 0.07f)).Dying(0.32f).Driven(1.8f), 0.2f);

    public static readonly Instrument Snare =
        new(_ => Mix(Noise(1).BandPass(2600, 0.5f).Dying(0.22f), Sine(Glide(260, 185, 0.04f)).Dying(0.12f).Times(0.6f)), 0.15f);

    /// <summary>
    /// For the first 30 ms the gain drops from 2 towards 0.3 every 10 ms, which makes three quick
    /// bursts: at 5 ms it is 2 - 0.005 * 170 = 1.15.
    /// </summary>
    public static readonly Instrument Clap =
        new(_ => Noise(2).BandPass(1400, 1.2f).Dying(0.2f).Times(time => time < 0.03f ? 2 - time % 0.01f * 170 : 2), 0.15f);

    public static readonly Instrument Hat = new(_ => Noise(3).BandPass(8500, 1.2f).Dying(0.07f), 0.02f);

    public static readonly Instrument Shaker = new(_ => Noise(4).BandPass(6000, 1.5f).Rising(0.02f).Dying(0.14f), 0.05f);

    public static readonly Instrument Cymbal = new(_ => Noise(5).BandPass(6500, 0.6f).Dying(1.6f), 1.2f);

    public static readonly Instrument Block = new(_ => Struck(1150, 0.07f, 1, 2.3f), 0.03f);

    public static readonly Instrument RoundBass =
        new(hertz => Mix(Sine(hertz), Sine(2 * hertz).Times(0.4f)).Dying(2).Driven(1.6f), 0.04f);

    /// <summary>
    /// Nothing here decays, so the note holds its level until its release.
    /// </summary>
    public static readonly Instrument SynthBass = new(hertz => Saw(hertz).LowPass(Glide(1700, 320, 0.16f)), 0.02f);

    public static readonly Instrument Keys =
        new(hertz => Modulated(hertz, 1, Glide(1.7f, 0.4f, 0.5f)).Dying(2.6f).Wobbling(4.5f, 0.12f), 0.15f);

    public static readonly Instrument Guitar = new(hertz => Saw(hertz).LowPass(Glide(3200, 650, 0.14f)).Dying(1.1f), 0.08f);

    public static readonly Instrument Marimba =
        new(hertz => Mix(Sine(hertz).Dying(0.6f), Sine(4 * hertz).Dying(0.1f).Times(0.35f)), 0.35f);

    public static readonly Instrument Bell = new(hertz => Modulated(hertz, 3.5f, Glide(1.3f, 0.1f, 0.3f)).Dying(1.1f), 0.7f);

    public static readonly Instrument Chip = new(hertz => Square(hertz, 0.25f).LowPass(5500).Dying(0.9f), 0.01f);

    public static readonly Instrument Organ =
        new(hertz => Mix(Sine(hertz), Sine(2 * hertz).Times(0.6f), Sine(3 * hertz).Times(0.35f)).Wobbling(6, 0.15f), 0.03f);

    /// <summary>
    /// The saws sit 0.7% apart, so at 440 Hz they beat about three times a second. The cutoff stays
    /// at 2200 after 0.25 s.
    /// </summary>
    public static readonly Instrument Brass =
        new(hertz => Mix(Saw(hertz * 0.997f), Saw(hertz * 1.004f)).LowPass(Contour(0.25f, 700, 3600, 2600, 2200))
            .Rising(0.015f).Times(0.6f), 0.08f);

    public static readonly Instrument Pad =
        new(hertz => Mix(Saw(hertz * 0.995f), Saw(hertz * 1.005f)).LowPass(1000).Rising(0.3f).Times(0.6f), 0.3f);
}
