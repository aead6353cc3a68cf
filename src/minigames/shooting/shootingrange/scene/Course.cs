using Art;
using MiniGames.Shots;

namespace MiniGames.Shooting;

public enum HoopTypes { Standard, Street }

/// <summary>What makes one level of the range its own.</summary>
/// <param name="Hardness">From 0 to 1: how fast the bar fills and how narrow its bands are.</param>
public sealed record Course(
    ShootingSpot Spot, float Hardness, Template<Place> Place, HoopTypes HoopType, Color HoopColor, ViewType RewardedBallType)
{
    public int Balls { get; init; } = 8;

    public bool IsDroneEnabled { get; init; }

    public bool HasObstacle { get; init; }

    public float FillingStepSize => Maths.Lerp(0.017f, 0.024f, Hardness);

    /// <summary>A longer shot takes a longer hold.</summary>
    public ShotBands Bands => ShotBands.Around(
        middle: Maths.Lerp(0.64f, 0.8f, Maths.InverseLerp(12, 30, Spot.Feet)),
        possible: Maths.Lerp(0.36f, 0.26f, Hardness),
        perfect: Maths.Lerp(0.125f, 0.075f, Hardness));
}
