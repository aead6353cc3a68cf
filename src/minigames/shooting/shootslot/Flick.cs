namespace MiniGames.ShootSlot;

/// <summary>Helps a flick towards the hoop. Flicks are measured in screen widths and heights.</summary>
public static class Flick
{
    public const float MinSwipeLength = 0.15f;

    private const float StraightDegrees = 10;
    private const float WeakFrom = 0.22f;
    private const float WeakTo = 0.32f;
    private const float LiftedTo = 0.35f;

    private static readonly (float Flicked, float Thrown)[] Taming = [(0.5f, 0.5f), (0.8f, 0.6f), (1.1f, 0.9f), (1.4f, 1.1f)];

    /// <summary>Lifts a weak flick, tames a strong one, and straightens one that points nearly up.</summary>
    public static Vector2 DecisionMaker(Vector2 direction) => NewDirection(NewDirection(direction));

    private static Vector2 NewDirection(Vector2 direction)
    {
        var degrees = MathF.Atan2(MathF.Abs(direction.X), direction.Y) * Maths.ToDegrees;
        return new Vector2(degrees <= StraightDegrees ? 0 : direction.X / 2, Height(direction.Y));
    }

    private static float Height(float y)
    {
        if (y is > WeakFrom and < WeakTo) return Rng.Range(WeakTo, LiftedTo);

        foreach (var (low, high) in Taming.Zip(Taming.Skip(1)))
            if (y > low.Flicked && y <= high.Flicked)
                return Maths.Lerp(low.Thrown, high.Thrown, Maths.InverseLerp(low.Flicked, high.Flicked, y));
        return y;
    }
}
