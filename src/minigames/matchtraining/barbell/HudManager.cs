using Art;
using MiniGameSystem;

namespace MiniGames.BarbellWorkout;

/// <summary>The workout's own interface: a mark for each round, the word for the last one, and the tap hint.</summary>
public sealed class HudManager : Component
{
    private const float MarkSeconds = 0.3f;

    /// <summary>The interface of the workout that is running.</summary>
    public static HudManager? Instance { get => field.Exists() ? field : null; private set; }

    public required IReadOnlyList<MarkSlot> RepeatCircles { private get; init; }

    public required TextIndicator TextIndicator { private get; init; }

    public required Hint TapTap { private get; init; }

    public required PointingHand TapHand { private get; init; }

    public void ShowResult(int round, eSections section)
    {
        TextIndicator.Show(section);
        SoundManager.PlayOneShotWithRandomPitch(SoundTypes.Barbell, 0.9f, 1.1f);
        var circle = RepeatCircles[round];
        (section == eSections.Fail ? circle.Cross : circle.Ball).ScaleTo(1, MarkSeconds).Eased(Ease.OutBack);
    }

    protected override void OnEnable() => Instance = this;

    public void CloseTapHand() => TapHand.Node.Active = false;

    public void CloseTapTap() => TapTap.Dismiss();
}
