/*
 * Holds the list of courses that the range plays by default, as plain data until CourseScene
 * builds one. Two helpers fill in what a setting implies: outdoor courses get a street court and a
 * street hoop, indoor ones a ready-made hall and a standard hoop. Drones, obstacles and a ball
 * count other than 8 are added to single entries with a with expression.
 */
using Art;
using MiniGames.Shots;
using static Art.CourtColors;
using static Art.Neighbourhood;
using static Art.StreetLight;
using static Art.ViewType;

namespace MiniGames.Shooting;

/// <summary>The courses, from Ca to Cq: the spot in feet and degrees, the hardness, the place, the hoop, the offer.</summary>
public static class Courses
{
    /// <summary>
    /// Hardness never falls from one entry to the next, though distance may, as from 15 to 14 feet.
    /// It sets the bar through Course: at 18 feet and 0.3 the filling step is 0.017 + 0.3 × 0.007 =
    /// 0.0191, and the bands centre on about 0.693, with 0.33 for a possible shot and 0.11 for a
    /// perfect one.
    /// </summary>
    public static IReadOnlyList<Course> All { get; } =
    [
        Indoors(new(13), 0, PracticeHall.Build, Palette.Teal, BasketBonus),
        Outdoors(new(15), 0, Park, Day, Classic, Palette.Red, Watermelon),
        Outdoors(new(14, -35), 0.1f, Rooftop, Sunset, Asphalt, Palette.Teal, Eye),
        Outdoors(new(16, -15), 0.15f, Rooftop, Night, Grape, Palette.Pink, Earth) with { IsDroneEnabled = true },
        Outdoors(new(17, -8), 0.2f, Beach, Day, Lagoon, Palette.Coral, BasketBonus),
        Outdoors(new(18, -45), 0.3f, Park, Sunset, Meadow, Palette.Violet, Bombball) with { Balls = 6 },
        Indoors(new(18.5f, -32), 0.35f, Arena.Build, Palette.Red, Earth),
        Outdoors(new(19), 0.4f, Beach, Sunset, Candy, Palette.Blue, Watermelon) with { IsDroneEnabled = true },
        Indoors(new(20, -30), 0.45f, PracticeHall.Build, Palette.Coral, Eye) with { HasObstacle = true },
        Outdoors(new(21, 16), 0.5f, Park, Night, Classic, Palette.Orange, Bombball),
        Outdoors(new(21.5f, -10), 0.55f, Rooftop, Day, Meadow, Palette.Red, Watermelon) with { HasObstacle = true },
        Outdoors(new(23, -22), 0.65f, Beach, Night, Grape, Palette.Teal, Eye) with { IsDroneEnabled = true },
        Outdoors(new(24, 18), 0.7f, Park, Day, Candy, Palette.Violet, Earth) with { HasObstacle = true },
        Indoors(new(24.5f, -20), 0.75f, Arena.Build, Palette.Blue, BasketBonus) with { Balls = 10 },
        Outdoors(new(26, 12), 0.85f, Rooftop, Sunset, Lagoon, Palette.Red, Bombball) with { IsDroneEnabled = true },
        Outdoors(new(27, -25), 0.9f, Beach, Day, Classic, Palette.Orange, Watermelon) with { HasObstacle = true, Balls = 10 },
        Indoors(new(30), 1, Arena.Build, Palette.Violet, Earth) with { IsDroneEnabled = true, HasObstacle = true },
    ];

    /// <summary>
    /// The court is wrapped in a lambda, so it is built only when CourseScene calls Place, not when
    /// this list is made.
    /// </summary>
    private static Course Outdoors(
        ShootingSpot spot, float hardness, Neighbourhood where, StreetLight light, CourtColors paint, Color hoop,
        ViewType offer) =>
        new(spot, hardness, () => Street.Court(light, where, paint), HoopTypes.Street, hoop, offer);

    private static Course Indoors(ShootingSpot spot, float hardness, Template<Place> place, Color hoop, ViewType offer) =>
        new(spot, hardness, place, HoopTypes.Standard, hoop, offer);
}
