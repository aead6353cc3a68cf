using Art;

namespace MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;

/// <summary>What the player, the room and the fans make of the phone and of each choice, and of the end of the quiz.</summary>
internal sealed class QuizReactions : Component
{
    public required QuizController Quiz { private get; init; }

    public required Person Player { private get; init; }

    /// <summary>Grows the phone as the player takes it out, and shrinks it as the quiz ends.</summary>
    public required QuickTransformScaler PhonePop { private get; init; }

    public required Hint Hint { private get; init; }

    public required Deliveries Deliveries { private get; init; }

    /// <summary>The fan bar: the fans cheer at the end only if it has not gone below its middle.</summary>
    public required BarController Bar { private get; init; }

    /// <summary>Where the confetti of the end is thrown.</summary>
    public required Node Canvas { private get; init; }

    protected override void OnCreate()
    {
        Player.Animator.On(QuizMoves.PhoneOut, PhonePop.ScaleUp);
        Quiz.Phone.Opened += () => Hint.Node.Active = true;
        Quiz.OnOptionSelected += OnOptionSelected;
        Quiz.OnQuizEnd += () => this.Delay(QuizController.PutAwayDelay - PhonePop.ScaleTime, PutAway);
    }

    private void OnOptionSelected(int fanPoints)
    {
        Hint.Dismiss();
        var option = Quiz.Quiz.Questions[Quiz.CurrentQuestionIndex].Chosen(fanPoints);
        Player.Animator.Trigger(option.IsApproved ? QuizMoves.Approve : QuizMoves.Disapprove);
        Deliveries.Deliver(Quiz.CurrentQuestionIndex, option);
    }

    private void PutAway()
    {
        PhonePop.ScaleDown();
        if (Bar.CurrentPoint < 0) return;
        Effects.ScreenConfetti(Canvas).Once();
        Player.Play(Moves.Cheer);
    }
}
