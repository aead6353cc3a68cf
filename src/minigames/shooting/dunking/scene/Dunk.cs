using Art;

namespace MiniGames.Dunking;

/// <summary>
/// A trick made into moves, from the start of the lane to the landing. The person's node stays under the rim, facing along the
/// lane: the moves do all the travelling, so slowing the animator slows everything.
/// </summary>
public sealed class Dunk
{
    public const int MostWindows = 3;

    private const float WindowSeconds = Trick.Seconds - Trick.Cocked;
    private const float BallAboveRim = 0.26f;
    private const float Loft = 0.85f;

    private static readonly float[] WindowTimes = [0.05f, Trick.Peak, Trick.Cocked];

    private readonly RunUp _runUp;
    private readonly Move _inTheAir;
    private readonly Vector3 _takeOff;
    private readonly Vector3 _atTheRim;

    /// <param name="windows">Up to <see cref="MostWindows"/>; a dunk with fewer has the later ones.</param>
    public Dunk(Trick trick, int windows, Lane lane, bool overCar = false)
    {
        (Trick, Lane, _runUp) = (trick, lane, new RunUp(overCar));
        var (launch, slam) = (_runUp.At(_runUp.Seconds), trick.Keys[^1].Pose with { Turn = trick.Spin });
        _inTheAir = Move.Once(trick.Name, [(0, launch), .. trick.Keys]);
        (_takeOff, _atTheRim) = (launch.Shift, Vector3.Up * (Hoops.RimHeight + BallAboveRim) - slam.Carry(slam.Ball));

        var flight = new Move(trick.Name, SlamTime, time => time < TakeOffTime ? _runUp.At(time) : Flying(time - TakeOffTime));
        foreach (var announced in _runUp.Events) flight = flight.Event(announced.Time, announced.Name);
        foreach (var opens in WindowTimes[^windows..])
        {
            flight = flight.Event(TakeOffTime + opens, DunkEvents.OpenWindow)
                .Event(MathF.Min(TakeOffTime + opens + WindowSeconds, SlamTime), DunkEvents.CloseWindow);
        }

        Flight = lane.Sided(flight);
        Made = lane.Sided(Landings.Made(Flying(Trick.Seconds), trick.HangsByBothHands));
        Missed = lane.Sided(Landings.Missed(Flying(Trick.Seconds)));
        Glad = lane.Sided(Landings.Standing(trick.HangsByBothHands ? Moves.Flex : Moves.FistPump));
        Sorry = lane.Sided(Landings.Standing(Moves.Despair));
    }

    public Trick Trick { get; }

    public Lane Lane { get; }

    public float TakeOffTime => _runUp.Seconds;

    public float SlamTime => TakeOffTime + Trick.Seconds;

    /// <summary>Ends with the ball over the rim, as the last window closes.</summary>
    public Move Flight { get; }

    public Move Made { get; }

    public Move Missed { get; }

    /// <summary>Follows <see cref="Made"/>.</summary>
    public Move Glad { get; }

    /// <summary>Follows <see cref="Missed"/>.</summary>
    public Move Sorry { get; }

    private Pose Flying(float time)
    {
        var share = Maths.Clamp01(time / Trick.Seconds);
        var shift = Vector3.Lerp(_takeOff, _atTheRim, share * (1.5f - 0.5f * share));
        var rise = float.Lerp(_takeOff.Y, _atTheRim.Y, 1 - MathF.Pow(1 - share, 2.4f));
        var pose = _inTheAir.At(time);
        return pose with
        {
            Shift = shift with { Y = rise + (Loft + _takeOff.Y) * share * (1 - share) },
            Turn = pose.Turn + Trick.Spin * Maths.SmoothStep(0.04f, Trick.Cocked, time),
        };
    }
}
