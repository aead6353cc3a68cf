using MiniGames.Dialogue;
using MiniGameSystem;

namespace MiniGames.FlirtingTest_Minigame.FlirtingTestScripts;

/// <summary>The date's screen, which starts empty.</summary>
public sealed class UIManager(DialogueView view) : DialogueScreen(view)
{
    public required Ease EaseTypeEnter { get; init; }

    public required Ease EaseTypeExit { get; init; }

    public float UiEaseEnterSpeed { get; init; } = 0.3f;

    public float UiEaseExitSpeed { get; init; } = 0.3f;

    public void Hide()
    {
        foreach (var part in (IOwner[])[.. Holders, View.Bar, View.Hint]) part.Scaled(0);
    }

    /// <summary>Brings the hint with it.</summary>
    public void BarScaleInAnimation()
    {
        foreach (var part in (IOwner[])[View.Bar, View.Hint]) part.ScaleTo(1, UiEaseEnterSpeed).Eased(EaseTypeEnter);
    }

    /// <summary>Puts out the light of the last answer, and brings the next question in.</summary>
    public void PlayUIEnterAnimation()
    {
        ChangeColorToOriginal();
        ScaleInByTurns(UiEaseEnterSpeed, EaseTypeEnter);
    }

    public void PlayUIExitAnimation() => ScaleOutByTurns(UiEaseExitSpeed, EaseTypeExit);

    /// <summary>A step away from the team also gives a sharp knock.</summary>
    public override void ChangeBar(bool increase)
    {
        base.ChangeBar(increase);
        if (!increase) VibrationManager.TransientVibration(intensity: 1, sharpness: 0.5f);
    }
}
