/*
 * Holds the songs as data: a tempo, a number of bars, and tracks that each pair an instrument and
 * a level with a pattern. A bar is four beats of four steps, so Arcade's 4 bars at 192 beats a
 * minute last 16 * 60 / 192 = 5 s. Steps is how many of these steps one token takes, and notes
 * joined by a plus form a chord. Each pattern's tokens times its Steps fill a length that divides
 * the song evenly, which an edit must keep: 32 tokens at Steps 2 make 64 steps, or 4 bars. Sounds
 * takes its clip lengths from the songs, so a change of tempo or bars changes the clip too.
 */
using Art.Synth;
using static Art.Synth.Instruments;

namespace Art;

/// <summary>The songs.</summary>
internal static class Music
{
    /// <summary>An easy-going beat from a speaker beside the court.</summary>
    public static readonly Song Street = new(Tempo: 92, Bars: 8, Swing: 0.2f, Tracks:
    [
        new(Kick, 0.7f, "x . . . . . . o . . x . . . . . | x . . o . . . . . . x . . o . ."),
        new(Snare, 0.7f, ". x", Steps: 4),
        new(Hat, 0.35f, "x . o . x . o o"),
        new(RoundBass, 0.42f, "D2 - . A2 . D2 - . | G2 - . D2 . G2 - B1 | C2 - . G2 . C2 - . | A1 - . E2 . A2 - C#2", Steps: 2),
        new(Keys, 0.15f, """
            F3+A3+C4+E4 - - F3+A3+C4+E4 - - . . | F3+A3+B3+E4 - - F3+A3+B3+D4 - - . .
            E3+G3+B3+D4 - - E3+G3+B3+D4 - - . . | E3+G3+C#4+E4 - - G3+Bb3+C#4+E4 - - . .
            """, Steps: 2),
        new(Marimba, 0.3f, """
            . . A4 C5 D5 . E5 . | D5 . . B4 . G4 . . | . . G4 B4 C5 . D5 . | E5 . . C#5 . . . .
            . . F5 E5 D5 . A4 . | B4 . D5 E5 . G5 . . | E5 . D5 C5 . G4 . . | A4 . . . . . . .
            """, Steps: 2),
    ]);

    /// <summary>
    /// Lasts 32 * 60 / 128 = 15 s. Bass, pad and guitar are written for 4 bars and fit twice, with
    /// one pad chord to a bar. The cymbal's 8 tokens at Steps 16 span all 8 bars, so it strikes
    /// just once, on the first beat.
    /// </summary>
    public static readonly Song Gym = new(Tempo: 128, Bars: 8, Tracks:
    [
        new(Kick, 0.8f, "x", Steps: 4),
        new(Clap, 0.5f, ". x", Steps: 4),
        new(Hat, 0.4f, ". o x o"),
        new(SynthBass, 0.55f, ". A2 . A2 . A2 . A2 | . F2 . F2 . F2 . F2 | . C2 . C3 . C2 . C3 | . G2 . G2 . G2 B2 G2", Steps: 2),
        new(Pad, 0.14f, "A3+C4+E4 A3+C4+F4 G3+C4+E4 G3+B3+D4", Steps: 16),
        new(Guitar, 0.36f, """
            A4 . . A4 . . C5 . E5 . . D5 . . C5 . | A4 . . A4 . . C5 . F5 . . E5 . . C5 .
            G4 . . G4 . . C5 . E5 . . G5 . . E5 . | D5 . . D5 . . B4 . G4 . A4 . B4 . D5 .
            """),
        new(Cymbal, 0.25f, "x . . . . . . .", Steps: 16),
    ]);

    /// <summary>Five seconds: the reflex wall plays it again every five.</summary>
    public static readonly Song Arcade = new(Tempo: 192, Bars: 4, Room: 0.1f, Tracks:
    [
        new(Kick, 0.6f, "x . . . x x . .", Steps: 2),
        new(Snare, 0.5f, ". x", Steps: 4),
        new(SynthBass, 0.5f, "C2 C3 C2 C3 | A1 A2 A1 A2 | F2 F3 F2 F3 | G2 G3 G2 B2", Steps: 4),
        new(Chip, 0.07f,
            "C4 E4 G4 E4 C4 E4 G4 E4 | A3 C4 E4 C4 A3 C4 E4 C4 | A3 C4 F4 C4 A3 C4 F4 C4 | B3 D4 G4 D4 B3 D4 G4 D4", Steps: 2),
        new(Chip, 0.17f, "G5 - E5 C5 . E5 G5 - | A5 - E5 C5 . A4 C5 - | F5 - A5 F5 . C5 F5 A5 | G5 - - D5 G5 - . .", Steps: 2),
    ]);

    /// <summary>
    /// Tracks of different lengths are stacked: kick and snare are 1 bar, bass and organ 2, and
    /// brass the full 4. The brass leaves most of its first bar empty and enters on the last two
    /// tokens, as a pick-up into bar 2.
    /// </summary>
    public static readonly Song Drill = new(Tempo: 110, Bars: 4, Swing: 0.12f, Tracks:
    [
        new(Kick, 0.7f, "x . . x . . . . x . x . . . . ."),
        new(Snare, 0.65f, ". . . . x . . o . . . . x . . ."),
        new(Shaker, 0.5f, "x o o o"),
        new(SynthBass, 0.6f, "E2 - . E2 . . G2 . A2 - . B2 . D3 B2 . | A1 - . A1 . . C#2 . E2 - . G2 . F#2 E2 ."),
        new(Organ, 0.09f, ". G3+B3+D4 . . G3+B3+E4 - . . | . G3+C#4+E4 . . G3+C#4+F#4 - . .", Steps: 2),
        new(Brass, 0.25f, ". . . . . . B4 D5 | E5 - . . . . . . | . . . . . G5 E5 D5 | E5 . A4 - . . . .", Steps: 2),
    ]);

    /// <summary>
    /// The guitar's chords fall on the second token of each pair, between the beats, while the bass
    /// marks the beats. Its very last chord swaps D4 for C4, a seventh that pulls back to the G
    /// chord of bar 1 when the song loops.
    /// </summary>
    public static readonly Song Yard = new(Tempo: 100, Bars: 4, Swing: 0.15f, Tracks:
    [
        new(Kick, 0.65f, "x . . . x . . o", Steps: 2),
        new(Block, 0.25f, ". . . x . . x ."),
        new(Shaker, 0.4f, "o . x o"),
        new(RoundBass, 0.42f, "G2 - . D2 G2 . B1 . | C2 - . G2 C2 . E2 . | A1 - . E2 A2 . C2 . | D2 - . A2 D2 . F#2 .", Steps: 2),
        new(Guitar, 0.16f, """
            . G3+B3+D4 . G3+B3+D4 . G3+B3+D4 . G3+B3+D4 | . G3+C4+E4 . G3+C4+E4 . G3+C4+E4 . G3+C4+E4
            . A3+C4+E4 . A3+C4+E4 . A3+C4+E4 . A3+C4+E4 | . A3+D4+F#4 . A3+D4+F#4 . A3+D4+F#4 . A3+C4+F#4
            """, Steps: 2),
        new(Marimba, 0.36f,
            "B4 . D5 G5 . D5 . B4 | C5 . E5 G5 . . E5 . | A4 . C5 E5 . C5 . A4 | D5 . F#5 A5 . F#5 D5 .", Steps: 2),
    ]);

    /// <summary>A heartbeat and a ticking clock.</summary>
    public static readonly Song Pressure = new(Tempo: 84, Bars: 4, Room: 0.4f, Tracks:
    [
        new(Kick, 0.75f, "x o . ."),
        new(Block, 0.16f, "x o", Steps: 2),
        new(SynthBass, 0.32f, "D2 D2 D2 D2 | D2 D2 D2 C2 | Bb1 Bb1 Bb1 Bb1 | A1 A1 A1 C#2", Steps: 4),
        new(Pad, 0.2f, "D3+F3+A3 D3+F3+Bb3 D3+G3+Bb3 C#3+E3+A3", Steps: 16),
        new(Bell, 0.13f, "A4 . . D5 | . . F5 . | D5 . . G4 | A4 . C#5 .", Steps: 4),
    ]);

    /// <summary>Six and a half seconds of bossa nova: the date plays it again at that interval.</summary>
    public static readonly Song Cafe = new(Tempo: 960 / 6.5f, Bars: 4, Room: 0.35f, Tracks:
    [
        new(Kick, 0.3f, "x . . o", Steps: 2),
        new(Block, 0.12f, "x . . x . . x . | . . x . . x . .", Steps: 2),
        new(Shaker, 0.3f, "x o", Steps: 2),
        new(RoundBass, 0.36f, "F2 - - C2 C2 - - F2 | D2 - - A2 A2 - - D2 | G2 - - D2 D2 - - G2 | C2 - - G2 G2 - - E2", Steps: 2),
        new(Guitar, 0.15f, """
            A3+C4+E4 - . A3+C4+E4 - . A3+C4+E4 . | . A3+C4+F4 - . A3+C4+F4 - . .
            Bb3+D4+F4 - . Bb3+D4+F4 - . Bb3+D4+F4 . | . Bb3+D4+E4 - . Bb3+C4+E4 - . .
            """, Steps: 2),
        new(Keys, 0.3f, "A4 - - C5 E5 - - - | D5 - - C5 A4 - - . | Bb4 - - D5 F5 - E5 D5 | C5 - - - G4 - - .", Steps: 2),
    ]);

    /// <summary>
    /// Kick and bass take beats 1 and 3, clap and organ answer on 2 and 4, and the bass walks
    /// through the beats between. The harmony steps from C through A and D to G, which leads home
    /// to C at the loop.
    /// </summary>
    public static readonly Song Fairground = new(Tempo: 132, Bars: 4, Swing: 0.2f, Tracks:
    [
        new(Kick, 0.5f, "x .", Steps: 4),
        new(Clap, 0.3f, ". x", Steps: 4),
        new(Hat, 0.35f, "x . x o"),
        new(RoundBass, 0.42f, "C2 E2 G2 E2 | A1 C#2 E2 C#2 | D2 F#2 A2 F#2 | G2 F2 D2 B1", Steps: 4),
        new(Organ, 0.07f,
            ". E3+G3+C4 . E3+A3+C4 | . E3+G3+C#4 . E3+A3+C#4 | . F#3+A3+C4 . F#3+A3+D4 | . F3+G3+B3 . F3+B3+D4", Steps: 4),
        new(Bell, 0.24f,
            "E5 G5 . A5 G5 . E5 . | C#5 E5 . A5 G5 . E5 . | D5 F#5 . A5 C6 . A5 . | B5 A5 G5 F5 D5 . G5 .", Steps: 2),
    ]);

    /// <summary>
    /// Unlike the other songs, Sounds plays this one once, so it needs an ending: in bar 4 the bass
    /// leaves its octaves for D3 and E3, and the brass closes on an E major chord. It lasts 16 * 60
    /// / 150 = 6.4 s, and its clip is a second longer.
    /// </summary>
    public static readonly Song Fever = new(Tempo: 150, Bars: 4, Tracks:
    [
        new(Cymbal, 0.5f, "x . o .", Steps: 16),
        new(Kick, 0.7f, "x", Steps: 4),
        new(Clap, 0.45f, ". x", Steps: 4),
        new(Hat, 0.4f, "o o x o"),
        new(SynthBass, 0.5f,
            "E2 E3 E2 E3 E2 E3 E2 E3 | G2 G3 G2 G3 G2 G3 G2 G3 | A2 A3 A2 A3 A2 A3 A2 A3 | B2 B3 B2 B3 D3 D3 E3 -", Steps: 2),
        new(Brass, 0.2f, """
            E4+B4+E5 - . E4+B4+E5 . . E4+B4+E5 . | G4+B4+D5 - . G4+B4+D5 . . G4+D5+G5 .
            A4+C#5+E5 - . A4+C#5+E5 . . A4+E5+A5 . | B4+D5+F#5 - . B4+D5+F#5 A4+D5+F#5 . B4+E5+G#5 -
            """, Steps: 2),
    ]);
}
