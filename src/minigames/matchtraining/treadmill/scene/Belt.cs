namespace MiniGames.Treadmill;

/// <summary>Rolls the belt exactly as fast as the runner's feet go back, through changes of gait too.</summary>
public sealed class Belt : Component, ILateUpdate
{
    public required Animator Runner { private get; init; }

    public required MeshRenderer Surface { private get; init; }

    /// <summary>The metres after which its pattern repeats.</summary>
    public required float PatternLength { private get; init; }

    /// <summary>In metres.</summary>
    public float Distance { get; private set; }

    void ILateUpdate.LateUpdate()
    {
        foreach (var sample in Runner.Mix)
            Distance += RunnerMoves.SpeedOf(sample.Clip) * sample.Weight * Runner.Speed * Clock.Delta;
        Surface.TextureOffset = new(0, -(Distance / PatternLength % 1));
    }
}
