/*
 * Defines the runner's moves and the graph that joins them. Sprinting supplies the run cycle and
 * also the run-up of each dunk, so the two match in style. Dunk retimes the shared Moves.Dunk
 * around the moment of release, adds travel and a trick, and hands over to Celebrate. Dunks move
 * the runner through the pose's Shift and Turn, so Celebrate has to carry the same final distance
 * and bearing.
 */
using Art;

namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>The sprint with either hand, the crash, and a dunk for each course.</summary>
[AnimationNames(nameof(Graph))]
internal static class RunnerMoves
{
    public const string RightRun = "RightRun";
    public const string LeftRun = "LeftRun";
    public const string ObstacleCrash = "Obstacle_Crash";
    public const string Pace = "Pace";
    public const string Slam = "Dunk_Slam";
    public const string Spin = "Dunk_Spin";
    public const string Flip = "Dunk_Flip";

    /// <summary>How far a dunk carries the runner.</summary>
    public const float DunkDistance = 7.6f;

    private const string Celebrate = "Celebrate";
    private const float GatherAt = 1;
    private const float AirborneAt = 1.22f;
    /// <summary>
    /// The slam measured on the dunk clip's own clock, which leaves out the controller's time for
    /// lining up.
    /// </summary>
    private const float SlamAt = CharacterController.SlamSeconds - CharacterController.LineUpSeconds;
    private const float CameraBearing = 130;

    public static readonly Gait Sprint = new(Seconds: 0.5f, Contact: 0.24f, Stride: 0.82f, Vigour: 1);

    /// <summary>
    /// Distance ahead against clip time. It reaches DunkDistance just at the slam, so the hoop's
    /// place in Road depends on it.
    /// </summary>
    private static readonly Curve Travel = new((0, 0), (0.5f, 2.5f), (GatherAt, 4.7f), (1.6f, 6.6f), (SlamAt, DunkDistance));

    private static readonly Move Run = Move.Cycle(RightRun, Sprint.Seconds, Sprinting)
        .Event(Sprint.Seconds / 2, MoveEvents.Bounce);

    /// <summary>
    /// The runner is thrown back by up to 0.7 and then drawn in again. The last key has no backward
    /// shift, so the move ends where it began.
    /// </summary>
    private static readonly Move Crash = Move.Once(ObstacleCrash,
        (0, Reeling(0.05f)),
        (0.2f, Reeling(0.5f) with { Pelvis = new(-16, 0, 0), Head = new(-20, 0, 8), RightFoot = new(0.2f, 0.35f, 0.35f) }),
        (0.42f, Reeling(0.7f) with { Hips = new(0, -0.22f, -0.08f), Pelvis = new(18, 0, 0), Head = new(10, 28, -8) }),
        (0.62f, Reeling(0.62f) with { Hips = new(0, -0.14f, 0), Head = new(6, -28, 8), Face = Expression.Dismay }),
        (1, Poses.HoldBall with { Pelvis = new(18, 0, 0), Face = Expression.Focused }));

    /// <summary>
    /// Celebrate is shifted and turned by the values that a dunk ends on; otherwise the runner
    /// would jump back to the start of the dunk.
    /// </summary>
    public static AnimationGraph Graph { get; } = new AnimationGraph()
        .State(Moves.Dribble)
        .State(Run.Name, Run, speedParameter: Pace).On(Run.Name, Run.Name)
        .State(LeftRun, Run.Mirrored(LeftRun), speedParameter: Pace)
        .On(LeftRun, LeftRun)
        .State(Crash)
        .State(Moves.Cheer.Varied(Celebrate, pose => Carried(pose, DunkDistance, new(0, CameraBearing, 0))))
        .State(Dunk(Slam, Vector3.Zero)).After(Slam, Celebrate)
        .State(Dunk(Spin, new(0, 360, 0))).After(Spin, Celebrate)
        .State(Dunk(Flip, new(360, 0, 0))).After(Flip, Celebrate);

    private static Pose Sprinting(float phase) => Moves.Dribbling(Sprint.At(phase), phase, top: new(0.5f, 0.9f, 0.34f));

    private static Pose Reeling(float back) => Poses.HoldBall with
    {
        Shift = new(0, 0, -back),
        Ball = new(0.38f, 1.1f, 0.22f),
        LeftHand = Hands.Wide,
        Face = Expression.Surprise,
    };

    /// <summary>
    /// Adds to the pose's shift but replaces its turn.
    /// </summary>
    private static Pose Carried(in Pose pose, float ahead, Vector3 turn) =>
        pose with { Shift = pose.Shift + Vector3.Forward * ahead, Turn = turn };

    /// <summary>A run-up, then the shared dunk with a long hang and a trick in it, and a turn to the camera on landing.</summary>
    private static Move Dunk(string name, Vector3 trick)
    {
        var (dunk, release) = (Moves.Dunk, Moves.Dunk.TimeOf(MoveEvents.Release));
        // After the slam the shared dunk plays at its own speed, so landing and end keep their
        // distance in time from the release.
        var (landsAt, length) = (SlamAt + dunk.TimeOf(MoveEvents.Land) - release, SlamAt + dunk.Length - release);
        // Maps clip time to time in the shared dunk. From 1.22 to 1.55 only 0.2 of it passes in
        // 0.33 seconds, which makes the long hang; the release still falls exactly on SlamAt.
        var dunkTime = new Curve(
            (GatherAt, 0.12f), (AirborneAt, 0.33f), (1.55f, 0.53f), (SlamAt - 0.22f, 0.66f),
            (SlamAt, release), (length, dunk.Length));

        return new Move(name, length, time =>
        {
            var gathered = Maths.SmoothStep(GatherAt - 0.12f, GatherAt + 0.06f, time);
            // The run-up repeats its cycle, so 0.6 seconds at 0.5 a cycle is phase 0.2. It blends
            // into the dunk between 0.88 and 1.06.
            var pose = Pose.Lerp(Sprinting(time / Sprint.Seconds % 1), dunk.At(dunkTime.At(time)), gathered);
            // A finished trick wraps from 1 to 0. A full turn looks the same as none, and the
            // landing then blends into Celebrate without unwinding 360 degrees.
            var turn = trick * (Maths.SmoothStep(AirborneAt, SlamAt - 0.2f, time) % 1);
            return Carried(pose, Travel.At(time),
                turn + Vector3.Up * CameraBearing * Maths.SmoothStep(SlamAt + 0.15f, landsAt, time));
        }).Event(AirborneAt, MoveEvents.TakeOff).Event(SlamAt, MoveEvents.Release).Event(landsAt, MoveEvents.Land);
    }
}
