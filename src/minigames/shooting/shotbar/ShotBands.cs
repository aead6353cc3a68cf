namespace MiniGames.Shots;

/// <summary>A band of the bar's fill, which runs from 0 to 1. Both borders belong to it.</summary>
public readonly record struct Borders(float Lower, float Higher)
{
    public float Middle => (Lower + Higher) / 2;

    public bool Contains(float fill) => ShotBar.DecideIsBetween(fill, Lower, Higher);
}

/// <summary>What a release is judged against: a narrow perfect band inside a wider possible one.</summary>
public sealed record ShotBands(Borders PossiblyArea, Borders PerfectArea)
{
    /// <summary>Both widths are whole widths.</summary>
    public static ShotBands Around(float middle, float possible, float perfect) =>
        new(new(middle - possible / 2, middle + possible / 2), new(middle - perfect / 2, middle + perfect / 2));

    /// <summary>In a fever the whole possible band is perfect.</summary>
    public Shot Judge(float fill, bool feverIsOn = false)
    {
        if ((feverIsOn ? PossiblyArea : PerfectArea).Contains(fill)) return Shot.Perfect;

        return fill < PossiblyArea.Middle
            ? new Shot(Maths.InverseLerp(PossiblyArea.Lower, PerfectArea.Lower, fill), IsShort: true)
            : new Shot(Maths.InverseLerp(PossiblyArea.Higher, PerfectArea.Higher, fill));
    }
}
