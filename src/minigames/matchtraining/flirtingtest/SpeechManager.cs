using MiniGames.Dialogue;
using MiniGameSystem;

namespace MiniGames.FlirtingTest_Minigame.FlirtingTestScripts;

/// <summary>The pace of a date. Its first question waits until the camera has found the table.</summary>
public sealed class SpeechManager : Conversation<UIManager>
{
    public const float OpeningSeconds = 1.5f;

    private const float ShowDelay = 1.2f;

    private FlirtingTestLevel _currentLevel = null!;
    private int _currentPhase;
    private int _currentPositivityState;
    private bool _isEnded;

    /// <summary>The date is over, and its ending is playing.</summary>
    public event Action? LevelCompletedEvent;

    public required CameraAnimatorController CameraAnimatorController { private get; init; }

    /// <summary>At least as many answers favoured the team as favoured her.</summary>
    public override bool FinishedPositive => _currentPositivityState >= 0;

    public void Initialize(FlirtingTestLevel level)
    {
        _currentLevel = level;
        Begin(level.Speech.Phases);
        LoadText(_currentPhase);
        UIManager.Hide();
        this.Delay(OpeningSeconds, UIManager.BarScaleInAnimation).Then(ShowPhase);
    }

    public void LoadText(int phase) => ShowQuestion(phase);

    /// <summary>A girlfriend won over sounds like a success, and a team that comes first like a failure.</summary>
    public void LevelCompleted()
    {
        Speaking.PlayEnding(isHappy: !FinishedPositive);
        if (FinishedPositive) TeamFavoredEnding();
        else GirlFriendFavoredEnd();
        LevelCompletedEvent?.Invoke();
    }

    public void GirlFriendFavoredEnd()
    {
        _currentLevel.Girl.PlayEnding(favoursTeam: false);
        CameraAnimatorController.PlayGirlfriendFavoredAnim();
        _currentLevel.Team.PlayGirlfriendFavoredAnim();
    }

    public void TeamFavoredEnding()
    {
        _currentLevel.Girl.PlayEnding(favoursTeam: true);
        CameraAnimatorController.PlayTeamFavoredAnim();
        _currentLevel.Team.PlayTeamFavoredAnim();
    }

    protected override void CountAnswer(bool isPositive)
    {
        _currentPositivityState += isPositive ? 1 : -1;
        VibrationManager.Vibrate(isPositive ? HapticKind.Success : HapticKind.Failure);
    }

    protected override void AnsweredSequence(bool isPositive)
    {
        this.Delay(HideDelay, UIManager.PlayUIExitAnimation);
        this.Delay(NextQuestionDelay, NextPhase);
        this.Delay(ShowDelay, () =>
        {
            if (!_isEnded) ShowPhase();
        });
    }

    private void NextPhase()
    {
        if (++_currentPhase < QuestionCount)
        {
            LoadText(_currentPhase);
            return;
        }

        _isEnded = true;
        LevelCompleted();
    }

    private void ShowPhase()
    {
        UIManager.PlayUIEnterAnimation();
        Ask();
    }
}
