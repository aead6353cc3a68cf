/*
 * Defines every clip and graph of the last shot: the shooter, the rival, the ball's flight and the
 * two cameras. The ball is shown in two stages. Shot carries it out of the hands until BallThrown,
 * and then one of the Flight clips, built by Falling, brings it down to the hoop. AtTheRim ties
 * the flight, its first event and the hoop camera to the same moment. Static fields used by the
 * graphs must stay above them, as initializers run in textual order.
 */
using Art;
using MiniGames.Shots;

namespace MiniGames.MatchDay_Minigame.MatchDayScripts.Plays.LastSec3;

/// <summary>The last shot's moves, flights and camera work. The hoop is at the origin, and the shooter on -z.</summary>
[AnimationNames(nameof(Player), nameof(Rival), nameof(Flight), nameof(IntroCamera), nameof(HoopCamera))]
internal static class LastSecThreeClips
{
    public const float Distance = 7.2f;
    /// <summary>
    /// Shared by the closing cameras, the turn in Outwards and the spots where the others gather,
    /// so changing it turns the whole closing scene together.
    /// </summary>
    public const float OutroYaw = 156;
    public const string CameraIntro = "CameraIntro";
    public const string SuccessShoot = "SuccessShoot";
    public const string FailedShoot = "FailedShoot";
    public const string CameraTimesUp = "CameraTimesUp";
    public const string Win = "Win";
    public const string Lose = "Lose";
    public const string BCIdle = "BCIdle";
    public const string Waiting = "Waiting";

    /// <summary>The ball leaves the shooter's hands.</summary>
    public const string BallThrown = "BallThrown";
    public const string CameraOutro = "CameraOutro";
    public const string TimesUp = "TimesUp";
    public const string BounceEvent = "Bounce";
    public const string BasketEvent = "Basket";

    /// <summary>Carries 1 for a basket and 0 for a miss.</summary>
    public const string VerdictEvent = "Verdict";

    /// <summary>Where the shooter stands, at the top of the arc.</summary>
    public static readonly Vector3 Spot = -Vector3.Forward * Distance;

    /// <summary>
    /// Seconds from the start of a flight clip until the ball meets the rim.
    /// </summary>
    private const float AtTheRim = 0.7f;
    private const float Rim = Hoops.RimHeight;

    private static readonly Vector3 Launch = new(-0.1f, 4.6f, 3.6f);
    private static readonly Vector3 Chest = new(0, 1.5f, -Distance);
    private static readonly View OverTheShoulder = new(new(0.55f, 1.8f, -Distance), -8.4f, 4.5f, 7.2f);

    /// <summary>
    /// The closing moves have no fade because they are triggered along with a camera cut, where a
    /// blend would show as a slide.
    /// </summary>
    public static AnimationGraph Player { get; } = ShooterMoves.Graph
        .State(Shot())
        .Triggered(Win, Outwards(Moves.Cheer), fade: 0)
        .Triggered(Lose, Outwards(Moves.Despair), fade: 0)
        .Triggered(TimesUp, fade: 0, clip: Moves.Swaying(TimesUp, Poses.HoldBall with
        {
            Head = new(-8, -20, 6),
            Shrug = 10,
            Face = Expression.Dismay with { Open = 0.8f },
        }).Lasting(1.5f));

    public static AnimationGraph Rival { get; } = new AnimationGraph().State(Moves.Defend).State(BCIdle, Moves.HandsOnHips);

    /// <summary>
    /// Both clips fall alike until AtTheRim. A basket then drops straight through and sends its
    /// verdict at 0.9; a miss meets the front of the rim, hops, touches again at 0.98 and falls off
    /// to the side, with its verdict at 1.1. Bounce events have to stay on the keys where the ball
    /// touches.
    /// </summary>
    public static AnimationGraph Flight { get; } = new AnimationGraph()
        .State(Waiting)
        .Triggered(SuccessShoot, fade: 0, clip: Falling(new(0, Rim + 0.05f, 0), (0.95f, 0, Rim - 0.5f, 0.02f, Ease.OutSine),
                (1.25f, 0, Rim - 1.4f, 0, Ease.InQuad))
            .Event(AtTheRim, BasketEvent).Event(0.9f, VerdictEvent, 1))
        .Triggered(FailedShoot, fade: 0, clip: Falling(new(0, Rim + 0.17f, -0.33f), (0.84f, 0.14f, Rim + 0.5f, -0.15f),
                (0.98f, 0.34f, Rim + 0.18f, 0, Ease.InQuad), (1.08f, 0.58f, Rim + 0.28f, 0),
                (1.25f, 0.95f, Rim - 0.2f, 0, Ease.InSine))
            .Event(AtTheRim, BounceEvent).Event(0.98f, BounceEvent).Event(1.1f, VerdictEvent, 0));

    /// <summary>
    /// The intro swings behind the shooter in 0.9 seconds and then creeps closer until 5, the
    /// default time limit.
    /// </summary>
    public static AnimationGraph IntroCamera { get; } = new AnimationGraph()
        .State(CameraCrane.Through(CameraIntro,
            (0, new(Chest, -75, 6, 4.8f)), (0.9f, OverTheShoulder), (5, OverTheShoulder with { Distance = 6.7f })))
        .State(CameraCrane.Through(CameraTimesUp, (0, new(Chest, OutroYaw, 6, 6)), (0.3f, new(Chest, OutroYaw, 4, 4.6f))))
        .State(CameraCrane.Through(CameraOutro, (0, new(Chest, OutroYaw - 8, 0, 5.8f)), (2, new(Chest, OutroYaw + 5, 4, 7.2f))));

    public static AnimationGraph HoopCamera { get; } = new AnimationGraph().State(CameraCrane.Through("Follow",
        (0, new(new(0, 4.3f, -2.4f), -26, -4, 5.5f)), (AtTheRim, new(new(0, Rim + 0.1f, -0.2f), -30, 6, 4.4f)),
        (1.25f, new(new(0.1f, Rim - 0.15f, 0), -22, 4, 4.2f))));

    // The ball is seen on its way before the camera cuts to the hoop.
    private static Move Shot()
    {
        var release = Moves.Shoot.TimeOf(MoveEvents.Release);
        var flick = Moves.Shoot.At(Moves.Shoot.TimeOf(MoveEvents.Land)).RightHand;
        // Up to the release the ball follows the plain shooting pose. After it, the ball flies
        // straight by Launch per second: 0.22 seconds later, at BallThrown, it is about 1 higher
        // and 0.8 further on. Subtracting the pose's Shift keeps the body's landing from bending
        // that line. The hand is held in its landing pose.
        return new Move(ShooterMoves.ShootTrigger, 3, time =>
        {
            var pose = Moves.Shoot.At(MathF.Min(time, Moves.Shoot.Length));
            var flown = time - release;
            if (flown <= 0) return pose;

            return pose with { RightHand = flick, Ball = ShooterMoves.Release + Launch * flown - pose.Shift };
        }).Event(release + 0.22f, BallThrown);
    }

    /// <summary>
    /// Turns the figure by 156 - 180 = -24 degrees, to face the closing camera.
    /// </summary>
    private static Move Outwards(Move move) => move.Varied(move.Name, pose => pose with { Turn = new(0, OutroYaw - 180, 0) });

    private static Clip Falling(Vector3 onto, params Key[] afterwards)
    {
        // Nine keys trace a falling parabola, with left going from 1 to 0. At 1 the ball is 1.9
        // above and 3.2 in front of its goal, at the top of the arc; at 0.5, after 0.35 seconds,
        // it is 1.425 above and 1.6 in front; at 0 it is on the goal. Further keys must therefore
        // come after AtTheRim and end by 1.25.
        const int steps = 8;
        var arc = Enumerable.Range(0, steps + 1).Select(step => 1 - (float)step / steps)
            .Select(left =>
                (Key)(AtTheRim * (1 - left), onto + new Vector3(0, 1.9f * left * (2 - left), -3.2f * left), Ease.Linear));
        return new Clip("Flight", 1.25f)
            .Position(0, [.. arc, .. afterwards])
            .Rotation(0, (0, 0, 0, 0), (1.25f, -620, 0, 0, Ease.OutSine));
    }
}
