using Art;

namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>Rivals who guard the road: on the spot, shuffling sideways, or charging and backing off.</summary>
internal static class Defenders
{
    private static readonly Move Shuffle = Move.Cycle("Shuffle", 0.42f, phase => Moves.Defend.At(phase * Moves.Defend.Length) with
    {
        Hips = new(0, -0.2f + 0.03f * Moves.Sine(phase), -0.08f),
        LeftFoot = Stepping(phase),
        RightFoot = Stepping(phase + 0.15f),
        Spine = new(2, 0, 0),
        Hands = Hands.Wide,
    });

    private static readonly Move Charge =
        Moves.Run.Varied("Charge", pose => pose with { Hands = Hands.Wide, Face = Expression.Anger });

    /// <summary>A rival whom the runner has crashed into.</summary>
    public static readonly Move Floored = Moves.Swaying("Floored",
        Poses.Airborne with { Hands = Hands.Overhead, RightFoot = new(0.2f, 0.3f, 0.5f), Face = Expression.Surprise });

    /// <summary>Puts a rival on an obstacle's body, guarding as the obstacle's patrol has it.</summary>
    public static Person Dress(Node body, Patrol? patrol, int number)
    {
        var move = patrol switch { null => Moves.Defend, { Vertical: true } => Charge, _ => Shuffle };
        var rival = Person.Create(Cast.Rivals[number % Cast.Rivals.Count], PersonDetail.Light).Doing(move, number * 0.37f % 1);
        body.Adopt(rival).Turned(180);
        return rival;
    }

    private static Foot Stepping(float phase) =>
        new(0.3f + 0.12f * Moves.Sine(phase), 0.09f * MathF.Max(0, Moves.Sine(phase + 0.25f)), 0, Splay: 20);
}
