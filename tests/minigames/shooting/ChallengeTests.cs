/*
 * Plays the timed match against a rival from the search for an opponent to the end screen, and
 * checks how the clock, the scores and the offer of a rematch for an ad work together. Tests of a
 * won match let the simulated player shoot, while those of a lost one go through Lose, which
 * starts the clock and then leaves the player idle until the end screen is up. From there they
 * click the end screen's buttons and count what the controller announces. The last search test
 * builds its screen by hand on a TestHost, because it needs an empty list of names.
 */
using Art;
using Engine.UI;
using MiniGames.Challenge;
using MiniGameSystem;
using static Playtest.Acts;

namespace MiniGames.Tests;

public class ChallengeTests
{
    [Fact]
    public void On_every_court_the_rival_really_scores_and_a_good_player_wins() => Isolated.Run(static () =>
    {
        using var run = new Playthrough(new PlayOptions { Levels = "Va,Vb,Vc,Vd,Ve,Vf,Vg" });
        var rivalScores = new List<int>();
        // One pass for each match, in the order of the levels above. A pass has to end with
        // PlayLevel, which takes the game from its end screen to the finish, before Begin can
        // start the next match.
        foreach (var _ in Matches.All)
        {
            var game = run.Begin<ChallengeMiniGameManager>().Controller;
            Assert.True(run.PlayUntil(() => game.EndScreenUi.IsLive, 60));
            Assert.Equal("YOU WIN", game.EndScreenUi.WinLooseText.Text);
            rivalScores.Add(game.CurrentLevel.Opponent.Score);
            Assert.Null(run.PlayLevel().StalledAt);
        }

        // The first and last rivals are held to ranges that do not overlap, 6 to 9 against 13 to
        // 16, so the last one must be clearly stronger.
        Assert.InRange(rivalScores[0], 6, 9);
        Assert.InRange(rivalScores[^1], 13, 16);
        Assert.Empty(run.Exceptions);
    });

    [Fact]
    public void A_shot_in_the_air_at_the_buzzer_still_counts_and_the_match_ends_once() => Isolated.Run(static () =>
    {
        using var run = new Playthrough(new PlayOptions { Levels = "Va" });
        var game = run.Begin<ChallengeMiniGameManager>().Controller;
        var (level, ends, touches) = (game.CurrentLevel, 0, 0);
        Assert.True(run.PlayUntil(() => level.Timer.IsRunning, 20));
        level.Timer.OnTimeFinished += () => ends++;
        // Counts the times the bar starts to fill and ignores the times it stops. No finger has
        // been used for the shot below, so any count comes from the hold after the end.
        level.Bar.FillingChanged += isFilling => touches += isFilling ? 1 : 0;

        Assert.True(run.RunUntil(() => level.Timer.RemainingTime < 0.5f, 40));
        // The score is read before the shot, so that the point expected after the buzzer can be
        // told from those already made.
        var score = level.Player.Score;
        level.Player.Shoot(1);
        // The ball has to leave the hand first and the clock run out afterwards. With less than
        // half a second left, the shot is still flying when time is up.
        Assert.True(run.RunUntil(() => level.Player.ShootController.BallsList.Any(ball => ball.ShootHappened), 1));
        Assert.True(run.RunUntil(() => ends > 0, 1));
        run.Perform(run.Player.Finger.Hold(Screen.Center, 0.3f));
        run.Run(3);

        // The clock goes on telling of the end, but the match was ended by the first.
        Assert.Equal((score + 1, 0), (level.Player.Score, touches));
        // The hold and the run last about 3.3 seconds together, which at 50 calls a second makes
        // some 165, inside the range of 150 to 200.
        Assert.InRange(ends, 3 * 50, 4 * 50);
        Assert.True(game.EndScreenUi.IsLive);
        Assert.Empty(run.Exceptions);
    });

    [Fact]
    public void No_thanks_after_a_watched_ad_is_heard_too_late_to_end_the_level() => Isolated.Run(static () =>
    {
        using var run = Lose(services: null, out var game);
        var (end, finishes) = (game.Controller.EndScreenUi, 0);
        // The spot is taken while the end screen is still uncovered, so that it can be tapped
        // later without looking for the button again.
        var noThanks = Finger.SpotOn(end.NoThanksButton)!.Value;
        game.Controller.OnFinish += () => finishes++;

        run.Perform(run.Player.Finger.Click(end.RewardedButton));
        // The ad appears some time after the click, and its button can be fetched only once it
        // exists.
        run.Perform(Until(() => Scene.SystemRoot.FindBelow<Services.RewardedAd>() is not null));
        run.Perform(run.Player.Finger.Click(Scene.SystemRoot.FindBelow<Services.RewardedAd>()!.CollectButton));
        run.Tap(noThanks);
        run.Run(3);

        // The button still answers, but the rematch was asked for first and takes the game away before it can end.

        Assert.False(game.IsAlive);
        // No finish was announced and the session is still on its first level, so the restart is
        // the one outcome.
        Assert.Equal((0, 0), (finishes, LevelManager.Session.CurrentLevelIndex));
        Assert.Equal(1, run.PlayLevel().Restarts);
        Assert.Empty(run.Exceptions);
    });

    [Theory]
    [InlineData("abandoned")]
    [InlineData("failing")]
    [InlineData("none")]
    public void Without_a_watched_ad_a_loss_still_ends_the_level_as_won(string ads) => Isolated.Run(ads, static ads =>
    {
        // The doubled dollar sign makes the doubled braces insert the value and leaves single
        // braces as plain JSON. An abandoned ad needs working ads, so it runs with no services
        // given.
        using var run = Lose(ads == "abandoned" ? null : $$"""{ "ads": "{{ads}}" }""", out var game);
        run.Perform(run.Player.Finger.Click(game.Controller.EndScreenUi.RewardedButton));
        if (ads == "abandoned") LeaderboardTests.AbandonAd(run);
        // With no ads the rewarded button does not end the level, so the player has to decline. In
        // the failing case neither of these steps is taken, and the click on the rewarded button
        // must lead to the finish by itself.
        if (ads == "none") run.Perform(run.Player.Finger.Click(game.Controller.EndScreenUi.NoThanksButton));

        Assert.True(run.RunUntil(() => game.IsFinished, 3));
        Assert.True(run.PlayLevel() is { Won: true, Restarts: 0, StalledAt: null });
        Assert.Empty(run.Exceptions);
    });

    [Fact]
    public void A_restart_at_the_end_screen_leaves_its_rematch_deaf() => Isolated.Run(static () =>
    {
        using var run = Lose(services: null, out var game);
        // One counter serves both finish and restart, since after the outside restart the old end
        // screen may announce neither.
        var (end, answers) = (game.Controller.EndScreenUi, 0);
        game.Controller.OnFinish += () => answers++;
        game.Controller.OnRestart += () => answers++;

        AdAnswers.RestartAndAnswer(run, "challangeminigame");
        Assert.Equal((false, 0), (end.IsAlive, answers));
        Assert.Empty(run.Exceptions);
    });

    [Fact]
    public void The_search_shows_the_chosen_player_and_runs_the_card_until_the_rival_is_found() => Isolated.Run(static () =>
    {
        using var folder = new TempFolder();
        // The settings must be on disk before the Playthrough is created with this folder. The
        // folder is also declared first, so it is disposed last, after the run that uses it.
        folder.Write("settings.json", $$"""{ "{{SelectableCharacterManager.SELECTED_CHAR}}": {{(int)Characters.Tallisk}} }""");
        using var run = new Playthrough(new PlayOptions { Levels = "Va", DataFolder = folder.Location });
        var finding = run.Begin<ChallengeMiniGameManager>().Controller.OpponentFindingUi;
        var card = finding.EnemyCard;
        Assert.False(card.Animator.Enabled);

        Assert.True(run.PlayUntil(() => finding.Node.Active, 20));
        Assert.Equal(Portraits.Of(Characters.Tallisk), finding.PlayerImage.Sprite);
        // Half a second in, the card is still running and the rival hidden. At 1.1 seconds the
        // card has stopped and the rival is shown, so the search must end between the two.
        run.Run(0.5f);
        Assert.Equal((true, false), (card.Animator.Enabled, card.OpponentImage.Node.Active));
        run.Run(0.6f);
        Assert.Equal((false, true), (card.Animator.Enabled, card.OpponentImage.Node.Active));
        Assert.Empty(run.Exceptions);
    });

    [Fact]
    public void A_search_with_no_names_to_draw_from_says_so_and_leaves_the_rival_unnamed() => Isolated.Run(static () =>
    {
        using var host = new TestHost();
        var screen = Scene.Root.Canvas("Canvas").Box("Finding");
        var (window, name) = (screen.Box("Window"), screen.Heading(""));
        var finding = screen.Add(new OpponentFindingUi
        {
            CanvasGroup = screen.Add(new Group()),
            ReadyButton = screen.Button("READY", Palette.Green).Inactive(),
            PlayerImage = screen.Icon(Icons.Star, 100),
            EnemyCard = new(
                window, window.Icon(Icons.Star, 100), window.Add(new Group()), name,
                window.Add(new Animator { Enabled = false })),
            Nicknames = [],
        });

        finding.Activate();
        // As long as the two waits of the search test above, by which time a rival has been found.
        host.Run(1.1f);
        Assert.Equal(("", ""), (finding.OpponentName, name.Text));
        Assert.Contains(host.Logged.Of(LogType.Error),
            message => message.Text == "PickRandom() --> There is no item in the list!");
        // The button was built inactive, so the search must have switched it on in spite of the
        // logged error.
        Assert.True(finding.ReadyButton.Node.Active);
    });

    /// <summary>
    /// Brings the first match to a lost end screen by leaving the player idle once the clock runs.
    /// The caller disposes the run.
    /// </summary>
    private static Playthrough Lose(string? services, out ChallengeMiniGameManager game)
    {
        var run = new Playthrough(new PlayOptions { Levels = "Va", Services = services });
        game = run.Begin<ChallengeMiniGameManager>();
        var timer = game.Controller.CurrentLevel.Timer;
        Assert.True(run.PlayUntil(() => timer.IsRunning, 20));

        run.Run(12.7f);
        // From 20 seconds, 12.7 leave 7.3, which is shown as 07 in one text and the tenth, 3, in
        // another.
        Assert.Equal(("07", "3"), (timer.TimerText.Text, timer.LastDigitTimerText.Text));
        var end = game.Controller.EndScreenUi;
        Assert.True(run.RunUntil(() => end.Node.Active, 10));
        run.Run(0.1f);
        Assert.Equal("YOU LOOSE", end.WinLooseText.Text);

        // The result is told in words and pictures, without a jingle.
        AudioClip[] jingles = [Sounds.Of(SoundTypes.TeamFail), Sounds.Of(SoundTypes.TeamWin)];
        Assert.DoesNotContain(Scene.Root.FindAllBelow<AudioSource>(),
            source => source.IsPlaying && jingles.Contains(source.Clip));
        // Gives the end screen time to settle before the callers click its buttons.
        run.Run(2);
        return run;
    }
}
