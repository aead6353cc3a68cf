/*
 * Checks that sounds, clock scale, lighting and event listeners set up during one level are gone
 * in the next. The test records the listener counts, starts three long sounds, slows the clock,
 * and then ends the level by finishing it or by restarting it, the latter also while muted. Once a
 * new level plays, it compares the shared static managers with what a fresh level should show.
 */
using Art;
using static MiniGameSystem.Tests.GameRun;

namespace MiniGameSystem.Tests;

public class LeftoverTests
{
    [Theory]
    [InlineData("finish")]
    [InlineData("restart")]
    [InlineData("restart while muted")]
    public void NothingThatALevelStartedOutlivesIt(string ending) => Isolated.Run(ending, static path =>
    {
        using var run = new GameRun().Start("Ba");
        var listeners = (
            GameDataManager.SelectedObjectChanged.ListenerCount, RewardedOptionPopupUI.NoThanksClicked.ListenerCount);
        AudioClip[] endless = [Sounds.Of(SoundTypes.GymMusic), Sounds.Of(SoundTypes.TireLoop), Sounds.Of(SoundTypes.ArcadeLoop)];
        SoundManager.PlayBackground(SoundTypes.GymMusic, 0.2f);
        SoundManager.PlayOneShot(SoundTypes.TireLoop, playInLoop: true);
        SoundManager.PlayForAWhile(SoundTypes.ArcadeLoop, 99, 0.5f);
        Clock.SetScale(Game, 0.5f);
        // Proves that the sounds really play, so that their absence later means they were stopped.
        Assert.Equal(endless, SoundTests.Playing.Select(source => source.Clip));

        if (path == "restart while muted") GamePanelUI.SoundButtonClicked.Raise();
        if (path == "finish") run.Complete();
        else GamePanelUI.RestartLevelClicked.Raise();
        // The shadow distance is the game's until the next one sets its own.
        Assert.Equal(MiniGameSystemManager.DefaultRenderSettings with { ShadowDistance = 7 }, Stage.Current.Lighting);
        run.AwaitPlay();
        // Unmuting only after the new level has begun would bring back any sound that had merely
        // been silenced.
        if (path == "restart while muted") GamePanelUI.SoundButtonClicked.Raise();
        VibrationManager.Vibrate(HapticKind.Success);
        run.Run(1);

        Assert.DoesNotContain(SoundTests.Playing, source => endless.Contains(source.Clip));
        Assert.Equal(HapticKind.Success, Haptics.Recent.Last().Kind);
        Assert.Equal((1, TestMiniGame.Dusk), (Clock.Scale, Stage.Current.Lighting));
        Assert.Equal(listeners,
            (GameDataManager.SelectedObjectChanged.ListenerCount, RewardedOptionPopupUI.NoThanksClicked.ListenerCount));

        // A new sound must still start, so stopping the old ones has not left the manager mute.
        SoundManager.PlayForAWhile(SoundTypes.Flirting, 99, 5);
        Assert.Contains(SoundTests.Playing, source => source.Clip == Sounds.Of(SoundTypes.Flirting));
    });
}
