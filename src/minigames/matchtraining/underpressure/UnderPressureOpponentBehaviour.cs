using MiniGames.ManagedLevels;

namespace MiniGames.UnderPressure;

/// <summary>The trigger of a heckler's move, and the speech bubble that goes with it.</summary>
public sealed record Taunt(string Trigger, Animator Bubble);

/// <summary>The heckler, who goes round and round the taunts until the last ball is down.</summary>
public sealed class UnderPressureOpponentBehaviour : Component
{
    public const string BubbleIn = "In";
    public const string BubbleOut = "Out";

    private const float PauseBetweenBubbles = 0.2f;

    private int _index;

    public required Animator Animator { get; init; }

    public required IReadOnlyList<Taunt> Taunts { get; init; }

    /// <summary>The seconds of each taunt.</summary>
    public required float AnimDuration { get; init; }

    public void StartTalk()
    {
        var (trigger, bubble) = Taunts[_index];
        _index = (_index + 1) % Taunts.Count;
        Animator.Trigger(trigger);
        bubble.Trigger(BubbleIn);
        this.Delay(AnimDuration - PauseBetweenBubbles, () => bubble.Trigger(BubbleOut));
        this.Delay(AnimDuration, StartTalk);
    }

    public void Out(bool isGlad)
    {
        this.CancelTweens();
        foreach (var taunt in Taunts) taunt.Bubble.Trigger(BubbleOut);
        Animator.PlayOutro(isGlad);
    }
}
