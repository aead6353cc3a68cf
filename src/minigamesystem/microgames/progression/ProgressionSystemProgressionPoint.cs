using Engine.UI;

namespace MiniGameSystem;

/// <summary>One level's point on the progression bar. Its opening ends in the clip event "Closed".</summary>
public class ProgressionSystemProgressionPoint : Component
{
    public const string ClosedEvent = "Closed";

    private const float HurriedSpeed = 3;

    private AnimEventTriggerDetector? _animEventTriggerDetector;

    /// <summary>It has finished opening.</summary>
    public event Action<ProgressionSystemProgressionPoint>? PointClosed;

    public required Animator Animator { get; init; }

    public virtual void Initialize(Sprite endPointSprite)
    {
        _animEventTriggerDetector ??= Node.Add(new AnimEventTriggerDetector(Animator));
        _animEventTriggerDetector.AnimEventOccured += OnAnimEventOccured;
    }

    /// <summary>Shows it filled, at once.</summary>
    public void StartOpened() => Animator.Play("StartOpened");

    /// <summary>Shows that the running level will open it.</summary>
    public void MarkAsNext() => Animator.Play("Next");

    public void Open() => Animator.Play("Open");

    public void SpeedUpForForceClose() => Animator.Speed *= HurriedSpeed;

    public void Dispose() => _animEventTriggerDetector?.AnimEventOccured -= OnAnimEventOccured;

    public void OnAnimEventOccured(string tag)
    {
        if (tag == ClosedEvent) PointClosed?.Invoke(this);
    }
}
