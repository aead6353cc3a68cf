using System.Threading.Tasks;

namespace Engine;

/// <summary>
/// Mixes the playing sources into one mono signal at <see cref="AudioClip.SampleRate"/>, for a host that has a device.
/// </summary>
public sealed class Mixer
{
    private const float LimiterKnee = 0.7f;

    private readonly Roster<Voice> _voices = new();

    public static Mixer Current => World.Current.Mixer;

    /// <summary>Set by a host that will call <see cref="Fill"/>. Without it no sound is ever synthesised.</summary>
    public bool HasDevice { get; set; }

    /// <summary>Makes the clips' samples in the background, so that their first playing is on time.</summary>
    public void Prepare(IReadOnlyList<AudioClip> clips)
    {
        if (HasDevice) _ = Task.Run(() => clips.Sum(clip => clip.Samples.Length));
    }

    /// <summary>Writes the next samples, from -1 to 1; silence while the game has no focus. Main thread only.</summary>
    public void Fill(Span<float> buffer)
    {
        buffer.Clear();
        foreach (var voice in _voices)
            if (!voice.MixInto(buffer, App.HasFocus)) _voices.Remove(voice);

        foreach (ref var sample in buffer) sample = Limit(sample);
    }

    internal Voice? Start(AudioSource source, AudioClip clip)
    {
        if (!HasDevice) return null;
        var voice = new Voice(source, clip);
        _voices.Add(voice);
        return voice;
    }

    // Quiet signals pass untouched; a pile-up bends towards full scale instead of clipping.
    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - LimiterKnee;
        const float Headroom = 1 - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
