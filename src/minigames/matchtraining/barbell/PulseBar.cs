namespace MiniGames.BarbellWorkout;

/// <summary>How a round can end.</summary>
public enum eSections { Fail, Good, Perfect }

/// <summary>One round's scale, from 0 to 1: its sections from the top down, and the band in which to hold the barbell.</summary>
public sealed record PulseBar(IReadOnlyList<PulseBar.Section> Sections, float PerfectTop, float PerfectBottom)
{
    /// <summary>The middle of the perfect band.</summary>
    public float PerfectDistance => (PerfectTop + PerfectBottom) / 2;

    public bool IsInBand(float value) => value > PerfectBottom && value < PerfectTop;

    /// <summary>A border belongs to the section above it, and a value off the scale to the last.</summary>
    public eSections FindSection(float value) =>
        Sections.FirstOrDefault(section => section.Top >= value && value >= section.Bottom, Sections[^1]).Kind;

    public readonly record struct Section(eSections Kind, float Top, float Bottom);
}
