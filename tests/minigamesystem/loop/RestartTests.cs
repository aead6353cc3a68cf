/*
 * Checks that restarting, from the HUD, after a card, during the closing or through the
 * second-chance popup, leaves exactly one fitting game and no stray money or progress. The tests
 * raise the static UI events, such as RestartLevelClicked, at chosen moments and step frames
 * through GameRun. Whether the old game object is still alive tells a restart from a normal
 * finish, and the session and GameDataManager show what was kept.
 */
using static MiniGameSystem.Tests.GameRun;

namespace MiniGameSystem.Tests;

public class RestartTests
{
    [Fact]
    public void ARestartBuildsTheSameLevelAnewWithoutItsMoney() => Isolated.Run(static () =>
    {
        using var run = new GameRun().Start("Bb Ca");
        var first = Game;
        first.GainScore(40);

        GamePanelUI.RestartLevelClicked.Raise();
        // No frame runs in between, so the old game has to be gone by the time the event returns.
        Assert.False(first.IsAlive);
        // The restart takes no picture: the screen is left to the transition and the new game.
        Assert.False(GameManager.MiniGameSystemManager!.Backdrop.IsShown);
        Assert.Equal(["level 1", "started"], run.AwaitPlay().Hooks);
        Assert.Equal((0, 0), (LevelManager.Session.CurrentLevelIndex, LevelManager.Session.Score));

        run.Complete();
        // The 40 points from before the restart are lost for good, while the replay still
        // completes the level once.
        Assert.Equal((1, 0), (GameDataManager.CurrentLevel, GameDataManager.Score));
    });

    [Fact]
    public void ARestartAtAnyFrameOfTheClosingLeavesOneGameAndCommitsOnce() => Isolated.Run(static () =>
    {
        using var run = new GameRun().Start("Ba");
        var completions = 0;
        LevelManager.LevelSessionCompleted.Listen(Scene.Root, _ => completions++);

        // Each pass restarts one frame later than the one before, until the level completes before
        // the restart comes. This covers the whole closing, and a commit made too early or twice
        // would show in the count.
        for (var frames = 0; completions == 0; frames++)
        {
            run.AwaitPlay().FinishMiniGame(isSuccessful: false);
            run.Step(frames);
            GamePanelUI.RestartLevelClicked.Raise();
        }

        UI.CloseCurrentPopup();
        // After completion a restart applies to the next level, so the index must stay at 1 and
        // the finished level must not be committed again.
        GamePanelUI.RestartLevelClicked.Raise();
        run.Run(3);
        Assert.True(Assert.Single(Scene.Root.FindAllBelow<TestMiniGame>()).IsPlaying);
        Assert.Equal((1, 1), (completions, LevelManager.Session.CurrentLevelIndex));
    });

    /// <summary>
    /// Only a match day with team cards switched on unlocks a player. Replaying such a level could
    /// unlock another, so there the restart is ignored.
    /// </summary>
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void AfterItsCardTheHudRestartsTheLevelUnlessThatWouldUnlockASecondPlayer(
        bool matchDay, bool teamCards, bool restarts) => Isolated.Run((matchDay, teamCards, restarts), static test =>
    {
        using var run = new GameRun { Remote = { ["ActiveTeamCardSystem"] = test.teamCards } }.Start("Ba");
        var game = run.AwaitPlay();
        game.FinishMiniGame(isMatchDay: test.matchDay, skill: 3);
        run.Run(1);

        GamePanelUI.RestartLevelClicked.Raise();
        run.Step(2);
        Assert.Equal(test.restarts, !game.IsAlive);
        // The replay finishes without a match day, so it cannot change the number of unlocked
        // players checked below.
        if (test.restarts) run.AwaitPlay().FinishMiniGame();
        run.AwaitLevelEnd();
        var unlocked = test.matchDay && test.teamCards ? 1 : 0;
        Assert.Equal(unlocked, GameManager.SelectableCharacterManager!.GetCurrentCharacterIndex());
    });

    [Fact]
    public void ARestartWhileTheLastPictureSettlesLeavesTheReplayInView() => Isolated.Run(static () =>
    {
        using var run = new GameRun().Start("Ba Bb");
        var game = run.AwaitPlay();
        game.FinishMiniGame();
        // At "stopping" the closing picture is still on its way; the restart must cancel it, or it
        // would later cover the replay.
        run.Await(() => game.Hooks.Contains("stopping"));

        GamePanelUI.RestartLevelClicked.Raise();
        var replay = run.AwaitPlay();
        // One second exceeds the half second a delayed snapshot takes, so a forgotten one would
        // have appeared by now.
        run.Run(1);
        Assert.True(replay.IsPlaying);
        Assert.False(GameManager.MiniGameSystemManager!.Backdrop.IsShown);
        Assert.Equal(["level 0", "started"], replay.Hooks);
    });

    [Fact]
    public void AGameThatRestartsItselfStaysUntilTheHudReloadsIt() => Isolated.Run(static () =>
    {
        using var run = new GameRun().Start("Ba");
        var game = Game;
        game.RestartsItself = true;

        game.FinishMiniGame(endWitDelay: 1);
        game.RestartMiniGame();
        // Three seconds are well past the end delay of 1, so the game's own restart has called off
        // the pending finish.
        run.Run(3);
        Assert.True(game.IsPlaying);

        GamePanelUI.RestartLevelClicked.Raise();
        run.Step(2);
        // Unlike the game's own restart, the one from the HUD replaces the object.
        Assert.NotSame(game, Assert.Single(Scene.Root.FindAllBelow<TestMiniGame>()));
    });

    /// <summary>
    /// The outcomes are those of a watched ad, an abandoned ad and a refusal, in this order. The
    /// retry popup rewards the ad with a restart and otherwise ends in a loss; the skip popup
    /// rewards it with a win and otherwise restarts.
    /// </summary>
    [Theory]
    [InlineData(false, "restart loss loss")]
    [InlineData(true, "win restart restart")]
    public void TheSecondChanceAnswersAWatchedAdAnAbandonedOneAndARefusal(bool skipVariant, string outcomes) =>
        Assert.Equal(outcomes, Isolated.Run(skipVariant, static skips =>
        {
            using var run = new GameRun { Remote = { ["ShowFailScreen"] = skips } }.Start("Ba");
            Action[] answers =
                [() => EndAd("Treadmill", true), () => EndAd("Treadmill", false), RewardedOptionPopupUI.NoThanksClicked.Raise];

            return string.Join(' ', answers.Select(answer =>
            {
                var game = run.AwaitPlay();
                game.OpenRewardedPopup();
                // An ad that ended for another placement must be ignored, so the popup is still
                // open afterwards.
                EndAd("SomethingElse", true);
                Assert.Equal(skips ? PopupTypes.SecondChanceSkipPopup : PopupTypes.SecondChanceRetryPopup,
                    UIManager.ActivePopupType);

                answer();
                Assert.Null(UIManager.ActivePopupType);
                // A restart destroys the game within the answer itself, so a game still alive here
                // is heading for a normal level end.
                if (!game.IsAlive) return "restart";

                run.AwaitLevelEnd();
                UI.CloseCurrentPopup();
                return GameDataManager.GameData.GetDay(LevelManager.Session.CurrentLevelIndex) ? "win" : "loss";
            }));
        }));

    [Fact]
    public void WithoutAFailScreenThePopupOpensButItsButtonsReachNoGame() => Isolated.Run(static () =>
    {
        using var run = new GameRun();
        run.Games.Add(MiniGameTypes.ShoeMaker, TestMiniGame.Of(MiniGameTypes.ShoeMaker, hasFailScreen: false));
        run.Start("Da");
        var (game, opening) = (run.AwaitPlay(), 0);
        game.RewardedPopupOpening.Listen(game, () => opening++);

        game.OpenRewardedPopup();
        RewardedOptionPopupUI.NoThanksClicked.Raise();
        EndAd("ShoeMaker", rewarded: true);
        run.Run(1);
        // The popup opens and announces itself once, but neither the refusal nor the watched ad
        // finishes the game or closes the popup.
        Assert.Equal((1, PopupTypes.SecondChanceRetryPopup, false), (opening, UIManager.ActivePopupType, game.IsFinished));
        Assert.True(game.IsAlive);
    });
}
