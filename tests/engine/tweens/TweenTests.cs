/*
 * Drives tweens on one node through a stepped host and checks values at chosen moments, along with
 * callbacks, cancelling, clocks and garbage. Times are picked so that a wrong start, a lost frame
 * or a jump changes the number expected. The last two tests need no tween and sample the easing
 * functions and Curve directly.
 */
namespace Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Node _node = Scene.Root.Child("Mover");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ReadsItsStartAfterTheDelayAndEndsExactlyOnTimeEvenWhileInactive()
    {
        var finished = 0;
        _node.Inactive().MoveTo(Axis.X, 10, 1).After(0.5f).Then(() => finished++);
        _host.Run(0.25f);
        // The move happens during the delay. One second in, the tween is halfway from 4 to 10,
        // which is 7; a start read at the call would give 5.
        _node.Position = new Vector3(4, 7, 0);
        _host.Run(0.75f);
        Assert.Equal(7, _node.Position.X, 0.001f);

        // Delay and duration end at 1.5 seconds, 30 frames from here, so frame 29 must not finish
        // and frame 30 must.
        _host.Step(29);
        Assert.Equal(0, finished);
        _host.Step();
        Assert.Equal((1, new Vector3(10, 7, 0)), (finished, _node.Position));
    }

    [Fact]
    public void PingPongCountsRoundTripsAndLoopsRunFromTheSameStart()
    {
        var (laps, finished) = (0, false);
        // A round trip is two legs of half a second. At 1.5 seconds the second trip is at its far
        // end, scale 3, and at 2 seconds it is over. EachLoop fires between the trips but not at
        // the end, so laps is 1.
        _node.ScaleTo(3, 0.5f).PingPong(2).EachLoop(() => laps++).Then(() => finished = true);
        _node.RotateLocalBy(Vector3.Up, 720, 1).Loop();
        _host.Run(1.5f);
        Assert.Equal(3, _node.LocalScale.X, 0.001f);

        _host.Run(0.6f);
        Assert.Equal((1, true, Vector3.One), (laps, finished, _node.LocalScale));
        // After 2.1 seconds the third loop is a tenth through: 0.1 of 720 degrees is 72.
        Assert.Equal(72, _node.LocalEuler.Y, 0.1f);
    }

    [Fact]
    public void OnlyRealTimeRunsAtScaleZeroAndNothingRunsUnderACover()
    {
        var (game, real) = (0f, 0f);
        Clock.SetScale(_node, 0);
        _node.TweenValue(0, 1, 1, value => game = value);
        _node.TweenValue(0, 1, 1, value => real = value).InRealTime();
        _host.Run(0.5f);
        // The cover also holds the real-time tween, which stays at the 0.5 it had reached.
        App.Cover(Scene.SystemRoot.Child("Ad"));
        _host.Run(1);
        Assert.Equal(0, game);
        Assert.Equal(0.5f, real, 0.001f);
    }

    [Fact]
    public void PausingAndRetimingNeverJump()
    {
        var tween = _node.MoveTo(Axis.X, 1, 10);
        _host.Run(5);
        tween.Pause();
        _host.Run(1);
        tween.Resume();
        // Half of the way is done when the duration drops from 10 seconds to 1. A quarter second
        // then adds 0.25 to 0.5, as progress is kept rather than elapsed time.
        tween.Retime(1);
        _host.Run(0.25f);
        Assert.Equal(0.75f, _node.Position.X, 0.001f);
    }

    [Fact]
    public void CancellingCompletesAtMostOnceAndSparesOtherNodes()
    {
        var calls = new List<string>();
        var completed = _node.Delay(1, () => calls.Add("completed"));
        completed.Cancel(complete: true);
        completed.Cancel(complete: true);
        _node.Add(new Squash()).Delay(1, () => calls.Add("component"));
        _node.Child("Child").Delay(1, () => calls.Add("child"));
        // This takes the delay of the component on the same node with it, but not the one on the
        // child node.
        _node.CancelTweens();
        _host.Run(2);
        Assert.Equal(["completed", "child"], calls);
    }

    [Fact]
    public void DiesWithItsOwnerAndSurvivesAThrowingNeighbour()
    {
        _host.ExpectsExceptions = true;
        var calls = new List<string>();
        // The three delays fall due in the same frame and run in the order they were started. The
        // second destroys the node, so the third, started last, must not run.
        _node.Delay(0.1f, () => throw new InvalidOperationException("Broken"));
        _node.Delay(0.1f, () => calls.Add("neighbour")).Then(_node.Destroy);
        _node.Delay(0.1f, () => calls.Add("orphan"));
        _host.Run(1);
        // A delay asked of a destroyed node doesn't call back, even when cancelled with
        // completion.
        _node.Delay(0, () => calls.Add("too late")).Cancel(complete: true);
        Assert.Equal(["neighbour"], calls);
        Assert.Single(_host.Logged.Of(LogType.Exception));
    }

    [Fact]
    public void RunningMakesNoGarbage()
    {
        _node.MoveTo(Vector3.One, 0.2f).Eased(Ease.OutBack).PingPong().EachLoop(() => { });
        _node.RotateTo(new Vector3(0, 90, 0), 0.3f).Eased(Curve.Line(0, 1)).Loop().EachFrame(_ => { });
        _node.Add(new MeshRenderer { Mesh = new Mesh() }).TintTo(Color.Black, 1).Loop();
        // These 120 frames are two seconds, enough for even the one-second tint to loop.
        Assert.Equal(0, _host.GarbageOver(120));
    }

    [Fact]
    public void EveryEaseIsContinuousFromEndToEnd()
    {
        foreach (var ease in Enum.GetValues<Ease>())
            Assert.All(Enumerable.Range(0, 2000), i => Assert.Equal(ease.At(i / 2000f), ease.At((i + 1) / 2000f), 0.035f));
        Assert.True(Ease.OutBack.At(0.6f) > 1 && Ease.InBack.At(0.4f) < 0);
    }

    [Fact]
    public void ACurveMeetsItsKeysAndHoldsBetweenEqualOnes()
    {
        var curve = new Curve((0, 0), (0.1f, 1), (0.8f, 1), (1, 0));
        // Times before the first key and after the last take the value of that key. At 0.2 and 0.7
        // the curve must stay at 1 without bulging between the equal keys.
        Assert.Equal([0, 1, 1, 1, 0], new[] { -1, 0.1f, 0.2f, 0.7f, 2 }.Select(time => MathF.Round(curve.At(time), 4)));
    }
}
