using MiniGames.Dialogue;

namespace MiniGames.FlirtingTest_Minigame.FlirtingTestScripts;

/// <summary>The date's screen, which starts empty.</summary>
public sealed class UIManager(DialogueView view) : DialogueScreen(view)
{
    private const float UiEaseEnterSpeed = 0.3f;
    private const float UiEaseExitSpeed = 0.3f;
    private const Ease EaseTypeEnter = Ease.OutBack;
    private const Ease EaseTypeExit = Ease.OutExpo;

    public void Hide()
    {
        foreach (var part in (IOwner[])[.. Holders, View.Bar, View.Hint]) part.Scaled(0);
    }

    /// <summary>Brings the hint with it.</summary>
    public void BarScaleInAnimation()
    {
        foreach (var part in (IOwner[])[View.Bar, View.Hint]) part.ScaleTo(1, UiEaseEnterSpeed).Eased(EaseTypeEnter);
    }

    public void PlayUIEnterAnimation() => ScaleInByTurns(UiEaseEnterSpeed, EaseTypeEnter);

    public void PlayUIExitAnimation() => ScaleOutByTurns(UiEaseExitSpeed, EaseTypeExit);
}
