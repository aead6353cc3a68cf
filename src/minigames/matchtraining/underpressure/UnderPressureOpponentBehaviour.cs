using MiniGames.ManagedLevels;

namespace MiniGames.UnderPressure;

/// <summary>The trigger of a heckler's move, and the speech bubble that goes with it.</summary>
public sealed record Taunt(string Trigger, Animator Bubble);

/// <summary>The heckler, who goes round and round the taunts until the last ball is down.</summary>
public sealed class UnderPressureOpponentBehaviour : Component
{
    private const float PauseBetweenBubbles = 0.2f;

    private int _index;

    public required Animator Animator { get; init; }

    public required IReadOnlyList<Taunt> Taunts { get; init; }

    /// <summary>The seconds of each taunt.</summary>
    public required float AnimDuration { get; init; }

    public void StartTalk()
    {
        StartAnim();
        StartBubble();
        _index = (_index + 1) % Taunts.Count;
    }

    /// <summary>Plays the taunt, and has the next one follow it.</summary>
    public void StartAnim()
    {
        Animator.Trigger(Taunts[_index].Trigger);
        this.Delay(AnimDuration, StartTalk);
    }

    /// <summary>Pops the taunt's bubble up, and takes it down just before the next.</summary>
    public void StartBubble()
    {
        var bubble = Taunts[_index].Bubble;
        bubble.Trigger(BubbleMoves.In);
        this.Delay(AnimDuration - PauseBetweenBubbles, () => bubble.Trigger(BubbleMoves.Out));
    }

    public void Out(bool isGlad)
    {
        this.CancelTweens();
        foreach (var taunt in Taunts) taunt.Bubble.Trigger(BubbleMoves.Out);
        Animator.PlayOutro(isGlad);
    }
}
