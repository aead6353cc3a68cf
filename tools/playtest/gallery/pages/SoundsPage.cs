/*
 * Writes each value of the sound enum to a WAV file of its own, named after it, and prints its
 * length and peak level. The header is put together by hand, so the order and width of the writes
 * are the file format.
 */
using Art;

namespace Playtest;

/// <summary>Every sound as a WAV file.</summary>
internal sealed class SoundsPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        foreach (var sound in Enum.GetValues<SoundTypes>())
        {
            var samples = Sounds.Of(sound).Samples;
            var path = studio.PathOf($"{sound}.wav");
            SaveWave(path, samples);
            Console.WriteLine($"{path}  {Sounds.Of(sound).Seconds:0.00} s, peak {samples.Max(MathF.Abs):0.00}");
        }
    }

    private static void SaveWave(string path, float[] samples)
    {
        // These are shorts because the two-byte overload of Write must be chosen for the header
        // fields that use them.
        const short Pcm = 1, Channels = 1, BytesPerSample = 2;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts the bytes after this field: 4 for WAVE, 24 for the format chunk, 8 for the data
        // chunk's header, then the samples.
        file.Write(36 + samples.Length * BytesPerSample);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(8 * BytesPerSample));
        file.Write("data"u8);
        file.Write(samples.Length * BytesPerSample);
        // Expects samples from -1 to 1: 0.5 becomes 16383, the fraction being cut off.
        foreach (var sample in samples) file.Write((short)(sample * short.MaxValue));
    }
}
