using static Art.Synth.Waves;

namespace Art.Synth;

/// <summary>A mouth shape, as its two main resonances in hertz.</summary>
internal readonly record struct Vowel(float Low, float High)
{
    public static readonly Vowel Ah = new(780, 1250);
    public static readonly Vowel Eh = new(560, 1850);
    public static readonly Vowel Ee = new(320, 2450);
    public static readonly Vowel Oh = new(500, 860);
    public static readonly Vowel Oo = new(330, 760);
    public static readonly Vowel[] All = [Ah, Eh, Ee, Oh, Oo];

    /// <summary>
    /// A sung syllable that starts on this vowel and closes on another. The pitches are spread over its length.
    /// </summary>
    public Wave To(Vowel end, float seconds, float breath, params float[] pitches)
    {
        Wave Resonance(float from, float to, float sharpness) =>
            Mix(Saw(Contour(seconds, pitches).Wobbling(6, 0.012f)), Noise((int)(from * pitches[0])).Times(breath))
                .BandPass(Contour(seconds, from, to), sharpness);

        return Mix(Resonance(Low, end.Low, 4), Resonance(High, end.High, 7).Times(0.8f))
            .Times(Contour(seconds, 0, 1, 1, 0.9f, 0.7f, 0));
    }
}
