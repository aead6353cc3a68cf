/*
 * Supplies the shooter's animation graph, together with the poses that the graph's own moves are
 * built from. The bools Angry and Holding steer the wait before a throw, from dribbling or glaring
 * to gathering and aiming the ball. The Shoot trigger then plays Throw, and Finished decides
 * whether the shooter goes back to dribbling or stands hoping. The moves are functions of time or
 * phase that adjust a shared pose, so they hold no state between frames.
 */
using Art;
using MiniGames.ManagedLevels;

namespace MiniGames.UnderPressure;

/// <summary>The shooter waits, calm or rattled, sets the ball while the bar fills, dips, and lets it fly.</summary>
[AnimationNames(nameof(Graph))]
internal static class FreeThrowMoves
{
    /// <summary>Bools: rattled by the pressure, setting the ball while the bar fills, and done with the last throw.</summary>
    public const string Angry = "Angry", Holding = "Holding", Finished = "Finished";

    public const string ShootTrigger = "Shoot";

    /// <summary>
    /// The dip fills the time that the launch delay leaves before the release inside Moves.Shoot,
    /// so the hands let go exactly LaunchDelay after the trigger. LaunchDelay has to be longer than
    /// that release time for there to be a dip.
    /// </summary>
    private static readonly float DipSeconds = UnderPressureLevelManager.LaunchDelay - Moves.Shoot.TimeOf(MoveEvents.Release);

    private static readonly Pose OnTheHip =
        Poses.HoldBall with { Ball = new(0.4f, 1.02f, 0.1f), LeftHand = Hands.Clenched, Feet = new(0.2f, 0, 0) };

    private static readonly Move Rattled = Move.Cycle("Rattled", 2.4f, phase =>
    {
        // Glare runs from 0 to 1 and rests at both ends. At 1 the head is turned by -72 and the
        // spine by 12 - 34 = -22; at 0 they are at 0 and 12.
        var glare = Maths.SmoothStep(-0.5f, 0.1f, Moves.Sine(phase));
        // Fourteen whole trembles fit in the loop, so its end meets its start. Each lasts 2.4 /
        // 14, about 0.17 seconds, close to the pace of Shaking.
        return Trembling(OnTheHip, 14 * phase) with
        {
            Spine = new(6, 12 - 34 * glare, 0),
            Head = new(0, -72 * glare, 0),
            Shrug = 10,
            Face = Expression.Anger,
        };
    });

    private static readonly Move Shaking = Move.Cycle("Shaking", 0.16f, phase => Trembling(Poses.Aim, phase));

    private static readonly Move Throw = new Move(ShootTrigger, DipSeconds + Moves.Shoot.Length, time =>
        {
            // Half a sine wave is 0 at both ends and 1 midway, so the dip starts and ends in the
            // Aim pose.
            if (time < DipSeconds) return Dipping(MathF.Sin(MathF.PI * time / DipSeconds));
            var pose = Moves.Shoot.At(time - DipSeconds);
            // Time counts from the trigger, dip included. From 0.6 seconds on, the ball's place
            // comes from HoldBall, while the body still follows the shot.
            return time < 0.6f ? pose : pose with { Ball = Poses.HoldBall.Ball };
        })
        .Event(DipSeconds + Moves.Shoot.TimeOf(MoveEvents.Land), MoveEvents.Land);

    private static readonly Move Hoping =
        Moves.Swaying("Hoping", Poses.Ready with { Head = new(-14, 0, 0), Hands = Hands.Clenched, Face = Expression.Surprise });

    /// <summary>
    /// Once the ball is gathered, clearing Holding does not lead back to the dribble: Gather runs
    /// on into Aim, Angry swaps Aim and Shaking, and the throw is the way on from there.
    /// </summary>
    public static AnimationGraph Graph { get; } = new AnimationGraph()
        .State(Moves.Dribble).State(Rattled).State(Moves.Gather).State(Moves.Aim).State(Shaking).State(Hoping)
        .Triggered(ShootTrigger, Throw, fade: 0.1f)
        .When([Condition.Is(Finished, true)], Hoping.Name, from: ShootTrigger, fade: 0.3f, exitTime: 0.7f)
        .When([Condition.Is(Finished, false)], Moves.Dribble.Name, from: ShootTrigger, fade: 0.25f, exitTime: 0.7f)
        .When([Condition.Is(Holding, true)], Moves.Gather.Name, from: Moves.Dribble.Name, fade: 0.1f)
        .When([Condition.Is(Holding, true)], Moves.Gather.Name, from: Rattled.Name, fade: 0.1f)
        .When([Condition.Is(Angry, true)], Rattled.Name, from: Moves.Dribble.Name, fade: 0.3f)
        .When([Condition.Is(Angry, false)], Moves.Dribble.Name, from: Rattled.Name, fade: 0.3f)
        .After(Moves.Gather.Name, Moves.Aim.Name, fade: 0.06f)
        .When([Condition.Is(Angry, true)], Shaking.Name, from: Moves.Aim.Name)
        .When([Condition.Is(Angry, false)], Moves.Aim.Name, from: Shaking.Name)
        .WithOutro(Moves.FistPump);

    private static Pose Dipping(float depth) =>
        Poses.Aim with { Hips = Poses.Aim.Hips - Vector3.Up * 0.11f * depth, Ball = Poses.Aim.Ball - Vector3.Up * 0.13f * depth };

    /// <summary>
    /// The ball runs 0.3 of a tremble ahead of the hips, so the two shift against each other
    /// instead of sliding as one.
    /// </summary>
    private static Pose Trembling(Pose pose, float phase) => pose with
    {
        Hips = pose.Hips + Vector3.Right * 0.012f * Moves.Sine(phase),
        Ball = pose.Ball + Vector3.Right * 0.012f * Moves.Sine(phase + 0.3f),
    };
}
