using Engine.UI;

namespace MiniGames.Bonus;

/// <summary>A title and a card that hold the round up. They answer no more once they start to go.</summary>
public abstract class BonusPanel : Component
{
    private const float LeaveSeconds = 1.25f;
    private const float FadeSeconds = 1;

    public required Group Group { private get; init; }

    /// <summary>Brings the panel in when it is switched on, and answers "Outro".</summary>
    protected abstract Animator PanelAnimator { get; }

    public void Leave()
    {
        Group.Interactable = false;
        PanelAnimator.Trigger(BonusMoves.Outro);
        this.Delay(LeaveSeconds, () => Node.Active = false);
    }

    public void Fade()
    {
        Group.Interactable = false;
        Group.FadeTo(0, FadeSeconds);
    }
}

/// <summary>Announces the round, and waits for the player to start it.</summary>
public sealed class IntroPanel : BonusPanel
{
    public required Animator BonusLevelPanelAnimator { private get; init; }

    public required Button StartButton { get; init; }

    protected override Animator PanelAnimator => BonusLevelPanelAnimator;
}

/// <summary>Shows what the baskets are worth, and the choice between more time and the leaderboard.</summary>
public sealed class TimeUpPanel : BonusPanel
{
    public required Label Baskets { private get; init; }

    public required Label Money { private get; init; }

    public required Button ContinueButton { get; init; }

    public required Button FinishButton { get; init; }

    public required Animator TimeIsUpPanelAnimator { private get; init; }

    protected override Animator PanelAnimator => TimeIsUpPanelAnimator;

    public void SetTexts(int baskets, int money)
    {
        Baskets.SetNumber(baskets);
        Money.SetNumber(money);
    }
}
