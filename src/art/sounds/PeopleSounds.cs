/*
 * Builds voices from vowels that slide into one another along a pitch contour, and crowds from
 * many such voices over filtered noise. Roar, Chorus and Applause make the crowd sounds, and
 * Chuckle the laughs. The crowd methods draw from a RandomStream with a fixed seed and pass it on
 * to their helpers, so adding, removing or reordering a draw changes what follows it.
 */
using Art.Synth;
using static Art.Synth.Vowel;
using static Art.Synth.Waves;

namespace Art;

/// <summary>Wordless cartoon voices, alone and by the thousand.</summary>
internal static class PeopleSounds
{
    public static void Crowd(Tape tape)
    {
        var random = new RandomStream(40);
        // The wobble's rate is tied to the clip so that it completes two whole swells, 0.25 a
        // second over 8 s, and meets itself at the loop's seam.
        tape.AddBed(Roar(Steady(750)).Wobbling(2 / tape.Seconds, 0.25f), 0.8f);
        for (var shout = 0; shout < 110; shout++)
        {
            var (seconds, pitch) = (random.Range(0.2f, 0.7f), random.Range(120f, 330f));
            // Each shout starts at its pitch, rises by up to 30 percent, and drops to 85 percent.
            var voice = random.Pick(All).To(random.Pick(All), seconds, 0.5f,
                pitch, pitch * random.Range(1f, 1.3f), pitch * 0.85f);
            tape.Add(random.Range(0, tape.Seconds), seconds, voice, 0.14f);
        }

        Applause(tape, random, claps: 90, tape.Seconds, gain: 0.12f);
        tape.AddRoom(1.6f, 0.7f);
    }

    public static void Cheer(Tape tape)
    {
        var random = new RandomStream(41);
        tape.Add(Roar(Contour(2.2f, 700, 1150, 1000, 800)).Times(Contour(2.3f, 0, 1, 1, 0.7f, 0.3f, 0)));
        // The last four numbers are the melody, as ratios of each singer's own pitch: a jump up, a
        // hold, and a slight fall.
        Chorus(tape, random, Eh, Ee, seconds: 1.5f, 0.85f, 1.3f, 1.3f, 1.05f);
        Applause(tape, random, claps: 130, seconds: 2, gain: 0.3f);
        tape.Add(0.45f, 0.6f, Sine(Contour(0.6f, 1900, 2900, 2800, 2100)).Times(Contour(0.6f, 0, 1, 1, 0)), 0.06f);
        tape.AddRoom(1.3f, 0.5f);
    }

    public static void Groan(Tape tape)
    {
        tape.Add(Roar(Contour(1.6f, 800, 600, 380)).Times(Contour(1.7f, 0, 1, 0.7f, 0.3f, 0)), 0.6f);
        Chorus(tape, new RandomStream(42), Ah, Oo, seconds: 1.3f, 1.05f, 1, 0.75f, 0.6f);
        tape.AddRoom(1.3f, 0.5f);
    }

    public static void Giggle(Tape tape)
    {
        Chuckle(tape, Ee, syllables: 4, gap: 0.13f, pitch: 560);
        // Starts where a fifth syllable would, at 4 * 0.13 = 0.52 s, and turns the giggle upwards.
        tape.Add(0.52f, 0.4f, Eh.To(Ee, 0.4f, 0.2f, 450, 520, 680), 0.8f);
        tape.AddRoom(0.4f, 0.15f);
    }

    public static void Laugh(Tape tape)
    {
        Chuckle(tape, Ah, syllables: 5, gap: 0.18f, pitch: 250);
        tape.AddRoom(0.7f, 0.25f);
    }

    public static void Unimpressed(Tape tape)
    {
        tape.Add(0, 0.2f, Ah.To(Eh, 0.2f, 0.2f, 390, 410));
        tape.Add(0.27f, 0.5f, Oh.To(Oo, 0.5f, 0.25f, 330, 300, 240));
        tape.AddRoom(0.4f, 0.15f);
    }

    public static void Oof(Tape tape)
    {
        tape.Add(0, 0.2f, Oh.To(Oo, 0.2f, 0.3f, 215, 180, 115));
        tape.Add(0.14f, 0.18f, Noise(43).BandPass(2200, 0.6f).Rising(0.03f).Dying(0.25f), 0.22f);
    }

    /// <summary>The playground sing-song.</summary>
    public static void Taunt(Tape tape)
    {
        (float At, float Seconds, float Pitch)[] notes =
            [(0, 0.2f, 294), (0.21f, 0.14f, 247), (0.36f, 0.14f, 330), (0.51f, 0.26f, 294), (0.79f, 0.34f, 247)];
        // Each note is scooped into from 6 percent below its pitch.
        foreach (var (at, seconds, pitch) in notes) tape.Add(at, seconds, Ee.To(Ah, seconds, 0.15f, pitch * 0.94f, pitch, pitch));
        tape.AddRoom(0.7f, 0.25f);
    }

    private static Wave Roar(Wave hertz) =>
        Mix(Noise(44).BandPass(hertz, 1.3f), Noise(45).BandPass(hertz.Times(2.3f), 2).Times(0.4f)).LowPass(3500);

    private static void Chuckle(Tape tape, Vowel vowel, int syllables, float gap, float pitch)
    {
        // Each syllable is 6 percent lower than the last: 560, 526, 495 and 465 Hz for the giggle.
        for (var i = 0; i < syllables; i++, pitch *= 0.94f)
        {
            tape.Add(i * gap, 0.05f, Noise(i).BandPass(vowel.High, 2).Rising(0.02f), 0.15f);
            // The vowel enters 0.025 s after its breath, so the two overlap and the breath is
            // heard as an "h".
            tape.Add(i * gap + 0.025f, gap * 0.7f, vowel.To(vowel, gap * 0.7f, 0.3f, pitch * 1.08f, pitch * 0.92f));
        }
    }

    private static void Chorus(Tape tape, RandomStream random, Vowel from, Vowel to, float seconds, params float[] melody)
    {
        // Singers differ in pitch, length and entry, so the 24 blur into a crowd. The last may end
        // at 0.2 s plus 1.15 times the given seconds, which the clip must hold.
        for (var singer = 0; singer < 24; singer++)
        {
            var (pitch, length) = (random.Range(140f, 360f), seconds * random.Range(0.75f, 1.15f));
            tape.Add(random.Range(0, 0.2f), length, from.To(to, length, 0.4f, [.. melody.Select(ratio => ratio * pitch)]), 0.14f);
        }
    }

    /// <summary>
    /// Claps are scattered evenly from 0.1 s up to the given seconds, and the gain is tripled for
    /// each: Cheer's 0.3 becomes 0.9.
    /// </summary>
    private static void Applause(Tape tape, RandomStream random, int claps, float seconds, float gain)
    {
        for (var clap = 0; clap < claps; clap++)
            tape.Add(random.Range(0.1f, seconds), 0.06f,
                Noise(clap).BandPass(random.Range(1100f, 2600f), 1.5f).Dying(0.04f), gain * 3);
    }
}
