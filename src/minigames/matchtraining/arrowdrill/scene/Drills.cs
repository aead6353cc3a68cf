using Art;
using static MiniGames.Fundamental.Direction;

namespace MiniGames.Fundamental;

/// <summary>A level: its court, and its arrows with the pixels a second at which they pass.</summary>
internal sealed record Drill(Func<Place> Place, Color HoopColor, float Speed, Direction[] Arrows)
{
    /// <summary>Slows down on each arrow and shows its swipe, until the player tries one.</summary>
    public bool IsLesson { get; init; }

    /// <summary>The level that is played in this one's place once the drill has been played.</summary>
    public int? GivesWayTo { get; init; }
}

/// <summary>The levels, and the tuning that they share.</summary>
internal static class Drills
{
    /// <summary>A flick of the wrist: 50 points in the standard window.</summary>
    public const float SwipeThreshold = 100;

    public const float LessonTimeScale = 0.12f;
    public const float LessonDelay = 0.35f;

    public static IReadOnlyList<Drill> All { get; } =
    [
        new(() => Street.Court(), Palette.Red, Speed: 280, [Right, Left, Down, Up, Left, Right, Up, Down])
        {
            IsLesson = true,
            GivesWayTo = 2,
        },
        new(() => Street.Court(StreetLight.Sunset, Neighbourhood.Beach, CourtColors.Candy), Palette.Teal, Speed: 330,
            [Left, Right, Left, Up, Down, Down, Right, Up, Left, Down, Right, Up]),
        new(() => Street.Court(StreetLight.Night, Neighbourhood.Rooftop), Palette.Gold, Speed: 390,
            [Down, Left, Right, Up, Right, Down, Left, Left, Up, Down, Right, Left, Down, Right, Up]),
    ];
}
