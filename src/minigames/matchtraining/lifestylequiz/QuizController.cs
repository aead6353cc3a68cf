using Art;
using MiniGameSystem;

namespace MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;

/// <summary>Fills the phone's pages, and turns one for each choice.</summary>
public sealed class QuizController : Component
{
    public const float PutAwayDelay = 1;

    private const float SlideSeconds = 0.4f;

    private MasterController _masterController = null!;

    /// <summary>An option was chosen, and brings these fan points. It counts whether or not the player can pay.</summary>
    public event Action<int>? OnOptionSelected;

    /// <summary>A question's page has been filled.</summary>
    public event Action? OnLoadQuestion;

    public event Action? OnQuizEnd;

    public required Quiz Quiz { get; init; }

    /// <summary>One for each question. The first stands in the middle of the screen, and the others beyond its edge.</summary>
    public required IReadOnlyList<OptionPairReferance> OptionPairReferance { get; init; }

    /// <summary>Where a finished pair goes.</summary>
    public required Vector3 EndPoint { get; init; }

    public required IReadOnlyList<Animator> Teammates { get; init; }

    public required PhoneOpenAndCloseBehaviour Phone { get; init; }

    /// <summary>The money that the level started with, which every price is a share of.</summary>
    public int TotalMoney { get; set; }

    public int CurrentQuestionIndex { get; private set; }

    /// <summary>From the start: until the phone opens, its buttons are out of sight.</summary>
    public bool IsInputEnabled { get; private set; } = true;

    /// <summary>The last choice is made, and the phone goes away.</summary>
    public bool IsEnded { get; private set; }

    /// <summary>Fixes every price, from the money that the level starts with.</summary>
    public void Initialize()
    {
        _masterController = MasterController.Instance!;
        FillThemAll();
        Phone.ClosePhone();
    }

    /// <summary>A fair coin.</summary>
    public static bool HeadsOrTails() => Rng.Range(0, 2) == 0;

    /// <summary>In whole money, rounded toward zero.</summary>
    public static int GetPercentage(int total, int percentage) => (int)((long)total * percentage / 100);

    private void FillThemAll()
    {
        foreach (var (question, pair) in Quiz.Questions.Zip(OptionPairReferance)) Fill(question, pair.OptionPair);
    }

    private void Fill(QuestionStage question, OptionPair pair)
    {
        var (correct, incorrect) = HeadsOrTails() ? (pair.Left, pair.Right) : (pair.Right, pair.Left);
        Fill(correct, question.CorrectOption, question.CorrectOption.CostOutOf(TotalMoney));
        Fill(incorrect, question.InCorrectOption, question.InCorrectOption.CostOutOf(TotalMoney));
        OnLoadQuestion?.Invoke();
    }

    /// <summary>The buttons keep their listeners: each page is filled once, and never again.</summary>
    public void WipeButtons() { }

    /// <summary>Wakes whatever the quiz keeps under it, and lights the phone up.</summary>
    public void OpenPhone()
    {
        foreach (var child in Node.Children) child.Active = true;
        Phone.OpenPhone();
    }

    private void Fill(OptionUI side, Option option, int cost) => side.Show(option, cost, () => OnClick(option, cost));

    private void OnClick(Option option, int cost)
    {
        if (!IsInputEnabled) return;

        var money = _masterController.GetTotalMoney();
        OnOptionSelected?.Invoke(option.FanPointToAddition);
        SoundManager.PlayOneShotWithRandomPitch(SoundTypes.Selection, 0.85f, 1.15f);
        SoundManager.PlayOneShot(option.IsApproved ? SoundTypes.TeamWin : SoundTypes.TeamFail);
        foreach (var teammate in Teammates) teammate.Trigger(option.IsApproved ? QuizMoves.Approve : QuizMoves.Disapprove);
        ShowNext();
        if (money < cost) MasterController.ShowNotEnoughMoney();
        else _masterController.Spend(cost);
    }

    private void ShowNext()
    {
        IsInputEnabled = false;
        OptionPairReferance[CurrentQuestionIndex++].OptionPair.Root.MoveLocalTo(EndPoint, SlideSeconds);
        if (CurrentQuestionIndex < Quiz.Questions.Count)
        {
            OptionPairReferance[CurrentQuestionIndex].OptionPair.Root
                .MoveLocalTo(Vector3.Zero, SlideSeconds).Then(() => IsInputEnabled = true);
            return;
        }

        OnQuizEnd?.Invoke();
        this.Delay(SlideSeconds, Phone.ClosePhone);
        this.Delay(PutAwayDelay, () =>
        {
            Phone.Node.Active = false;
            SoundManager.PlayOneShot(SoundTypes.Success, volumeMultiplier: 0.7f);
        });
        IsEnded = true;
    }
}
