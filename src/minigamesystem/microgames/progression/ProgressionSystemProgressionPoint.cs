namespace MiniGameSystem;

/// <summary>One level's point on the progression bar. Its opening ends in the clip event "Closed".</summary>
public sealed class ProgressionSystemProgressionPoint : Component
{
    private const float HurriedSpeed = 3;

    public required Animator Animator { get; init; }

    /// <summary>Shows it filled, at once.</summary>
    public void StartOpened() => Animator.Play("StartOpened");

    /// <summary>Shows that the running level will open it.</summary>
    public void MarkAsNext() => Animator.Play("Next");

    public void Open() => Animator.Play("Open");

    public void SpeedUpForForceClose() => Animator.Speed *= HurriedSpeed;
}
