using Art;
using MiniGameSystem;

namespace MiniGames.BarbellWorkout;

/// <summary>The workout's own interface: a mark for each round, the word for the last one, and the tap hint and hand.</summary>
public sealed class HudManager : Component
{
    /// <summary>The interface of the workout that is running.</summary>
    private static readonly Sole<HudManager> Live = new();

    public static HudManager? Instance { get => Live.Value; private set => Live.Value = value; }

    public required IReadOnlyList<RepeatCircle> RepeatCircles { private get; init; }

    public required TextIndicator TextIndicator { private get; init; }

    public required Hint TapTap { private get; init; }

    /// <summary>Shows the word for a round's result and marks the round.</summary>
    public void ShowResult(int round, eSections section)
    {
        ShowIndicator(section);
        RepeatCircles[Math.Clamp(round, 0, RepeatCircles.Count - 1)].SetStatus((int)section);
    }

    public void ShowIndicator(eSections section)
    {
        TextIndicator.Show(section);
        SoundManager.PlayOneShotWithRandomPitch(SoundTypes.Barbell, 0.9f, 1.1f);
    }

    protected override void OnEnable() => Instance = this;

    public void CloseTapTap() => TapTap.Dismiss();
}
