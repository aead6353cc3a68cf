using System.Threading;
using System.Threading.Tasks;

namespace Engine;

/// <summary>A mono sound of known length. Its samples are made off the frame, and only if something can play them.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples;
    private int _requested;

    /// <param name="synthesise">Fills a silent buffer of the clip's length, on any thread.</param>
    public AudioClip(float seconds, Action<float[]> synthesise)
    {
        Seconds = seconds;
        _samples = new Lazy<float[]>(() =>
        {
            var samples = new float[(int)Math.Round((double)seconds * SampleRate)];
            Guard.Run(samples, synthesise);
            return samples;
        });
    }

    public float Seconds { get; }

    /// <summary>Blocks until the samples are made.</summary>
    public float[] Samples => _samples.Value;

    /// <summary>The samples if they are ready; otherwise nothing, and they are made in the background.</summary>
    internal float[]? Request()
    {
        if (_samples.IsValueCreated) return _samples.Value;
        if (Interlocked.Exchange(ref _requested, 1) == 0) _ = Task.Run(() => Samples);
        return null;
    }
}
