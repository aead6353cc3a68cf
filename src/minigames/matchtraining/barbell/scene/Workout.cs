using Art;

namespace MiniGames.BarbellWorkout;

/// <summary>A level of the barbell workout.</summary>
/// <param name="Spot">Where the lifter stands, and which way the camera looks.</param>
/// <param name="Platform">The mat laid under the lifter, in a place that has none.</param>
public sealed record Workout(
    Func<Place> Place, Spot Spot, Lift Lift, Mesh Plates, float Sag, LiftTuning Tuning, IReadOnlyList<PulseBar> Bars,
    Mesh? Platform = null);
