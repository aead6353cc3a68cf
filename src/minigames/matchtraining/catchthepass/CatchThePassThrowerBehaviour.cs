using MiniGameSystem;

namespace MiniGames.CatchThePass;

/// <summary>Deals the passes of a drill out among the passers, each after a warning.</summary>
public sealed class CatchThePassThrowerBehaviour : Component
{
    private const float WarningHapticIntensity = 0.4f;
    private const float WarningHapticSharpness = 0.4f;
    private const float WarningHapticSeconds = 0.2f;

    private static readonly Vector3 Target = new(0, 1.5f, 0);

    private int _previousIndex;
    private bool _firstShot = true;

    /// <summary>At least two.</summary>
    public required IReadOnlyList<CatchThePassThrower> ThrowerList { get; init; }

    /// <summary>The balls that are still to be thrown.</summary>
    public required Queue<CatchThePassBallBehaviour> BallList { get; init; }

    /// <summary>Seconds from the warning to the throw.</summary>
    public required float ThrowDelay { private get; init; }

    /// <summary>Seconds from the throw until the warning has gone.</summary>
    public required float IndicatorAnimDelay { private get; init; }

    public int GetTotalBall() => BallList.Count;

    public void ThrowBall()
    {
        var index = GetRandomIndex();
        var passer = ThrowerList[_firstShot ? 0 : index];
        _firstShot = false;
        passer.Aim();
        VibrationManager.ContinuousHaptic(WarningHapticIntensity, WarningHapticSharpness, WarningHapticSeconds, host: this);
        this.Delay(ThrowDelay, () => Throw(passer, BallList.Dequeue()));
    }

    public void Applaud()
    {
        foreach (var passer in ThrowerList) passer.Applaud();
    }

    private int GetRandomIndex() => _previousIndex = (_previousIndex + Rng.Range(1, ThrowerList.Count)) % ThrowerList.Count;

    private void Throw(CatchThePassThrower passer, CatchThePassBallBehaviour ball)
    {
        VibrationManager.Vibrate(HapticKind.HeavyImpact);
        passer.Throw(IndicatorAnimDelay);
        ball.Node.Position = passer.SpawnPoint.Position;
        ball.Node.Active = true;
        ball.Move(Target);
    }
}
