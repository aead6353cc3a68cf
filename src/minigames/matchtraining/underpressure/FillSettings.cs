namespace MiniGames.UnderPressure;

/// <summary>A success window, in fractions of a full bar. Both bounds belong to it.</summary>
public readonly record struct FillSettings(float LowValue, float HighValue)
{
    public float Middle => (LowValue + HighValue) / 2;

    public bool Contains(float fill) => LowValue <= fill && fill <= HighValue;

    /// <summary>Moves each bound outwards; a negative amount narrows it.</summary>
    public FillSettings Widened(float amount) => new(LowValue - amount, HighValue + amount);

    public FillSettings Clamped(FillSettings narrowest, FillSettings widest) => new(
        Math.Clamp(LowValue, widest.LowValue, narrowest.LowValue),
        Math.Clamp(HighValue, narrowest.HighValue, widest.HighValue));
}
