using Art;
using Engine.UI;

namespace MiniGames.Leaderboard;

/// <summary>The way off the board without an ad. It can carry a timer that presses it for the player.</summary>
public sealed class NoThanksButton : Component
{
    private const float ShowSeconds = 0.2f;

    public event Action? TimedOut;

    public required Button Button { get; init; }

    public (Meter Outline, float Seconds)? Timer { private get; init; }

    public void Show(float delay = 0) => this.ScaleTo(1, ShowSeconds).Eased(Ease.OutBack).After(delay).Then(() =>
    {
        Button.Interactable = true;
        if (Timer is var (outline, seconds))
            this.TweenValue(1, 0, seconds, left => outline.Value = left).Then(() => TimedOut?.Invoke());
    });

    /// <summary>Stops it answering. One that is still on its way arrives as planned.</summary>
    public void Lock() => Button.Interactable = false;

    /// <summary>Puts it away for good: it no longer arrives or runs out.</summary>
    public Tween Hide(float seconds, Ease ease)
    {
        this.CancelTweens();
        Lock();
        return this.ScaleTo(0, seconds).Eased(ease);
    }

    protected override void OnCreate() => this.Scaled(0).Lock();
}
