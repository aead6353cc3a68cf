/*
 * Plays dialogue levels from start to end, to check that the balance of the answers picks the
 * ending, its sound and the place of the needle. Start brings a level to its first clickable
 * answer, Answer gives one positive or negative reply once input is open, and Playing counts the
 * sources that sound a given clip. The tests then let time run and read the screen, the animator
 * and the level's report. Answers are written as strings in which '+' is a positive reply.
 */
using Art;
using MiniGames.Dialogue;
using MiniGames.FlirtingTest_Minigame.FlirtingTestScripts;
using MiniGames.Interview_Minigame.InterviewScripts;
using MiniGameSystem;

namespace MiniGames.Tests;

public class DialogueTests
{
    /// <summary>
    /// The first two rows hold three of each kind, a balance of 0, and a tie still ends happily;
    /// the third has two positive and four negative answers, a balance of -2, and ends angrily.
    /// </summary>
    [Theory]
    [InlineData("+-+--+", "Happy_End", SoundTypes.Success)]
    [InlineData("+++---", "Happy_End", SoundTypes.Success)] // Steps added up one by one end a hair left of the middle.
    [InlineData("--+-+-", "Angry_End", SoundTypes.Fail)]
    public void An_interview_ends_happily_unless_most_answers_were_negative(string answers, string ending, SoundTypes sound) =>
        Isolated.Run((answers, ending, sound: (int)sound), static test =>
        {
            using var run = Start<InterviewMinigameManager>("Eb", out var game);
            var (speech, player) = (game.Gameplay.SpeechManager, game.Gameplay.CharacterController.Person.Animator);
            foreach (var (index, answer) in test.answers.Index())
            {
                // Answer waits for the screen to take input again, so the replies can follow each
                // other in a plain loop.
                Answer(run, speech, answer == '+');
                // The three talking states take turns by question: indices 0, 1, 2 give 1, 2, 3,
                // and index 3 starts again at 1.
                Assert.Equal($"Talking_{index % 3 + 1}", player.State);
            }

            run.Run(2.5f);
            var (screen, balance) = (speech.UIManager, test.answers.Sum(answer => answer == '+' ? 1 : -1));
            // Checked while the ending still plays, before the game counts as finished.
            Assert.Equal((1, false), (Playing((SoundTypes)test.sound), game.IsFinished));
            Assert.Equal((0, true), (screen.View.QuestionHolder.LocalScale.X, screen.View.RaycastBlockPanel.Active));
            // The ending may already have given way to sulking by now, so either state is
            // accepted.
            Assert.Contains(player.State, (string[])[test.ending, "Sulking"]);
            // Each answer moves the needle one share of MaxBarAmount, right for '+' and left for
            // '-', so a balance of -2 leaves it two shares left of zero.
            Assert.Equal(balance * screen.MaxBarAmount / screen.QuestionAmount, screen.View.Bar.Needle.LocalPosition.X, 0.01f);
            Assert.True(run.PlayLevel().Won);
            Assert.Empty(run.Exceptions);
        });

    /// <summary>
    /// Here the tie goes against her: a balance of 0 makes her cry, and it takes a negative balance
    /// such as -2 to get the kiss. The level counts as won in both cases.
    /// </summary>
    [Theory]
    [InlineData("+-+--+", "Woman_Crying", SoundTypes.Fail)]
    [InlineData("--+-+-", "Woman_Kiss", SoundTypes.Success)]
    public void A_date_favours_the_team_unless_most_answers_favoured_her(string answers, string ending, SoundTypes sound) =>
        Isolated.Run((answers, ending, sound: (int)sound), static test =>
        {
            using var run = Start<FlirtingTestMinigameManager>("Ib", out var game);
            foreach (var answer in test.answers) Answer(run, game.Gameplay.SpeechManager, answer == '+');

            run.Run(1.3f);
            Assert.Equal(test.ending, game.Node.FindBelow<FlirtingTestGirlController>()!.Person.Animator.State);
            Assert.Equal(1, Playing((SoundTypes)test.sound));
            Assert.True(run.PlayLevel().Won);
            Assert.Empty(run.Exceptions);
        });

    [Fact]
    public void Taps_count_for_nothing_until_the_next_question_comes() => Isolated.Run(static () =>
    {
        using var run = Start<InterviewMinigameManager>("Ea", out var game);
        var speech = game.Gameplay.SpeechManager;
        Answer(run, speech, isPositive: true);
        var screen = speech.UIManager;
        // Five taps land on the left answer straight after the first reply; had any of them
        // counted, the needle would not be exactly one step from zero.
        for (var tap = 0; tap < 5; tap++) run.Perform(run.Player.Finger.Tap(screen.View.Left.Button.Node.Position.XY));

        run.Run(0.5f);
        Assert.Equal(screen.MaxBarAmount / screen.QuestionAmount, screen.View.Bar.Needle.LocalPosition.X, 0.01f);
    });

    [Fact]
    public void A_level_index_past_the_interviews_starts_over() => Isolated.Run(static () =>
    {
        using var run = Start<InterviewMinigameManager>("Eb", out var second);
        var beyond = (InterviewMinigameManager)InterviewTemplate.Create();
        // An index of Count + 1 wraps round to 1, which is the conversation that level "Eb" opens.
        beyond.Gameplay.Init(beyond.Gameplay.LevelPrefabs.Count + 1);

        Assert.Same(second.Gameplay.SpeechManager.Current, beyond.Gameplay.SpeechManager.Current);
    });

    [Theory]
    [InlineData("Ea", SoundTypes.InterviewMatchCrowd)]
    [InlineData("Ia", SoundTypes.Flirting)]
    public void The_background_ends_with_the_level_however_that_ends(string level, SoundTypes background) =>
        Isolated.Run((level, sound: (int)background), static test =>
        {
            using var run = Start<MiniGameManager>($"{test.level},Cb", out _);
            // Restarting first means that a background left over from the abandoned game would
            // make the count below 2 instead of 1.
            GamePanelUI.RestartLevelClicked.Raise();
            var game = run.Begin<MiniGameManager>();
            run.Run(2);
            Assert.Equal(1, Playing((SoundTypes)test.sound));

            Assert.True(run.PlayUntil(() => !game.IsAlive));
            run.Run(1);
            // RunUntil has to time out here: eight seconds without the background sounding once.
            Assert.False(run.RunUntil(() => Playing((SoundTypes)test.sound) > 0, 8));
        });

    /// <summary>
    /// Returns once the left answer can be clicked, so a test may reply at once.
    /// </summary>
    private static Playthrough Start<TGame>(string level, out TGame game) where TGame : MiniGameManager
    {
        var run = new Playthrough(new PlayOptions { Levels = level });
        game = run.Begin<TGame>();
        var answer = game.Node.FindBelow<DialogueScreen>()!.View.Left.Button;
        Assert.True(run.PlayUntil(() => Finger.CanClick(answer)));
        return run;
    }

    private static void Answer<TScreen>(Playthrough run, Conversation<TScreen> speech, bool isPositive)
        where TScreen : DialogueScreen
    {
        var view = speech.UIManager.View;
        // The panel blocks clicks between questions; a click made while it is up would be lost.
        Assert.True(run.RunUntil(() => !view.RaycastBlockPanel.Active, 2));
        run.Run(0.6f);
        // The side follows from the question: with a negative left answer, a negative reply clicks
        // left, because false equals false, and a positive one clicks right.
        run.Perform(run.Player.Finger.Click((speech.Current.IsLeftPositive == isPositive ? view.Left : view.Right).Button));
    }

    private static int Playing(SoundTypes sound) =>
        Scene.Root.FindAllBelow<AudioSource>().Count(source => source.IsPlaying && source.Clip == Sounds.Of(sound));
}
