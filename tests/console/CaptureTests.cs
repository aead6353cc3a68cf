/*
 * Tests how the console captures log lines and shows them. Lines are logged from the test or from
 * other threads, and the device then steps the game until they appear among the captured ones,
 * because capture is not immediate. Most tests run isolated with a device of their own; the buffer
 * test uses a LogBuffer directly and has no game running. The checks cover the limit of 200 lines,
 * the queue to the main thread, the stop after an exception and the rows built for the list.
 */
using Engine.UI;
using System.Threading;

namespace com.Veltrum.InGameConsole.Tests;

public sealed class CaptureTests
{
    [Fact]
    public void AFloodFromEightThreadsLeavesTheNewestInOrderWhileTheGameRuns() => Isolated.Run(static () =>
    {
        const int PerThread = 12_500;
        using var device = new Device().Showing(ActivePanelTypes.Logs);
        var (announcements, frameBefore) = (0, Clock.Frame);
        InGameConsole.LogsShifted.Listen(Scene.Root, () => announcements++);
        var threads = Enumerable.Range(0, 8).Select(thread => new Thread(() =>
        {
            for (var i = 0; i < PerThread; i++) Log.Info($"flood {thread} {i}");
        })).ToList();
        threads.ForEach(thread => thread.Start());
        device.Await(() => !threads.Any(thread => thread.IsAlive));
        // Logged after the threads have ended, so once it is captured the flood before it has been
        // dealt with.
        device.LogAndAwait("the end");

        var kept = Device.Captured;
        Assert.Equal(200, kept.Count);
        var byThread = kept.Select(text => text.Split(' ')).Where(words => words[0] == "flood")
            .ToLookup(words => words[1], words => int.Parse(words[2]));
        Assert.NotEmpty(byThread);
        // What is left of each thread must be its last lines without a gap: 25 kept lines have to
        // be 12475 to 12499.
        Assert.All(byThread, numbers => Assert.Equal(Enumerable.Range(PerThread - numbers.Count(), numbers.Count()), numbers));
        // At most one announcement per frame, however many lines arrive in it.
        Assert.InRange(announcements, 1, Clock.Frame - frameBefore);
        Assert.Contains(kept[0], Device.TextsOf(Device.View!.LogsPanel!));
    });

    [Fact]
    public void AFloodBeforeTheShellIsBuiltKeepsTheNewestAndQueuesNoMoreThanTheBuildAndOneAnnouncement() =>
        Isolated.Run(static () =>
        {
            // Behind the consent dialog the console stands still, as it does under an ad.
            using var device = new Device();
            // More lines than the buffer holds, logged without a step in between, so the queue
            // would grow with them if each line queued an action.
            for (var i = 0; i < 100_000; i++) Log.Info($"early {i}");
            device.Await(() => Device.Captured.LastOrDefault() == "early 99999");
            Assert.Equal((200, 2, null), (InGameConsole.Logs.Count, InGameConsole.QueuedActionCount, Device.View));

            device.Showing(ActivePanelTypes.Logs);
            Assert.Equal(0, InGameConsole.QueuedActionCount);
            Assert.Contains(Device.Captured[0], Device.TextsOf(Device.View!.LogsPanel!));
        });

    [Fact]
    public void ABufferThatNobodyListensToNotifiesOnceAndTrimsToALoweredLimit()
    {
        var notifications = 0;
        var buffer = new LogBuffer(() => notifications++);
        // A limit of -5 counts as 1. The rounds share one buffer, so the lowered limits must also
        // drop lines already held.
        foreach (var (limit, expected) in new[] { (200, 200), (10, 10), (-5, 1) })
        {
            buffer.MaxTrackedLogCount = limit;
            for (var i = 1; i <= 500; i++) buffer.AddLogThreaded(new LogMessage(LogType.Log, $"{limit} {i}", ""));
            // Lines are added on another thread, so the test polls until the newest one, "10 500"
            // in the second round, has reached the last index.
            Assert.True(SpinWait.SpinUntil(
                () => buffer.TryGetLogItem(expected - 1, out var log) && log.Text == $"{limit} 500", 60_000));
            // Still one notification after all three rounds, as nobody has taken up the first.
            Assert.Equal((expected, 1), (buffer.Count, notifications));
        }

        Assert.False(buffer.TryGetLogItem(-1, out _) || buffer.TryGetLogItem(1, out _));
    }

    [Theory]
    [InlineData(true, "Exception: failure")]
    [InlineData(false, "afterwards")]
    public void AnExceptionEndsCaptureOnlyUnderTheStopFlag(bool stops, string last) => Isolated.Run((stops, last), static given =>
    {
        using var device = new Device().Decided();
        Assert.NotEqual(ConsoleLook.Magenta, Device.View!.SwitchingButton!.Image.Color);
        InGameConsoleConfig.StopAfterAnyException = given.stops;
        // Only warnings are tracked, so the info line must be missing from the result in both
        // cases.
        InGameConsoleConfig.SetTrackingLogTypes(false, false, trackWarning: true, false, false);
        Log.Warning("kept");
        Log.Info("filtered");
        Log.Exception(new Exception("failure"));
        Log.Warning("afterwards");
        device.Await(() => Device.Captured.Contains(given.last));

        // With the flag, the exception is captured and ends capture, so "afterwards" is lost.
        // Without it, the exception is filtered out and "afterwards" follows "kept". The button
        // turns magenta either way.
        Assert.Equal(["kept", given.last], Device.Captured.TakeLast(2));
        Assert.Equal((!given.stops, ConsoleLook.Magenta), (InGameConsole.IsCapturing, Device.View.SwitchingButton.Image.Color));
    });

    [Fact]
    public void AQueuedActionThatThrowsDoesNotStopTheLaterOnes() => Isolated.Run(static () =>
    {
        using var device = new Device().Decided();
        var ran = false;
        InGameConsole.RunOnMainThread(() => throw new InvalidOperationException());
        // Queues from within a queued action, so the inner one must run too, within the three
        // steps below.
        InGameConsole.RunOnMainThread(() => InGameConsole.RunOnMainThread(() => ran = true));
        device.Step(3);
        Assert.True(ran);
    });

    [Fact]
    public void OnlyTheRowsNearTheViewExistWhereverTheListIsScrolled() => Isolated.Run(static () =>
    {
        using var device = new Device().Showing(ActivePanelTypes.Logs);
        // The two-line text is among the newest 200 lines, so it stays in the list.
        for (var i = 0; i < 300; i++) Log.Info(i == 150 ? "line 150\nand more" : $"line {i}");
        device.LogAndAwait("the end");

        var panel = Device.View!.LogsPanel!;
        var overList = new Vector2(600, 1300);
        // A view can touch two rows more than fit in it whole: a height of 25 over rows of 10
        // holds two, but from 8 to 33 it touches four.
        var mostRows = (int)((Box.Of(panel).Height / 2 + 128) / InGameConsoleLogItem.LOG_ITEM_HEIGHT) + 2;
        foreach (var notches in new[] { -1, -40, -900, 3, -10, 900 })
        {
            device.World.Input.Wheel(overList, notches);
            device.Step();
            var shown = panel.VisibleLogs;
            var indexes = shown.Select(row => row.CurrentLogIndex).ToList();
            Assert.Equal(Enumerable.Range(indexes[0], shown.Count), indexes);
            // Counts the rows present in the scene, not those the panel calls visible, so rows
            // left behind by scrolling would be noticed.
            Assert.InRange(panel.Node.FindAllBelow<InGameConsoleLogItem.InGameConsoleLogItemBehaviour>().Count, 10, mostRows);
            Assert.Equal(
                Device.Captured.GetRange(indexes[0], shown.Count),
                shown.Select(row => row.Behaviour.LogText.Text));
            // The shade follows the index of the line and not the row object, so a reused row has
            // to be recoloured.
            Assert.All(shown, row => Assert.Equal(
                row.CurrentLogIndex % 2 == 1 ? Color.Black : new Color(0.1f, 0.1f, 0.1f), row.Behaviour.BackgroundImage.Color));
            // Picking at two heights shows that rows really cover the view there, with no gap
            // after a long scroll.
            Assert.All([1000, 1700], y => Assert.NotNull(Pointer.Pick(overList with { Y = y })
                ?.FindAbove<InGameConsoleLogItem.InGameConsoleLogItemBehaviour>()));
        }

        // Each text sits in the middle of its row, from the left edge, and the row cuts off what is taller than itself.
        Assert.All(panel.VisibleLogs.Select(row => row.Behaviour), row => Assert.Equal(
            (Align.Left, Box.Of(row).ScreenRect, true),
            (row.LogText.Style.Align, Box.Of(row.LogText).ScreenRect, row.Node.Find<Mask>() is not null)));
    });
}
