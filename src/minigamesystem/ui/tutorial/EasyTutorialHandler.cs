using static MiniGameSystem.TutorialManager;

namespace MiniGameSystem;

/// <summary>
/// A mini-game's gestures for the tutorial hand, each shown after a delay unless the player acts first. Kept for games that show
/// several gestures; the shipped games do not use it.
/// </summary>
public sealed class EasyTutorialHandler : Component
{
    private const float StandardDelay = 2;

    private Tween? _pendingShow;

    public required IReadOnlyList<HandMovementDataWithTransforms> TutorialPhases { get; init; }

    /// <summary>The gesture's ends are read when the delay is over.</summary>
    public void ShowTutorial(int index, float delay = StandardDelay) =>
        ShowAfter(delay, TutorialPhases[index].ToHandMovementData);

    /// <summary>The gesture's ends are read now.</summary>
    public void ShowWithCustomCamera(int index, Camera camera, float delay = StandardDelay)
    {
        var gesture = TutorialPhases[index].ToHandMovementData() with { RenderingCam = camera };
        ShowAfter(delay, () => gesture);
    }

    public void Finish()
    {
        _pendingShow?.Cancel();
        HideHand();
    }

    private void ShowAfter(float delay, Func<HandMovementData> gesture)
    {
        _pendingShow?.Cancel();
        _pendingShow = this.Delay(delay, () => ShowHand(gesture()));
    }

    /// <summary>A gesture between two objects, wherever they are when it is shown.</summary>
    public sealed record HandMovementDataWithTransforms(
        Camera RenderingCamera, HandActionTypes HandActionType, Node FromObject, Node ToObject, LoopTypes LoopType,
        float Time = 1)
    {
        public HandMovementData ToHandMovementData() =>
            new(RenderingCamera, HandActionType, FromObject.Position, ToObject.Position, LoopType, Time);
    }
}
