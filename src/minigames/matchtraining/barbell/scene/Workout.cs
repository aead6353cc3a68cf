using Art;

namespace MiniGames.BarbellWorkout;

/// <summary>A level of the barbell workout: where it is, what is lifted, and how the rounds are judged.</summary>
/// <param name="Spot">Where the lifter stands, and which way the camera looks.</param>
/// <param name="Plates">On the barbell, whose bar gives <paramref name="Sag"/> degrees at each joint under them.</param>
/// <param name="Bars">One for each round in turn.</param>
/// <param name="Platform">The mat laid under the lifter, in a place that has none.</param>
/// <param name="TeetersAtTop">A lift pushed to the top makes the lifter teeter before the round is judged.</param>
public sealed record Workout(
    Func<Place> Place, Spot Spot, Lift Lift, Mesh Plates, float Sag, LiftTuning Tuning, IReadOnlyList<PulseBar> Bars,
    Mesh? Platform = null, bool TeetersAtTop = false);
