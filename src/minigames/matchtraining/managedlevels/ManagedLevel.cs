using Art;

namespace MiniGames.ManagedLevels;

/// <summary>A level of a few tries, each of which earns a ball or a cross.</summary>
public abstract class ManagedLevel : Component
{
    public event Action? LevelCompleted;

    public required LevelShow Show { private get; init; }

    public BallCounter Counter => Show.Counter;

    protected Hint Hint => Show.Hint;

    protected Animator CamAnimator => Show.CamAnimator;

    /// <summary>More hits than misses. It only sets the mood of the outro.</summary>
    public bool WentWell => Counter.Hits * 2 > Counter.Count;

    /// <summary>Starts the play.</summary>
    public abstract void Initialize();

    /// <summary>Sets the camera and everybody on the court going for the outro.</summary>
    public virtual void Celebrate(float seconds)
    {
        CamAnimator.Trigger(Outro.Trigger);
        React(WentWell, seconds);
        if (WentWell) Show.Confetti.Play();
    }

    protected void React(bool isGlad, float seconds = 1.2f)
    {
        if (isGlad) Show.Bystanders.Cheer(seconds);
        else Show.Bystanders.Groan(seconds);
    }

    protected void Complete() => LevelCompleted?.Invoke();
}
