/*
 * Checks how the game lowers its picture quality when drawing is slow: ResolutionOptimizer changes
 * the render scale, FPSDisplay the quality level. Setting Stage.Current.SecondsPerPicture
 * simulates the speed of the machine, and frames are then run until a measurement has closed. The
 * first two tests use a bare TestHost with one component; the last plays whole levels.
 */
namespace MiniGameSystem.Tests;

public sealed class ResolutionTests
{
    [Fact]
    public void The_resolution_falls_to_what_was_sustained_and_never_rises() => Isolated.Run(static () =>
    {
        using var host = new TestHost();
        var optimizer = Scene.Root.Child("Resolution").Add(new ResolutionOptimizer());
        optimizer.Enabled = true;

        // A measurement closes once a second has passed; a stretch that ends inside one carries it on into the next.
        var window = 1;
        // Counts the frames that take the summed time past one second, the way a measurement
        // closes. With steps of 0.3 seconds it would be 4 frames, since 0.9 is not enough and 1.2
        // is.
        for (var passed = Clock.RealDelta; passed <= 1; passed += Clock.RealDelta) window++;

        (int Rate, int Frames, float Scale)[] levels =
        [
            (20, window / 2, 1), (144, 3 * window - window / 2, 1), (45, 3 * window, 0.75f), (60, 3 * window, 0.75f),
            (90, 3 * window, 0.75f), (20, 3 * window, 0.5f),
        ];
        // The first stretch is half a window, too short to close a measurement, so 20 pictures a
        // second leave the scale at 1. The second makes up the rest of three windows, so the later
        // stretches begin on a boundary. A drop to 45 gives 0.75, which 60 and 90 do not raise
        // again, and a lasting 20 gives 0.5.
        foreach (var (rate, frames, scale) in levels)
        {
            Stage.Current.SecondsPerPicture = 1f / rate;
            host.Step(frames);
            optimizer.ResolutionSet();
            Assert.Equal(scale, Display.RenderScale, 0.001f);
        }
    });

    [Theory]
    [InlineData(15, Display.LowestQuality)]
    [InlineData(40, Display.HighestQuality)]
    public void A_machine_that_draws_slowly_falls_to_the_lowest_quality(int rate, int quality) =>
        Isolated.Run((rate, quality), static test =>
        {
            using var host = new TestHost();
            Stage.Current.SecondsPerPicture = 1f / test.rate;
            Scene.Root.Child("Diagnostics").Add(new FPSDisplay());
            host.Run(9);
            Assert.Equal(test.quality, Display.QualityLevel);
        });

    [Fact]
    public void The_game_stays_sharp_unless_it_stutters() => Isolated.Run(static () =>
    {
        using var run = new GameRun().Start("Ba");
        // 30 pictures a second keep the full scale and 12 bring it down to 0.7. The scale is read
        // once the next level plays, so the level in between has to be completed first.
        foreach (var (rate, scale) in new[] { (30, 1), (12, 0.7f) })
        {
            Stage.Current.SecondsPerPicture = 1f / rate;
            run.Run(10);
            run.Complete();
            run.AwaitPlay();

            // The first measurement of a level may still hold the last frames of the one before.
            Assert.Equal(scale, Display.RenderScale, 0.01f);
        }

        // The floating layer is measured again once the lower resolution is in use.
        run.Run(0.5f);
        Assert.Equal(0.7f, Floating3DItemOverlayUIsHandler.CurrentResolutionRatio, 0.01f);
        var (topLeft, bottomRight) =
            (Floating3DItemOverlayUIsHandler.ViewportTopLeft, Floating3DItemOverlayUIsHandler.ViewportBottomRight);
        // The expected point takes its X and Z from the bottom right corner and its height from
        // halfway between the corners: heights of 4 and -4 would give 0.
        var middleOfRightEdge = new Vector3(bottomRight.X, (topLeft.Y + bottomRight.Y) / 2, bottomRight.Z);
        Assert.InRange(Vector3.Distance(middleOfRightEdge, Floating3DItemOverlayUIsHandler.ViewportHalfBottomRight), 0, 0.05f);
    });
}
