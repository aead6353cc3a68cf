using Art;

namespace MiniGames.ShootSlot;

/// <summary>The looks that a prize can have. Each is the <see cref="ViewType"/> numbered one higher.</summary>
public enum BallType { Colored, World, Watermelon }

/// <summary>Draws the prize.</summary>
public static class BallSelector
{
    public static IReadOnlyList<BallType> Prizes { get; } = Enum.GetValues<BallType>();

    public static BallType SelectRandomBall() => Rng.Pick(Prizes);

    public static ViewType Look(this BallType prize) => (ViewType)(prize + 1);
}
