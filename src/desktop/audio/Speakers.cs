using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop;

/// <summary>Plays the mixer's signal. The main thread mixes a little ahead, and the device's thread drains a queue.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const float LeastSecondsAhead = 0.035f;
    private const float PicturesAhead = 1.5f;

    private static readonly SampleQueue Queue = new();

    private readonly float[] _mixed = new float[SampleQueue.Capacity];
    private readonly AudioStream _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 1);
    private readonly Mixer _mixer;

    private Speakers(Mixer mixer)
    {
        _mixer = mixer;
        mixer.HasDevice = true;
        Raylib.SetAudioStreamCallback(_stream, &Pull);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Null when there is no audio device.</summary>
    public static Speakers? Open(Mixer mixer)
    {
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speakers(mixer) : null;
    }

    /// <summary>Mixes enough to last until the next picture: a slow machine gets later sound rather than broken sound.</summary>
    public void Feed()
    {
        var ahead = (int)((LeastSecondsAhead + Display.SecondsPerPicture * PicturesAhead) * AudioClip.SampleRate);
        var samples = _mixed.AsSpan(0, Math.Max(0, Math.Min(ahead, SampleQueue.Capacity) - Queue.Count));
        if (samples.IsEmpty) return;

        _mixer.Fill(samples);
        Queue.Write(samples);
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(void* buffer, uint count) => Queue.Read(new Span<float>(buffer, (int)count));
}
