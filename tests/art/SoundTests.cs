/*
 * Checks the samples of each sound type for peak, loudness and clean ends. A loop must join up
 * with its own start, while any other sound must begin and end on exact silence.
 */
namespace Art.Tests;

public sealed class SoundTests
{
    public static TheoryData<SoundTypes> Every => [.. Enum.GetValues<SoundTypes>()];

    [Theory]
    [MemberData(nameof(Every))]
    public void A_sound_is_evenly_loud_unclipped_and_free_of_clicks_at_its_ends(SoundTypes sound)
    {
        var samples = Sounds.Of(sound).Samples;

        Assert.InRange(samples.Max(MathF.Abs), 0.2f, 0.9f);
        Assert.InRange(samples.Chunk(AudioClip.SampleRate / 8).Max(Loudness), 0.13f, 0.22f);
        if (Sounds.IsLoop(sound))
        {
            // The step over the seam is no larger than the steps just around it.
            float[] seam = [.. samples[^400..], .. samples[..400]];
            // Step 399 goes from the last sample to the first, since the tail fills places 0 to
            // 399.
            var steps = seam.Zip(seam.Skip(1), (a, b) => MathF.Abs(a - b)).ToList();
            Assert.True(steps[399] <= steps.Where((_, index) => index != 399).Max(), $"The seam jumps by {steps[399]}.");
        }
        else
        {
            Assert.Equal((0, 0), (samples[0], samples[^1]));
        }
    }

    /// <summary>
    /// Divides by a full eighth of a second, so a shorter last stretch counts as quieter.
    /// </summary>
    private static float Loudness(float[] stretch) =>
        MathF.Sqrt(stretch.Sum(sample => sample * sample) / (AudioClip.SampleRate / 8));
}
