using Art;

namespace MiniGames.ShootSlot;

/// <summary>
/// The looks that a prize can have. Each is the <see cref="ViewType"/> numbered one higher. Only the first
/// <see cref="NumOfBallType"/> are ever drawn.
/// </summary>
public enum BallType { Colored, World, Watermelon, Eye, Bomb, NumOfBallType = 3 }

/// <summary>Draws the prize.</summary>
public static class BallSelector
{
    public static IReadOnlyList<BallType> Prizes { get; } =
        [.. Enumerable.Range(0, (int)BallType.NumOfBallType).Cast<BallType>()];

    public static BallType SelectRandomBall() => Rng.Pick(Prizes);

    public static ViewType Look(this BallType prize) => (ViewType)(prize + 1);
}
