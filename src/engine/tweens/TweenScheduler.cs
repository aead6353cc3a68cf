namespace Engine;

/// <summary>
/// Advances the tweens in the order they were started. One started by another's callback waits for the next frame.
/// </summary>
internal sealed class TweenScheduler
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance()
    {
        for (int i = 0, count = _tweens.Count; i < count; i++) _tweens[i].Advance();
        _tweens.RemoveAll(static tween => !tween.IsActive);
    }

    public void Cancel(Node node, bool complete)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
            if (_tweens[i].IsActive && _tweens[i].Owner.Node == node) _tweens[i].Cancel(complete);
    }
}
