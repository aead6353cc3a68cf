using Art;

namespace MiniGames.CatchThePass;

/// <summary>A level: where it is played, who stands where, and how fast the passes come.</summary>
/// <param name="Passers">Metres from the player as the camera sees them: to the right, and away.</param>
/// <param name="MoveSpeed">Metres in a physics step.</param>
internal sealed record Drill(
    Template<Place> Place, Template<HoopModel> Hoop, Vector2[] Passers,
    int Passes, float CatchAngle, float ThrowDelay, float MoveSpeed, float NextBallDelay);

/// <summary>The levels, from Ja to Jc.</summary>
internal static class Drills
{
    public static IReadOnlyList<Drill> All { get; } =
    [
        new(() => Street.Court(StreetLight.Day, Neighbourhood.Beach, CourtColors.Meadow), () => Hoops.Street(Palette.Coral),
            Passers: [new(1.3f, 2.6f), new(-1.3f, 2.6f), new(-1.1f, -1.55f), new(1.1f, -1.55f)],
            Passes: 6, CatchAngle: 48, ThrowDelay: 0.95f, MoveSpeed: 0.09f, NextBallDelay: 1.1f),
        new(PracticeHall.Build, () => Hoops.Standard(Palette.Teal),
            Passers: [new(-1.55f, 1.5f), new(0.55f, 3.2f), new(1.55f, 1.5f), new(1.1f, -1.55f), new(-1.1f, -1.55f)],
            Passes: 8, CatchAngle: 42, ThrowDelay: 0.7f, MoveSpeed: 0.11f, NextBallDelay: 0.9f),
        new(Arena.Build, () => Hoops.Standard(Palette.Violet),
            Passers:
            [
                new(0.75f, 3.3f), new(1.65f, 1.8f), new(1.1f, -1.55f), new(-1.1f, -1.55f), new(-1.65f, 1.8f), new(-0.75f, 3.3f),
            ],
            Passes: 10, CatchAngle: 35, ThrowDelay: 0.5f, MoveSpeed: 0.13f, NextBallDelay: 0.85f),
    ];
}
