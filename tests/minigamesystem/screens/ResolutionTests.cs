namespace MiniGameSystem.Tests;

public sealed class ResolutionTests
{
    [Fact]
    public void The_resolution_falls_to_what_was_sustained_and_never_rises() => Isolated.Run(static () =>
    {
        using var host = new TestHost();
        var optimizer = Scene.Root.Child("Resolution").Add(new ResolutionOptimizer());
        optimizer.Enabled = true;

        (int Rate, float Seconds, float Scale)[] levels =
            [(20, 0.5f, 1), (144, 3, 1), (45, 3, 0.75f), (60, 3, 0.75f), (90, 3, 0.75f), (20, 3, 0.5f)];
        foreach (var (rate, seconds, scale) in levels)
        {
            Stage.Current.SecondsPerPicture = 1f / rate;
            host.Run(seconds);
            optimizer.ResolutionSet();
            Assert.Equal(scale, Display.RenderScale, 0.001f);
        }
    });

    [Fact]
    public void The_game_stays_sharp_unless_it_stutters() => Isolated.Run(static () =>
    {
        using var run = new GameRun().Start("Ba");
        foreach (var (rate, scale) in new[] { (30, 1), (12, 0.7f) })
        {
            Stage.Current.SecondsPerPicture = 1f / rate;
            run.Run(10);
            run.Complete();
            run.AwaitPlay();
            Assert.Equal(scale, Display.RenderScale, 0.001f);
        }

        // The floating layer is measured again once the lower resolution is in use.
        run.Run(0.5f);
        Assert.Equal(0.7f, Floating3DItemOverlayUIsHandler.CurrentResolutionRatio, 0.01f);
        var (topLeft, bottomRight) =
            (Floating3DItemOverlayUIsHandler.ViewportTopLeft, Floating3DItemOverlayUIsHandler.ViewportBottomRight);
        var middleOfRightEdge = new Vector3(bottomRight.X, (topLeft.Y + bottomRight.Y) / 2, bottomRight.Z);
        Assert.InRange(Vector3.Distance(middleOfRightEdge, Floating3DItemOverlayUIsHandler.ViewportHalfBottomRight), 0, 0.05f);
    });
}
