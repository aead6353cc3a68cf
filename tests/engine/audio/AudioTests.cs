/*
 * Tests audio sources with and without an output device. The silent test relies on world time
 * alone, while the other pulls samples from the mixer through Listen.
 */
namespace Engine.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Without_a_device_a_source_keeps_time_and_nothing_is_synthesised()
    {
        // The generator fails the test if it is ever run. At pitch 2 the one-second clip lasts 0.5
        // seconds: 0.4 pass before the pause and 0.2 after it.
        var source = Source(new AudioClip(1, _ => Assert.Fail("A silent run made samples.")));
        source.Pitch = 2;
        source.Play();

        _host.Run(0.4f);
        source.Pause();
        _host.Run(1);
        source.Resume();
        Assert.True(source.IsPlaying);
        _host.Run(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_loop_plays_on_until_focus_or_its_node_goes_and_never_clicks_or_clips()
    {
        Mixer.Current.HasDevice = true;
        var clip = new AudioClip(0.01f, samples => samples.AsSpan().Fill(0.5f));
        _ = clip.Samples;
        var source = Source(clip);
        (source.Loop, source.Volume) = (true, 0.5f);
        source.Play();
        Assert.All(Listen(), sample => Assert.Equal(0.25f, sample));

        _host.World.SetWindowFocus(false);
        Assert.Equal(0, Listen()[^1]);
        _host.World.SetWindowFocus(true);
        // 0.5 * 2.5 = 1.25 would exceed full scale, so the mixer must hold the peak to 1.
        source.Volume = 2.5f;
        Assert.InRange(Listen().Max(), 0.9f, 1);

        source.Node.Destroy();
        var ending = Listen();
        Assert.Equal(0, ending[^1]);
        // Neighbouring samples may differ by 0.01 at most, so the sound fades out instead of
        // breaking off.
        Assert.All(ending.Zip(ending.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.01f));
    }

    private static AudioSource Source(AudioClip clip) => Scene.Root.Child("Sound").Add(new AudioSource { Clip = clip });

    private static float[] Listen()
    {
        var buffer = new float[2048];
        Mixer.Current.Fill(buffer);
        return buffer;
    }
}
