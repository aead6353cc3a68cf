using Art;

namespace MiniGames.FlipOnFinger;

/// <summary>A level of the ball on the finger.</summary>
/// <param name="Spot">Where on the court the character stands.</param>
/// <param name="XBorder">How fast the ball can roll off.</param>
/// <param name="AimHeight">What the close camera looks at: higher where balls are stacked.</param>
public sealed record SpinLevel(Func<Place> Place, Vector3 Spot, ViewType Ball, float XBorder, float AimHeight);

/// <summary>The levels.</summary>
public static class SpinLevels
{
    public static IReadOnlyList<SpinLevel> All { get; } =
    [
        new(() => Street.Court(StreetLight.Day, Neighbourhood.Park, CourtColors.Meadow), new(0.35f, 0, -19), ViewType.BasketBall,
            XBorder: 0.11f, AimHeight: 2.5f),
        new(() => Street.Court(StreetLight.Night, Neighbourhood.Rooftop, CourtColors.Grape), new(1.6f, 0, -11), ViewType.Earth,
            XBorder: 0.13f, AimHeight: 2.3f),
    ];
}
