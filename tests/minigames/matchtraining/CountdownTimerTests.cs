/*
 * Checks the countdown clock: its text formats, its stopping and starting, its warning and the
 * moment it completes. Timer builds one on a canvas with its three switches all on or all off.
 * Initialize sets the limit and the format and has to come before StartTimer. Time passes only
 * while the host runs or steps, so the frame that reaches zero can be told from the next.
 */
using Engine.UI;
using MiniGames.MatchDay;

namespace MiniGames.Tests;

public class CountdownTimerTests
{
    /// <summary>
    /// Minutes with seconds are rounded, 59.6 to 01:00 and 2.5 to 00:02, while seconds alone are
    /// cut, 4.98 to 4. The undefined type 3 writes no text, but its timer still completes.
    /// </summary>
    [Theory]
    [InlineData(TimerType.MinuteAndSec, 75.2f, "01:15")]
    [InlineData(TimerType.MinuteAndSec, 59.6f, "01:00")]
    [InlineData(TimerType.MinuteAndSec, 2.5f, "00:02")]
    [InlineData(TimerType.SecondsOnly, 4.98f, "4")]
    [InlineData(TimerType.SecondAndMilli, 4.5f, " 04.50")]
    [InlineData((TimerType)3, 4.5f, "")]
    public void The_time_is_written_in_its_format(TimerType type, float seconds, string expected)
    {
        using var host = new TestHost();
        var timer = Timer();
        timer.Initialize(seconds, null, type);
        Assert.Equal(expected, timer.TimerTextUI!.Text);

        // A listener added after the limit is set is told as well.
        var completions = 0;
        timer.OnTimeComplete += () => completions++;
        timer.StartTimer();
        // The extra tenth of a second covers the frame after zero, in which the timer completes.
        host.Run(seconds + 0.1f);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_stopped_timer_goes_on_where_it_was_warns_and_completes_once_a_frame_after_zero()
    {
        using var host = new TestHost();
        var (timer, completions) = (Timer(), 0);
        timer.Initialize(5, () => completions++, TimerType.SecondsOnly);
        timer.StartTimer();
        host.Run(2.5f);
        timer.StopTimer();
        host.Run(10);
        // Of 5 seconds 2.5 are left, cut to "2". The ten seconds spent stopped do not count, and
        // the warning, due at 2, is still off.
        Assert.Equal(("2", false), (timer.TimerTextUI!.Text, timer.WarningAnimator!.Enabled));

        timer.StartTimer();
        Assert.True(host.RunUntil(() => timer.RemainingTime == 0, 2.6f));
        Assert.Equal((0, true), (completions, timer.WarningAnimator.Enabled));
        host.Run(1);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Parts_that_are_switched_off_are_left_alone()
    {
        using var host = new TestHost();
        var timer = Timer(isFull: false);
        // A fill of 0.3 is a mark that a running timer would overwrite.
        timer.CircularBar!.FillAmount = 0.3f;
        timer.Initialize(3, null, TimerType.SecondsOnly);
        timer.StartTimer();
        host.Run(2.5f);
        // Half a second is left, well below the warning's 2, so only the switch keeps the animator
        // off.
        Assert.Equal(("", 0.3f, false), (timer.TimerTextUI!.Text, timer.CircularBar.FillAmount, timer.WarningAnimator!.Enabled));
    }

    [Fact]
    public void The_frame_that_reaches_zero_shows_it_and_the_next_one_completes()
    {
        using var host = new TestHost();
        var (timer, completions) = (Timer(), 0);
        timer.Initialize(0.5f, () => completions++, TimerType.SecondAndMilli);
        timer.StartTimer();
        Assert.True(host.RunUntil(() => timer.RemainingTime == 0, 1));
        Assert.Equal((" 00.00", 0f, 0), (timer.TimerTextUI!.Text, timer.CircularBar!.FillAmount, completions));
        host.Step();
        Assert.Equal(1, completions);
    }

    /// <summary>
    /// The text, ring and animator are built even when the switches are off, so that a test can see
    /// them left untouched.
    /// </summary>
    private static CountdownTimerBehaviour Timer(bool isFull = true)
    {
        var node = Scene.Root.Canvas("Clock");
        return node.Add(new CountdownTimerBehaviour
        {
            IsUIElement = isFull,
            IsHavingFilledCircleImage = isFull,
            IsHavingWarningAnimationTimeInterval = isFull,
            TimerTextUI = node.Box("Text").Add(new Label()),
            CircularBar = node.Box("Ring").Add(new Image(Color.White)),
            WarningAnimator = node.Add(new Animator { Enabled = false }),
            StartWarningAnimWhenTimeLeft = 2,
        });
    }
}
