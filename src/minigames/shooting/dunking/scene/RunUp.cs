/*
 * Works out the pose and the place of the player for any moment before the take-off. The stride is
 * counted back from the end of the run, so the last step falls on the same foot whatever the
 * distance. Over a car, a second move follows the run and carries the player onto the roof. Dunk
 * samples At until Seconds, and starts its flight from the pose found there.
 */
using Art;

namespace MiniGames.Dunking;

/// <summary>From the start of the lane to the take-off: a dribble, the gather and, if there is one, a hop onto the car.</summary>
public sealed class RunUp
{
    public const float StartZ = -8.8f;
    public const float CarZ = -3;
    public const float RoofHeight = 1.2f;

    private const float LeapZ = -3.6f;
    private const float HopZ = -5.1f;
    private const float GetGoingSeconds = 0.3f;
    private const float HopSeconds = 0.44f;
    private const float RoofSeconds = 0.1f;

    // The last stride ends on the left foot, and the ball is picked up as it begins.
    private const float LastPhase = 0.74f;

    private static readonly Vector3 DribbleTop = new(0.43f, 0.9f, 0.38f);
    private static readonly Pose Gathered = Poses.HoldBall with { Ball = new(0.12f, 1.02f, 0.46f), Face = Expression.Focused };

    private readonly float _runSeconds;
    private readonly Move? _hop;

    public RunUp(bool overCar)
    {
        // Getting up to speed costs half of GetGoingSeconds, as Covered shows, so this is when the
        // run has covered exactly the 5.2 to the leap, or the 3.7 to the hop. It must be set
        // before the hop is made, whose first key is the run's last pose.
        _runSeconds = ((overCar ? HopZ : LeapZ) - StartZ) / Moves.RunSpeed + GetGoingSeconds / 2;
        if (!overCar) return;

        var onRoof = Gathered with { RightFoot = new(0.16f, 0, 0.1f), LeftFoot = new(0.16f, 0, -0.14f) };
        _hop = Move.Once("Hop",
            (0, Running(_runSeconds)),
            (0.24f, AirPoses.Tucked with { Ball = new(0.1f, 1.3f, 0.46f), Hands = Hands.Holding }),
            (HopSeconds, onRoof),
            (HopSeconds + RoofSeconds, onRoof with { Hips = Poses.Crouch.Hips, Pelvis = Poses.Crouch.Pelvis }));
    }

    /// <summary>Waiting at the start of the lane, on the spot.</summary>
    public static Pose Waiting => Poses.HoldBall with { Face = Expression.Focused };

    public float Seconds => _runSeconds + (_hop?.Length ?? 0);

    /// <summary>
    /// The bounces come latest first, half a stride before each stride's end, and stop where the
    /// player is still getting going. With a car, TakeOff marks the hop, 0.54 seconds before
    /// Seconds.
    /// </summary>
    public IEnumerable<ClipEvent> Events
    {
        get
        {
            for (var stride = 0; TimeAt(-stride - 0.5f) > GetGoingSeconds; stride++)
                yield return new ClipEvent(TimeAt(-stride - 0.5f), MoveEvents.Bounce);
            yield return new ClipEvent(_runSeconds, MoveEvents.TakeOff);
            if (_hop is not null) yield return new ClipEvent(_runSeconds + HopSeconds, DunkEvents.StepOnCar);
        }
    }

    public Pose At(float time)
    {
        if (_hop is null || time <= _runSeconds) return Running(time) with { Shift = new(0, 0, StartZ + Covered(time)) };

        // Reaches 1 after HopSeconds and stays there, so the player crouches on the roof without
        // sliding.
        var share = Maths.Clamp01((time - _runSeconds) / HopSeconds);
        // Rises above the roof and comes down onto it: 1.05 at half way, a top of 1.25 at five
        // sixths, and 1.2 at the end.
        var shift = new Vector3(0, RoofHeight * share * (2.5f - 1.5f * share), float.Lerp(HopZ, CarZ, share));
        return _hop.At(time - _runSeconds) with { Shift = shift };
    }

    /// <summary>
    /// Steady acceleration, then full speed. Both branches give 0.15 seconds' worth of running at
    /// 0.3 seconds, and the same speed, so nothing jerks where they meet.
    /// </summary>
    private static float Covered(float time) =>
        Moves.RunSpeed * (time < GetGoingSeconds ? time * time / (2 * GetGoingSeconds) : time - GetGoingSeconds / 2);

    /// <summary>
    /// The inverse of the phase in Running; the two must change together, or the thuds drift from
    /// the dribble.
    /// </summary>
    private float TimeAt(float phase) => _runSeconds + (phase - LastPhase) * Gait.Running.Seconds;

    private Pose Running(float time)
    {
        var phase = LastPhase + (time - _runSeconds) / Gait.Running.Seconds;
        var legs = Gait.Running.At(phase);
        // Phases below 0 are whole dribbling strides. From 0 on the dribble stands still at its
        // start, while the blend below moves the ball into both hands by 0.35.
        var dribbling = Moves.Dribbling(legs, Maths.Wrap(MathF.Min(phase, 0), 1), DribbleTop);
        var holding = legs with
        {
            Hips = legs.Hips - Vector3.Up * 0.1f * Maths.SmoothStep(0.3f, 0.6f, phase),
            Ball = Gathered.Ball,
            Hands = Hands.Holding,
        };
        var running = Pose.Lerp(dribbling, holding, Maths.SmoothStep(0, 0.35f, phase));
        // At time 0 this is exactly Waiting, so the run starts from the idle pose without a jump.
        return Pose.Lerp(Waiting, running, Maths.SmoothStep(0, GetGoingSeconds, time));
    }
}
