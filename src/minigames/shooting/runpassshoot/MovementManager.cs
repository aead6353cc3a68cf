namespace MiniGames.FireBallScripts;

/// <summary>The run down the court: where it has got to, and whom it meets.</summary>
public sealed class MovementManager : Component
{
    private Tween? _run;

    public required IReadOnlyList<Exchange> Exchanges { get; init; }

    public required float EndZ { get; init; }

    public required float ParkourTime { private get; init; }

    public bool IsRunning => _run is { IsActive: true };

    public void Run(Action onStop) => _run = this.MoveTo(Axis.Z, EndZ, ParkourTime).Then(onStop);

    public void Stop() => _run?.Cancel(complete: IsRunning);

    /// <summary>Stays true once the zone is behind, so that a zone which comes too early to act is not lost.</summary>
    public bool HasReached(float zone) => Node.Position.Z >= MathF.Min(zone, EndZ - 0.01f);
}
