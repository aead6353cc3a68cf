namespace Engine;

/// <summary>Advances the live animators in the order they were enabled.</summary>
internal sealed class AnimatorScheduler
{
    private readonly Roster<Animator> _live = new();

    public void Add(Animator animator) => _live.Add(animator);

    public void Remove(Animator animator) => _live.Remove(animator);

    public void Advance()
    {
        foreach (var animator in _live)
            if (!animator.Node.IsSuspended) Guard.Run(animator, static live => live.Advance());
    }
}
