using Art;
using MiniGames.Shots;
using static Art.CourtColors;
using static Art.Neighbourhood;
using static Art.StreetLight;

namespace MiniGames.Shooting;

/// <summary>The courses, from Ca to Cq.</summary>
public static class Courses
{
    public static IReadOnlyList<Course> All { get; } =
    [
        Indoors(new(13), 0, PracticeHall.Build, Palette.Teal) with { RewardedBallType = ViewType.BasketBonus },
        Outdoors(new(15), 0, Park, Day, Classic, Palette.Red),
        Outdoors(new(14, -35), 0.1f, Rooftop, Sunset, Asphalt, Palette.Teal) with { RewardedBallType = ViewType.Eye },
        Outdoors(new(16, -15), 0.15f, Rooftop, Night, Grape, Palette.Pink) with { RewardedBallType = ViewType.Earth, IsDroneEnabled = true },
        Outdoors(new(17, -8), 0.2f, Beach, Day, Lagoon, Palette.Coral) with { RewardedBallType = ViewType.BasketBonus },
        Outdoors(new(18, -45), 0.3f, Park, Sunset, Meadow, Palette.Violet) with { RewardedBallType = ViewType.Bombball, Balls = 6 },
        Indoors(new(18.5f, -32), 0.35f, Arena.Build, Palette.Red) with { RewardedBallType = ViewType.Earth },
        Outdoors(new(19), 0.4f, Beach, Sunset, Candy, Palette.Blue) with { IsDroneEnabled = true },
        Indoors(new(20, -30), 0.45f, PracticeHall.Build, Palette.Coral) with { RewardedBallType = ViewType.Eye, HasObstacle = true },
        Outdoors(new(21, 16), 0.5f, Park, Night, Classic, Palette.Orange) with { RewardedBallType = ViewType.Bombball },
        Outdoors(new(21.5f, -10), 0.55f, Rooftop, Day, Meadow, Palette.Red) with { HasObstacle = true },
        Outdoors(new(23, -22), 0.65f, Beach, Night, Grape, Palette.Teal) with { RewardedBallType = ViewType.Eye, IsDroneEnabled = true },
        Outdoors(new(24, 18), 0.7f, Park, Day, Candy, Palette.Violet) with { RewardedBallType = ViewType.Earth, HasObstacle = true },
        Indoors(new(24.5f, -20), 0.75f, Arena.Build, Palette.Blue) with { RewardedBallType = ViewType.BasketBonus, Balls = 10 },
        Outdoors(new(26, 12), 0.85f, Rooftop, Sunset, Lagoon, Palette.Red) with { RewardedBallType = ViewType.Bombball, IsDroneEnabled = true },
        Outdoors(new(27, -25), 0.9f, Beach, Day, Classic, Palette.Orange) with { HasObstacle = true, Balls = 10 },
        Indoors(new(30), 1, Arena.Build, Palette.Violet) with { RewardedBallType = ViewType.Earth, IsDroneEnabled = true, HasObstacle = true },
    ];

    private static Course Outdoors(ShootingSpot spot, float hardness, Neighbourhood where, StreetLight light, CourtColors paint, Color hoop) =>
        new(spot, hardness, () => Street.Court(light, where, paint), HoopTypes.Street, hoop);

    private static Course Indoors(ShootingSpot spot, float hardness, Template<Place> place, Color hoop) =>
        new(spot, hardness, place, HoopTypes.Standard, hoop);
}
