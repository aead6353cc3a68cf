/*
 * Puts the images of all quiz options on one canvas, the correct one before the incorrect one for
 * each question, and takes a single picture of them.
 */
using Art;
using Engine.UI;
using MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;

namespace Playtest;

/// <summary>The picture of every option in the lifestyle quiz.</summary>
internal sealed class QuizPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        var canvas = Scene.Root.Canvas("Pictures");
        canvas.Add(new Image(Palette.Sky));
        var questions = Quizzes.All.SelectMany(level => level.Quiz.Questions);
        foreach (var (i, option) in questions.SelectMany(each => (Option[])[each.CorrectOption, each.InCorrectOption]).Index())
        {
            // Four to a row: option 5 is in column 1 of row 1, at 405 across and -460 down.
            var picture = canvas.Icon(option.Image, 250).AnchoredTopLeft(135 + i % 4 * 270, -145 - i / 4 * 315);
            picture.Text(option.OptionName).Sized(260, 40).At(0, -145);
        }

        studio.Step();
        studio.Shot("pictures");
    }
}
