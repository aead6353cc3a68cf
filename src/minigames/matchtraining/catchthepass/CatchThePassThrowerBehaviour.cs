using MiniGameSystem;

namespace MiniGames.CatchThePass;

/// <summary>Deals the passes of a drill out among the spawn points, each after a warning.</summary>
public sealed class CatchThePassThrowerBehaviour : Component
{
    /// <summary>The layer of the passers' catching triggers, which only a caught ball on its way back meets.</summary>
    public const int PasserLayer = 19;

    private const float WarningHapticIntensity = 0.4f;
    private const float WarningHapticSharpness = 0.4f;
    private const float WarningHapticSeconds = 0.2f;

    private static readonly Vector3 Target = new(0, 1.5f, 0);

    private CatchThePassBallBehaviour _spawnedBall = null!;
    private Animator _indicator = null!;
    private Node _spawnPoint = null!;
    private int _previousIndex;
    private bool _firstShot = true;

    /// <summary>Where the passes leave from: at least two.</summary>
    public required IReadOnlyList<Node> SpawnPointList { get; init; }

    /// <summary>The warning of each spawn point, in the same order.</summary>
    public required IReadOnlyList<Animator> IndicatorList { get; init; }

    /// <summary>The passers of the first spawn points; there may be fewer of them than points.</summary>
    public required IReadOnlyList<CatchThePassThrower> ThrowerList { get; init; }

    /// <summary>The balls that are still to be thrown.</summary>
    public required Queue<CatchThePassBallBehaviour> BallList { get; init; }

    /// <summary>Seconds from the warning to the throw.</summary>
    public required float ThrowDelay { private get; init; }

    /// <summary>Seconds from the throw until the warning has gone.</summary>
    public required float IndicatorAnimDelay { private get; init; }

    public int GetTotalBall() => BallList.Count;

    /// <summary>Any spawn point but the last one's.</summary>
    public int GetRandomIndex()
    {
        if (SpawnPointList.Count < 2) return _previousIndex = 0;

        int index;
        do index = Rng.Range(0, SpawnPointList.Count);
        while (index == _previousIndex);
        return _previousIndex = index;
    }

    public void ThrowBall()
    {
        var index = GetRandomIndex();
        if (_firstShot) (index, _firstShot) = (0, false);

        (_spawnPoint, _indicator, _spawnedBall) = (SpawnPointList[index], IndicatorList[index], BallList.Peek());
        _indicator.Node.Active = true;
        if (index < ThrowerList.Count) ThrowerList[index].Aim();
        VibrationManager.ContinuousHaptic(WarningHapticIntensity, WarningHapticSharpness, WarningHapticSeconds, host: this);
        this.Delay(ThrowDelay, () => Throw(index));
    }

    public void Applaud()
    {
        foreach (var passer in ThrowerList) passer.Applaud();
    }

    protected override void OnCreate() => Physics.SeparateLayers(this, PasserLayer, CatchThePassBallBehaviour.LooseLayer);

    private void Throw(int index)
    {
        var indicator = _indicator;
        indicator.Trigger(IndicatorMoves.Out);
        VibrationManager.Vibrate(HapticKind.HeavyImpact);
        this.Delay(IndicatorAnimDelay, () => indicator.Node.Active = false);

        _spawnedBall.Node.Position = _spawnPoint.Position;
        _spawnedBall.Node.Active = true;
        _spawnedBall.Move(Target);
        if (index < ThrowerList.Count) ThrowerList[index].Throw();
        BallList.Dequeue();
    }
}
