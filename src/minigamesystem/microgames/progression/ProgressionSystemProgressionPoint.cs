using Engine.UI;

namespace MiniGameSystem;

/// <summary>One level's point on the progression bar, which says when it has finished opening.</summary>
public class ProgressionSystemProgressionPoint : Component
{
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
    public void StartOpened() => Animator.Trigger(ProgressionMoves.StartOpened);

    /// <summary>Shows that the running level will open it.</summary>
    public void MarkAsNext() => Animator.Play(ProgressionMoves.Next);

    public void Open() => Animator.Trigger(ProgressionMoves.Open);

    public void SpeedUpForForceClose() => Animator.Speed *= HurriedSpeed;

    public void Dispose() => _animEventTriggerDetector?.AnimEventOccured -= OnAnimEventOccured;

    public void OnAnimEventOccured(string tag)
    {
        if (tag == ProgressionMoves.Closed) PointClosed?.Invoke(this);
    }
}
