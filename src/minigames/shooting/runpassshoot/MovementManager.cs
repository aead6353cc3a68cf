namespace MiniGames.FireBallScripts;

/// <summary>
/// The run down the court: where it has got to, whom it meets and where its zones lie, in the order of the run.
/// </summary>
public sealed class MovementManager : Component
{
    private Tween? _run;

    public required IReadOnlyList<Partner> PartnersArr { private get; init; }

    public required IReadOnlyList<SlowZone> SlowZonesArr { private get; init; }

    public required IReadOnlyList<ActionZone> ActionZonesArr { private get; init; }

    public required IReadOnlyList<ResetZone> ResetZonesArr { private get; init; }

    /// <summary>Where a shot of each rate is aimed.</summary>
    public required IReadOnlyList<Vector3> LastTargetsArr { private get; init; }

    public required float EndZ { get; init; }

    public required float ParkourTime { private get; init; }

    public int PartnerCount => PartnersArr.Count;

    public bool IsRunning => _run is { IsActive: true };

    public Partner GetPartner(int index) => PartnersArr[Clamped(index, PartnersArr.Count)];

    public SlowZone GetSlowZone(int index) => SlowZonesArr[Clamped(index, SlowZonesArr.Count)];

    public ActionZone GetActionZone(int index) => ActionZonesArr[Clamped(index, ActionZonesArr.Count)];

    public ResetZone GetResetZone(int index) => ResetZonesArr[Clamped(index, ResetZonesArr.Count)];

    public Vector3 GetLastTarget(int index) => LastTargetsArr[Clamped(index, LastTargetsArr.Count)];

    public void Run(Action onStop) => _run = this.MoveTo(Axis.Z, EndZ, ParkourTime).Then(onStop);

    public void Stop() => _run?.Cancel(complete: IsRunning);

    /// <summary>
    /// A zone that is still on and has been run into. It stays reached once it is behind, so that a zone which comes too early
    /// to act is not lost; it goes off when it acts, or when a tap has acted for it.
    /// </summary>
    public bool HasReached(Component zone) =>
        zone.Node.Active && Node.Position.Z >= MathF.Min(zone.Node.Position.Z, EndZ - 0.01f);

    private static int Clamped(int index, int count) => Math.Clamp(index, 0, count - 1);
}
