namespace MiniGames.Shots;

public enum ShotTier { Miss, BarelyMiss, Low, High, Perfect }

/// <summary>The trail that a ball flies with.</summary>
public enum ShootType { Normal, Perfect, Fever }

/// <summary>A judged release.</summary>
/// <param name="Percentage">From 0 at the edge of the possible band, or outside it, to 1 in the perfect band.</param>
public readonly record struct Shot(float Percentage, bool IsShort = false)
{
    public static Shot Perfect => new(1);

    public ShotTier Tier => Percentage switch
    {
        > 0.99f => ShotTier.Perfect,
        > 0.7f => ShotTier.High,
        > 0.35f => ShotTier.Low,
        > 0.01f => ShotTier.BarelyMiss,
        _ => ShotTier.Miss,
    };
}
