using Art;
using MiniGameSystem;

namespace MiniGames.Fundamental;

/// <summary>The strip that carries the arrows through the middle area, and ends the level after the last.</summary>
public sealed class MasterOfArrows : Component
{
    private const float StartDelay = 1;
    private const float FinishDelay = 0.5f;
    private const float FanfareDelay = 0.6f;

    /// <summary>An arrow has entered the area.</summary>
    public event Action? OnEnter;

    public event Action? OnExit;

    public required IReadOnlyList<Arrow> Arrows { get; init; }

    public required GameplayController GameplayController { private get; init; }

    /// <summary>The strip's last x.</summary>
    public required float EndX { private get; init; }

    public required float FlowInSeconds { private get; init; }

    /// <summary>The arrows on the strip.</summary>
    public int ArrowCount { get; private set; }

    /// <summary>The arrows that have left the area.</summary>
    public int PassedArrowCount { get; private set; }

    public void Initialize()
    {
        foreach (var arrow in Arrows)
        {
            arrow.OnEnterSwipeArea += EnteredArea;
            arrow.OnExitSwipeArea += ExitedArea;
            ArrowCount++;
        }

        this.MoveLocalTo(Axis.X, EndX, FlowInSeconds).After(StartDelay);
    }

    public void EnteredArea(Direction direction, Animator animator)
    {
        OnEnter?.Invoke();
        GameplayController.AcceptSwipe(direction, animator);
    }

    public void ExitedArea()
    {
        OnExit?.Invoke();
        PassedArrowCount++;
        GameplayController.DeclineSwipes();
        if (PassedArrowCount != ArrowCount) return;

        this.Delay(FinishDelay, () => MasterController.Instance?.FinishGame());
        this.Delay(FanfareDelay, () => SoundManager.PlayOneShot(SoundTypes.Success, volumeMultiplier: 0.7f));
    }
}
