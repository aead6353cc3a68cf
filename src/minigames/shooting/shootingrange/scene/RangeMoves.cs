/*
 * Extends the shooter's shared graph with an ending for the range: the Win trigger leads from the
 * shot into Watching, and that into the fist pump.
 */
using Art;
using MiniGames.Shots;
using static MiniGames.Shots.ShooterMoves;

namespace MiniGames.Shooting;

/// <summary>After the last shot the shooter watches it fall, then turns to the camera.</summary>
[AnimationNames(nameof(Graph))]
internal static class RangeMoves
{
    public const string Win = "Win";

    private static readonly Move Watching = Move.Once("Watching",
        (0, Poses.Ready with { Head = new(-16, 0, 0) }),
        (0.5f, Poses.Ready with { Head = new(-6, 0, 0), Hands = Hands.Clenched, Face = Expression.Excited }),
        (0.7f, Poses.Crouch with { Hands = Hands.Behind, Face = Expression.Excited }),
        (0.92f, Poses.Airborne with { Shift = new(0, 0.4f, 0), Turn = ToCamera / 2, Hands = Hands.FistInTheAir }),
        (1.14f, Poses.Ready with { Turn = ToCamera, Hands = Hands.Clenched, Face = Expression.Joy }));

    /// <summary>
    /// Win is taken only from the shooting state and not before its exit time of 0.5, so the throw
    /// isn't cut short. Firing it in another state doesn't start the ending.
    /// </summary>
    public static AnimationGraph Graph { get; } = ShooterMoves.Graph
        .State(Facing(Moves.FistPump))
        .State(Win, Watching)
        .When([Condition.Trigger(Win)], Win, from: ShooterMoves.ShootTrigger, exitTime: 0.5f)
        .After(Win, Moves.FistPump.Name);
}
