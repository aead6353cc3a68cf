/*
 * Records the interface's answers and the slot machine, mostly as short phrases written in note
 * names. Run spaces notes in time and hands each to Chord, which looks up the pitch through
 * Song.Hertz and plays it on the chosen instrument. Noise and struck tones are added straight to
 * the tape, and any room comes last.
 */
using Art.Synth;
using static Art.Synth.Instruments;
using static Art.Synth.Waves;

namespace Art;

/// <summary>The interface's answers, and the slot machine.</summary>
internal static class Jingles
{
    public static void Pop(Tape tape) =>
        tape.Add(Mix(Sine(Glide(420, 980, 0.06f)), Sine(Glide(840, 1960, 0.06f)).Times(0.2f)).Dying(0.15f));

    public static void Blip(Tape tape) => Run(tape, Chip, at: 0, gap: 0.055f, "G5 C6 G6");

    public static void Chime(Tape tape)
    {
        Run(tape, Bell, at: 0, gap: 0.1f, "G5 D6");
        Run(tape, Marimba, at: 0, gap: 0.1f, "G4 D5");
        tape.AddRoom(0.8f, 0.2f);
    }

    public static void Fanfare(Tape tape)
    {
        Run(tape, Brass, at: 0, gap: 0.11f, "G4 C5 E5");
        Chord(tape, Brass, at: 0.35f, seconds: 0.6f, "C4 G4 E5 G5");
        Run(tape, Bell, at: 0.35f, gap: 0.06f, "C6 E6 G6 C7", gain: 0.3f);
        tape.Add(0.35f, 1.3f, Cymbal.Voice(0), 0.4f);
        tape.AddRoom(1.1f, 0.3f);
    }

    public static void SadHorn(Tape tape)
    {
        // Moves the filter rather than the note: the cutoff opens to 1700 and closes again, which
        // gives the horn its "wah".
        static Wave Wah(Wave hertz, float seconds) => Saw(hertz).LowPass(Contour(seconds, 400, 1700, 1100, 500)).Rising(0.02f);

        string[] steps = ["D4", "C#4", "C4"];
        for (var i = 0; i < steps.Length; i++) tape.Add(i * 0.24f, 0.21f, Wah(Steady(Song.Hertz(steps[i])), 0.21f));
        // Starts where a fourth step of 0.24 s would fall, and sags from 247 to 228 Hz.
        tape.Add(0.72f, 0.7f, Wah(Contour(0.7f, 247, 247, 228).Wobbling(6.5f, 0.025f), 0.7f), release: 0.2f);
        tape.AddRoom(0.7f, 0.2f);
    }

    public static void Reveal(Tape tape)
    {
        // The sweep and the marimba run, whose last note starts at 0.49 s, lead up to the chord,
        // bell and kick at 0.58 s. Move those three together.
        tape.Add(0, 0.6f, Noise(50).BandPass(Contour(0.6f, 600, 6000), 2).Rising(0.55f), 0.9f, release: 0.06f);
        Run(tape, Marimba, at: 0, gap: 0.07f, "D4 F#4 A4 D5 E5 F#5 A5 C#6", gain: 0.5f);
        Chord(tape, Brass, at: 0.58f, seconds: 0.8f, "D4 A4 D5 F#5");
        Run(tape, Bell, at: 0.58f, gap: 0.09f, "D6 A6 F#6 D7 A6 D7", gain: 0.3f);
        tape.Add(0.58f, 0.4f, Kick.Voice(0), 0.7f);
        tape.AddRoom(1.4f, 0.4f);
    }

    public static void CoinDrop(Tape tape)
    {
        tape.Add(Sine(Glide(320, 110, 0.1f)).Dying(0.25f));
        // Later hits ring higher, since the time feeds the pitch: 2190, 2355 and 2460 Hz.
        foreach (var at in new[] { 0.06f, 0.17f, 0.24f })
            tape.Add(at, 0.4f, Struck(2100 + at * 1500, 0.35f, 1, 1.51f, 2.4f), 0.22f);
        tape.AddRoom(0.5f, 0.2f);
    }

    public static void ReelStop(Tape tape)
    {
        tape.Add(Struck(170, 0.16f, 1, 2.4f, 3.9f));
        tape.Add(Noise(51).BandPass(1900).Dying(0.04f), 1.5f);
        Run(tape, Bell, at: 0.02f, gap: 0.1f, "E6", gain: 0.3f);
    }

    public static void Reels(Tape tape)
    {
        const int Clicks = 16;
        // Clicks sit mid-slot, clear of the loop's seam.
        for (var click = 0; click < Clicks; click++)
            tape.Add((click + 0.5f) * tape.Seconds / Clicks, 0.05f,
                Mix(Noise(click).BandPass(2300, 2), Sine(520).Times(0.4f)).Dying(0.03f));
        Run(tape, Marimba, at: 0.03f, gap: tape.Seconds / 8, "C5 E5 G5 C6 D5 F5 A5 D6", gain: 0.2f);
    }

    /// <summary>
    /// Notes are split at single spaces, so a doubled space would pass an empty name to Song.Hertz.
    /// </summary>
    private static void Run(Tape tape, Instrument instrument, float at, float gap, string notes, float gain = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index()) Chord(tape, instrument, at + index * gap, gap, note, gain);
    }

    /// <summary>
    /// The instrument's tail is added to the length and used as the release, so the notes of a Run
    /// overlap.
    /// </summary>
    private static void Chord(Tape tape, Instrument instrument, float at, float seconds, string notes, float gain = 0.55f)
    {
        foreach (var note in notes.Split(' '))
            tape.Add(at, seconds + instrument.Tail, instrument.Voice(Song.Hertz(note)), gain, release: instrument.Tail);
    }
}
