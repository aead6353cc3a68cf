using MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;
using static Playtest.Acts;

namespace Playtest;

/// <summary>Reads each question and buys the wise option, or the other if sloppy. It went well if the fans were won.</summary>
internal sealed class LifestyleQuizPilot : Pilot<LifestyleQuizMiniGameManager>
{
    private const float ReadingSeconds = 1.5f;

    public override bool? WentWell => Subject.MasterController.Bar.CurrentPoint > 0;

    /// <summary>The side of the phone that shows the wise option of the present question, or the unwise one.</summary>
    public static OptionUI SideOf(QuizController quiz, bool isCorrect)
    {
        var index = quiz.CurrentQuestionIndex;
        var (question, pair) = (quiz.Quiz.Questions[index], quiz.OptionPairReferance[index].OptionPair);
        return pair.Left.Name.Text == question.CorrectOption.OptionName == isCorrect ? pair.Left : pair.Right;
    }

    public override IEnumerable<Act> Play()
    {
        var quiz = Subject.MasterController.Controller;
        yield return Until(() => quiz.IsInputEnabled && Finger.CanClick(SideOf(quiz, isCorrect: true).ActionButton));
        yield return Seconds(ReadingSeconds);
        yield return Finger.Click(SideOf(quiz, isCorrect: !IsSloppy).ActionButton);
    }
}
