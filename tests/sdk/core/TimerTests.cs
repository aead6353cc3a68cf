/*
 * Runs timers in a simulated host and checks which seconds they count: real time while the window
 * has focus, whatever the time scale. Runs with and without focus move the clock, then the timer
 * is read or its end awaited.
 */
namespace Veltrum.Tests;

public class TimerTests
{
    [Fact]
    public void It_counts_real_time_in_focus_however_often_it_was_restarted() => Isolated.Run(static () =>
    {
        using var host = new SdkHost().Consenting();
        Clock.SetScale(Scene.Root, 0);
        var timer = Timer.Create().SetDuration(30);
        timer.Restart();
        var start = Clock.RealTime;

        host.Run(5);
        host.RunUnfocused(10);
        // Of the 30 seconds, 5 pass before the focus is lost and 25 after it returns; with the 10
        // away that makes 40.
        host.RunUntil(timer.IsDone, 60);
        Assert.Equal(40, Clock.RealTime - start, 0.02);
    });

    [Fact]
    public void A_focus_regain_adds_only_a_loss_it_has_not_counted_yet() => Isolated.Run(static () =>
    {
        using var host = new SdkHost().Consenting();
        host.Run(20);
        host.World.SetWindowFocus(false);
        // This timer starts with the focus already gone, so the regain below must not charge it
        // for that loss.
        var fresh = Timer.Create().SetDuration(5);
        host.World.SetWindowFocus(true);
        host.Run(5.1f);
        Assert.True(fresh.IsDone());

        var running = Timer.Create().SetDuration(100);
        host.RunUnfocused(10);
        host.Run(5);
        // A second focus event without a new loss must leave the count at 5.
        VeltrumSDK.SendSDKEvent(VeltrumEvent.Engine.ON_APPLICATION_FOCUS_TRUE);
        Assert.Equal(5, running.ElapsedTime, 0.05);
    });

    [Fact]
    public void A_pause_keeps_the_count() => Isolated.Run(static () =>
    {
        using var host = new SdkHost().Consenting();
        var timer = Timer.Create().SetDuration(15);
        host.Run(12);
        timer.PauseTimer();
        host.RunUnfocused(4);
        host.Run(10);

        Assert.Equal(12, timer.ResumeTimer().ElapsedTime, 0.01);
        Assert.False(timer.IsDone());
    });

    [Fact]
    public void Retries_take_the_lengths_in_turn() => Isolated.Run(static () =>
    {
        using var host = new SdkHost().Consenting();
        var (start, ends) = (Clock.RealTime, new List<double>());
        Timer.Create().SetDuration(1).SetRetryDurationsOnFail([1, 2, 4]).SetOnComplete(() =>
        {
            ends.Add(Math.Round(Clock.RealTime - start, 1));
            return ends.Count == 4;
        });

        // The ends lie 1, 2, 4 and 1 seconds apart: the list starts over after its last length,
        // and returning true at the fourth end stops the retries.
        host.Run(20);
        Assert.Equal([1, 3, 7, 8], ends);
    });
}
