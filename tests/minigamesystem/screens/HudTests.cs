/*
 * Drives the HUD shown during a level and compares its labels, icons and animations with what the
 * game did. A test starts a GameRun, waits for play, causes something through the game, a raised
 * event or a tap, and lets a chosen number of seconds pass before it looks. Those durations are
 * part of the checks: they prove that something is still under way at one moment and over at a
 * later one. Hud and Coins are looked up anew at every use, so they need a started run.
 */
using static MiniGameSystem.Tests.GameRun;

namespace MiniGameSystem.Tests;

public sealed class HudTests
{
    private static GamePanelUI Hud => UI.GamePanel;

    private static GamePanelFeedbackHandler Coins => Hud.PrimaryFeedbackHandler;

    [Fact]
    public void The_counter_runs_to_the_total_and_a_restart_by_pointer_puts_it_back() => Isolated.Run(static () =>
    {
        using var run = new GameRun().Start("Ba");
        var game = run.AwaitPlay();
        game.GainScore(100, Enum.GetValues<FeedbackType>());
        run.Run(1);
        // The level's own time stands still from here, and the counter must move regardless.
        Clock.SetScale(game, 0);
        game.GainScore(15);
        run.Run(0.4f);
        Assert.Equal(("+15", ""), (Coins.GainedScoreText.Text, Coins.LostScoreText.Text));
        // On its way from 100 to 115 the counter is caught between the two after 0.4 seconds;
        // after 0.9 it has arrived.
        Assert.InRange(int.Parse(Coins.CurrentScoreText.Text), 105, 109);
        run.Run(0.5f);
        Assert.Equal("115", Coins.CurrentScoreText.Text);

        // A gain of 0 appears on the side of the losses, as a plain 0, and empties the gained
        // label.
        game.GainScore(0, Enum.GetValues<FeedbackType>());
        Assert.Equal(("", "0"), (Coins.GainedScoreText.Text, Coins.LostScoreText.Text));

        // The tap aims at a screen position and not at the button's own rectangle, so moving the
        // button on the HUD breaks this test.
        run.Tap(new Vector2(92, Screen.Height - 100));
        Assert.NotSame(game, run.AwaitPlay());
        run.Run(1);
        Assert.Equal(("Level 1", "0"), (Hud.LevelText.Text, Coins.CurrentScoreText.Text));
        // 1 + 0.4 + 0.5 seconds were run before the tap, so the reported duration has to exceed 1
        // although the level's clock was stopped for part of it.
        Assert.True(Assert.Single(run.Events("UI_Button_Refresh")).GetProperty("m_LevelDuration").GetSingle() > 1);
    });

    [Fact]
    public void Each_effect_answers_its_own_trigger_and_coins_out_of_sight_hold_nothing_up() => Isolated.Run(static () =>
    {
        using var run = new GameRun().Start("Ba");
        var game = run.AwaitPlay();
        game.GainScore(-5, FeedbackType.EmojiFeedback, FeedbackType.ImageParticleFeedback, FeedbackType.ParticleFeedback);
        run.Step();
        Assert.Equal(
            (MoneyMoves.Fail, MoneyMoves.Loss),
            (Coins.Negative.EmojiFeedbackAnimator.State, Coins.Negative.ImageParticleAnimators[0].State));

        // At half speed a burst needs twice BurstSeconds. It is therefore still there after
        // BurstSeconds + 1, and gone one second past its end after a further BurstSeconds.
        Clock.SetScale(game, 0.5f);
        run.Run(ScoreEffects.BurstSeconds + 1);
        Assert.NotEmpty(Hud.Node.FindAllBelow<ParticleEmitter>());
        run.Run(ScoreEffects.BurstSeconds);
        Assert.Empty(Hud.Node.FindAllBelow<ParticleEmitter>());

        Assert.True(Hud.GetPositiveImageParticleFeedbackAnimationLength() > 0.5f);
        // With the coins hidden the reported animation length drops to 0, so code that waits for
        // that length goes straight on; the gained text is still written.
        Hud.CloseHideableObjects(showMoney: false);
        game.GainScore(7);
        Assert.Equal(("+7", 0f), (Coins.GainedScoreText.Text, Hud.GetPositiveImageParticleFeedbackAnimationLength()));
    });

    [Fact]
    public void The_switches_flip_their_settings_and_icons() => Isolated.Run(static () =>
    {
        using var run = new GameRun().Start("Ba");
        // Opened a second time, the HUD answers each tap once.
        UI.ClosePanel(PanelTypes.GamePanel);
        UI.OpenPanel(PanelTypes.GamePanel);
        (SettingButton, Func<bool>)[] switches =
        [
            (Hud.SoundButton, () => GameDataManager.IsSoundEnabled),
            (Hud.VibrateButton, () => GameDataManager.IsVibrateEnabled),
        ];
        foreach (var (setting, isOn) in switches)
        {
            // Both values are worked out before the first tap. A switch that starts on is expected
            // off and then on, which leaves the setting as it was found.
            foreach (var expected in new[] { !isOn(), isOn() })
            {
                run.Tap(setting.Button.Box.ScreenRect.Center);
                Assert.Equal((expected, expected ? setting.On.Icon : setting.Off.Icon), (isOn(), setting.Button.Icon.Sprite));
            }
        }

        // Two taps on the sound switch make one event each. A handler attached twice by the
        // reopening would bring the count to 4.
        Assert.Equal(2, run.Events("UI_Button_SoundON", "UI_Button_SoundOFF").Count);
    });

    [Fact]
    public void It_hides_between_levels_and_comes_back_with_the_next_number() => Isolated.Run(static () =>
    {
        using var run = new GameRun { Remote = { ["UseGameSound"] = false } }.Start("Ba");
        var game = run.AwaitPlay();
        var gems = Hud.SecondaryFeedbackHandler;
        Assert.Equal((false, true, "0"), (IsShown(Hud.SoundButton), IsShown(gems), gems.CurrentScoreText.Text));

        // The button hides inside its holder, which the HUD shows and hides with the level's controls.
        MiniGameSystemManager.MiniGameStartedWithHideRestartOption.Raise();
        // Showing the level's controls again must not bring back a restart button that the event
        // has hidden.
        Hud.OpenHideableObjects();
        Assert.Equal((true, false), (Hud.RetryButton.ActiveInScene, IsShown(Hud.RefreshLevelButton)));
        MiniGameSystemManager.MiniGameFinishedWithHideRestartOption.Raise();

        game.FinishMiniGame();
        run.AwaitLevelEnd();
        Assert.DoesNotContain([Hud.LevelText, Hud.VibrateButton, Hud.RefreshLevelButton], (Component part) => IsShown(part));

        // Closing the popup is what lets the next level begin, and with it the parts return.
        UI.CloseCurrentPopup();
        run.AwaitPlay();
        Assert.All([Hud.LevelText, Hud.VibrateButton, Hud.RefreshLevelButton, Coins],
            (Component part) => Assert.True(IsShown(part)));
        Assert.Equal("Level 2", Hud.LevelText.Text);
    });

    [Fact]
    public void A_second_message_gets_its_full_time() => Isolated.Run(static () =>
    {
        using var run = new GameRun().Start("Ba");
        // The second message starts at 1.5 seconds and is checked at 3, then found gone at 4. If
        // the first message's timer were still running, it would hide the second one early.
        foreach (var message in new[] { "First", "Second" })
        {
            UI.Feedback.ShowFeedBackText(message);
            run.Run(1.5f);
            Assert.Equal((message, true), (UI.Feedback.FeedbackText.Text, IsShown(UI.Feedback.FeedbackText)));
        }

        run.Run(1);
        Assert.False(IsShown(UI.Feedback.FeedbackText));
    });

    private static bool IsShown(Component part) => part.Node.ActiveInScene;
}
