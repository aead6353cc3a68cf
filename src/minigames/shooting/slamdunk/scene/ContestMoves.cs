using Art;
using MiniGames.Dunking;

namespace MiniGames.SlamDunkMaster_Minigame.SlamDunkMasterScripts;

/// <summary>What the player does between the dunks and after them.</summary>
[AnimationNames(nameof(Unslanted))]
internal static class ContestMoves
{
    public const string DUNK_SUCCESS = "SuccessfullDunk";

    private const float TurnSeconds = 0.35f;
    private const float WayRoundCar = 2.5f;

    /// <summary>After the last dunk, however it went.</summary>
    public static Move SuccessfullDunk { get; } = Landings.Standing(Moves.Cheer).Named(DUNK_SUCCESS);

    private static AnimationGraph Unslanted => Graph(new Lane(Slant: 0));

    /// <summary>The player's graph in a lane: waiting at its start, and the cheer that the last landing leads to.</summary>
    public static AnimationGraph Graph(Lane lane) => new AnimationGraph()
        .State(lane.AtStart(Moves.Dribble))
        .State(Landings.DunkMade)
        .State(Landings.DunkMissed)
        .State(lane.Sided(SuccessfullDunk))
        .When([Condition.Trigger(DUNK_SUCCESS)], DUNK_SUCCESS, from: Landings.DunkMade, exitTime: 1)
        .When([Condition.Trigger(DUNK_SUCCESS)], DUNK_SUCCESS, from: Landings.DunkMissed, exitTime: 1);

    /// <summary>From the landing to the start of the lane, ending turned to the hoop.</summary>
    public static Move RunBack(float seconds, bool roundCar) => new("RunBack", seconds, time =>
    {
        var share = time / seconds;
        var (here, heading) = (Way(share, roundCar), Way(share + 0.02f, roundCar) - Way(share - 0.02f, roundCar));
        var yaw = Maths.Wrap(MathF.Atan2(heading.X, heading.Z) * Maths.ToDegrees, 360);
        var (going, arriving) = (Maths.SmoothStep(0, TurnSeconds, time), Maths.SmoothStep(seconds - TurnSeconds, seconds, time));
        return Pose.Lerp(Gait.Running.At(time / Gait.Running.Seconds), RunUp.Waiting, arriving) with
        {
            Shift = here,
            Turn = new(0, float.Lerp(float.Lerp(Landings.Facing, yaw, going), 360, arriving), 0),
        };
    });

    private static Vector3 Way(float share, bool roundCar)
    {
        var gone = float.Lerp(share, Maths.SmoothStep(0, 1, share), 0.5f);
        var aside = MathF.Sin(MathF.PI * MathF.Pow(Maths.Clamp01(gone), 0.6f)) * (roundCar ? WayRoundCar : 0.6f);
        return Vector3.Lerp(Landings.Spot, Vector3.Forward * RunUp.StartZ, gone) + Vector3.Right * aside;
    }
}
