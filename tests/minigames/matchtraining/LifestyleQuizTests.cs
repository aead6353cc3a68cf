/*
 * Plays the shopping quiz with a known sum of money to check prices, choices, the final bar and a
 * restart. Start sets the money to 199 and restarts the level, so that the quiz is built on that
 * amount. Two tests let the player choose by skill, one taps the buttons itself, and the rounding
 * rule is tested directly on QuizController.GetPercentage.
 */
using MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;
using MiniGameSystem;

namespace MiniGames.Tests;

public class LifestyleQuizTests
{
    // Of 199, the wise options cost 3 + 7 + 5 + 3 and the others 7 + 17 + 15 + 9; the level pays 50 either way.
    [Theory]
    [InlineData(nameof(Skill.Skilled), true, 50 - 18)]
    [InlineData(nameof(Skill.Sloppy), false, 50 - 48)]
    public void Prices_are_shares_of_the_starting_money_and_the_level_is_won_either_way(string skill, bool goesWell, int money) =>
        Isolated.Run((skill, goesWell, money), static test =>
        {
            using var run = Start(out var game, Enum.Parse<Skill>(test.skill));
            var bar = game.MasterController.Bar;
            Assert.True(run.PlayUntil(() => game.IsFinished, 20));
            // Choosing only wise or only unwise options takes the needle right to one end of the
            // bar.
            Assert.Equal(test.goesWell ? bar.MaxPosX : bar.MinPosX, bar.Needle.LocalPosition.X);
            var quiz = game.MasterController.Controller;
            Assert.Equal((true, false), (quiz.IsEnded, quiz.IsInputEnabled));

            var report = run.PlayLevel();
            // The score ends at 199 + 32 = 231 or 199 + 2 = 201: the start, less the purchases,
            // plus the pay.
            Assert.Equal((true, test.goesWell, 199 + test.money), (report.Won, report.WentWell, GameDataManager.Score));
            Assert.Empty(run.Exceptions);
        });

    /// <summary>
    /// Half of 99 is 49.5 and gives 49. The last row needs a product wider than an int, since
    /// int.MaxValue times 100 does not fit in one.
    /// </summary>
    [Theory]
    [InlineData(99, 50, 49)]
    [InlineData(0, 60, 0)]
    [InlineData(100, 0, 0)]
    [InlineData(int.MaxValue, 100, int.MaxValue)]
    public void A_price_is_a_whole_share_rounded_down(int total, int percentage, int price) =>
        Assert.Equal(price, QuizController.GetPercentage(total, percentage));

    [Fact]
    public void Only_the_buy_button_chooses_and_a_choice_counts_once_even_unpaid() => Isolated.Run(static () =>
    {
        using var run = Start(out var game);
        var quiz = game.MasterController.Controller;
        // Leaves exactly 2 to spend, less than the first unwise option costs.
        game.GainScore(2 - game.TotalMoney);
        var side = LifestyleQuizPilot.SideOf(quiz, isCorrect: false);
        Assert.True(run.RunUntil(() => Finger.CanClick(side.ActionButton), 10));

        // A tap on the picture must not choose; the index stays at 0.
        run.Tap(side.QuestionImage.Node.Position.XY);
        run.Run(0.2f);
        Assert.Equal(0, quiz.CurrentQuestionIndex);

        var button = side.ActionButton.Node.Position.XY;
        run.Tap(button);
        run.Run(0.2f);
        // The second tap on the same button comes 0.2 seconds after the first and must not count
        // as another choice.
        run.Tap(button);
        run.Run(0.5f);

        // The price is still 7, the share of the starting 199 and not of the 2 that are left, and
        // the 2 stay untouched.
        Assert.Equal(("7$", 2), (side.Cost.Text, game.TotalMoney));
        Assert.Equal((1, -12), (quiz.CurrentQuestionIndex, game.MasterController.Bar.CurrentPoint));
        Assert.All(quiz.Teammates, teammate => Assert.Equal(QuizMoves.Disapprove, teammate.State));
    });

    [Fact]
    public void A_restart_gives_the_money_back_and_leaves_one_background_loop() => Isolated.Run(static () =>
    {
        using var run = Start(out var game);
        // The index goes up by one with each choice, so four purchases have been made when the
        // restart comes.
        Assert.True(run.PlayUntil(() => game.MasterController.Controller.CurrentQuestionIndex == 4, 20));
        GamePanelUI.RestartLevelClicked.Raise();
        run.Run(3);

        Assert.Equal(199, run.Begin<LifestyleQuizMiniGameManager>().TotalMoney);
        // A loop that outlived the restart would be a second match and fail this.
        Assert.Single(Scene.Root.FindAllBelow<AudioSource>(), source => source is { IsPlaying: true, Loop: true });
        Assert.True(run.PlayLevel().WentWell);
    });

    /// <summary>
    /// The score can only be set once a game has begun, and that game has already started with
    /// other money. The restart builds a new one that starts with 199, which is why Begin is called
    /// twice and its first result dropped.
    /// </summary>
    private static Playthrough Start(out LifestyleQuizMiniGameManager game, Skill skill = Skill.Skilled)
    {
        var run = new Playthrough(new PlayOptions { Levels = "Na", Skill = skill });
        run.Begin<LifestyleQuizMiniGameManager>();
        GameDataManager.GameData.Score = 199;
        GamePanelUI.RestartLevelClicked.Raise();
        run.Run(1);
        game = run.Begin<LifestyleQuizMiniGameManager>();
        return run;
    }
}
