using Art;

namespace MiniGames.ManagedLevels;

/// <summary>A level of a few tries, each of which earns a ball or a cross.</summary>
public abstract class ManagedLevel : Component
{
    public event Action? LevelCompleted;

    public required BallCounter Counter { get; init; }

    public required Bystanders Bystanders { private get; init; }

    public required Animator CamAnimator { protected get; init; }

    public required ParticleEmitter Confetti { private get; init; }

    public required Hint Hint { protected get; init; }

    /// <summary>More hits than misses. It only sets the mood of the outro.</summary>
    public bool WentWell => Counter.Hits * 2 > Counter.Count;

    /// <summary>Starts the play.</summary>
    public abstract void Initialize();

    /// <summary>Sets the camera and everybody on the court going for the outro.</summary>
    public virtual void Celebrate(float seconds)
    {
        CamAnimator.Trigger(Outro.Trigger);
        React(WentWell, seconds);
        if (WentWell) Confetti.Play();
    }

    protected void React(bool isGlad, float seconds = 1.2f)
    {
        if (isGlad) Bystanders.Cheer(seconds);
        else Bystanders.Groan(seconds);
    }

    protected void Complete() => LevelCompleted?.Invoke();
}
