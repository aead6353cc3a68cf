namespace MiniGames.BarbellWorkout;

/// <summary>How a round can end.</summary>
public enum eSections { Fail, Good, Perfect }

/// <summary>One round's scale, from 0 to 1: its sections from the top down, and the band in which to hold the barbell.</summary>
/// <param name="eSectionsArr">The sections, listed from the top.</param>
/// <param name="SectionBordersArr">
/// One more than the sections, falling: section i spans from border i down to border i + 1.
/// </param>
/// <param name="PerfectBorders">The upper and the lower edge of the perfect band.</param>
public sealed record PulseBar(
    IReadOnlyList<eSections> eSectionsArr, IReadOnlyList<float> SectionBordersArr, IReadOnlyList<float> PerfectBorders)
{
    /// <summary>The middle of the perfect band.</summary>
    public float PerfectDistance => (PerfectBorders[0] + PerfectBorders[1]) / 2;

    public bool IsInBand(float value) => value > PerfectBorders[1] && value < PerfectBorders[0];

    /// <summary>A border belongs to the section above it, and a value off the scale to the last.</summary>
    public eSections FindSection(float value, int index = 0)
    {
        for (var i = index; i < eSectionsArr.Count; i++)
            if (SectionBordersArr[i] >= value && value >= SectionBordersArr[i + 1]) return eSectionsArr[i];

        return eSectionsArr[^1];
    }
}
