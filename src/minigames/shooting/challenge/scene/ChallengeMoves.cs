using Art;
using MiniGames.Shots;
using static MiniGames.Shots.ShooterMoves;

namespace MiniGames.Challenge;

/// <summary>Both sides face the camera, hop round to shoot, and hop back to hear the result.</summary>
[AnimationNames(nameof(Player), nameof(Rival))]
internal static class ChallengeMoves
{
    public const string Waiting = "Waiting";
    public const string Intro = "Intro";
    public const string Outro = "Outro";
    public const string Win = "Win";
    public const string Lose = "Lose";

    /// <summary>The event at which a shooter takes the warm-up ball.</summary>
    public const string OpenBall = "OpenBall";

    public static AnimationGraph Player { get; } = Graph(pose => pose);

    /// <summary>The rival is left with a ball, and keeps it on the hip.</summary>
    public static AnimationGraph Rival { get; } = Graph(pose => pose with
    {
        Ball = new Vector3(-0.37f, 1.02f, 0.05f) + pose.Hips,
        LeftHand = Hand.At(new Vector3(0.55f, 1.02f, 0.08f) + pose.Hips, new(-1, 0, 0), new(0, -1, 0.4f), HandShape.Cupped),
    });

    private static AnimationGraph Graph(Func<Pose, Pose> afterwards)
    {
        var waiting = Facing(Moves.HandsOnHips);
        return ShooterMoves.Graph
            .State(Waiting, waiting)
            .Triggered(Intro, TurningToShoot(waiting.At(0)).Event(0.15f, OpenBall), then: Moves.Dribble.Name)
            .Triggered(Outro, After(TurningToCamera))
            .Triggered(Win, After(Facing(Moves.FistPump)))
            .State(After(Facing(Moves.Sulk)))
            .Triggered(Lose, After(Facing(Moves.Despair)), then: Moves.Sulk.Name);

        Move After(Move move) => move.Varied(move.Name, afterwards);
    }
}
