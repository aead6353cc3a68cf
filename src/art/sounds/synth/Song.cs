namespace Art.Synth;

/// <summary>
/// One instrument's line, repeated to fill the song. Each word lasts <paramref name="Steps"/> sixteenths: a note ("F#4"), a
/// chord ("C4+E4+G4"), a drum hit ("x", or "o" for a soft one), a rest (".") or a tie ("-"). Bar lines ("|") are ignored.
/// </summary>
internal sealed record Track(Instrument Instrument, float Gain, string Notes, int Steps = 1);

/// <summary>A few bars of four-four. Swing delays every other sixteenth by that fraction of its length.</summary>
internal sealed record Song(float Tempo, int Bars, Track[] Tracks, float Swing = 0, float Room = 0.25f)
{
    private const int StepsPerBar = 16;

    public float Seconds => Bars * StepsPerBar * StepSeconds;

    private float StepSeconds => 15 / Tempo;

    public static float Hertz(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * MathF.Pow(2, (semitone - 9) / 12f + (note[^1] - '4'));
    }

    public void Play(Tape tape)
    {
        foreach (var track in Tracks) Play(tape, track);
        tape.AddRoom(1.1f, Room);
    }

    private void Play(Tape tape, Track track)
    {
        var words = track.Notes.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i * track.Steps < Bars * StepsPerBar; i++)
        {
            var word = words[i % words.Length];
            if (word is "." or "-") continue;

            var length = 1;
            while (words[(i + length) % words.Length] == "-") length++;

            var step = i * track.Steps;
            var at = (step + step % 2 * Swing) * StepSeconds;
            var seconds = length * track.Steps * StepSeconds + track.Instrument.Tail;
            foreach (var note in word.Split('+'))
            {
                var voice = track.Instrument.Voice(note is "x" or "o" ? 0 : Hertz(note));
                tape.Add(at, seconds, voice, note == "o" ? track.Gain / 2 : track.Gain, release: track.Instrument.Tail);
            }
        }
    }
}
