/*
 * Checks when routines resume, end or stand still, counted in frames of a host that is stepped by
 * hand. Runner is the component that owns the routines and also counts its physics steps. Sleep is
 * the shared routine body, used on its own and nested inside another routine.
 */
namespace Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Runner _runner;

    /// <summary>
    /// Field initialisers run before this body, so the host is already there when Scene.Root is
    /// used.
    /// </summary>
    public RoutineTests() => _runner = Scene.Root.Child("Runner").Add(new Runner());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Each_kind_of_wait_takes_the_frames_it_should_at_half_speed()
    {
        var frames = new List<int>();
        IEnumerator<Wait> Steps()
        {
            // At half speed, Seconds(1) lasts 120 frames (1 to 121) and RealSeconds(1) only 60
            // (121 to 181). The nested half second takes 60 more after frame 200, so it follows
            // the runner's scale too. EndOfFrame resumes within frame 1.
            Wait[] waits =
            [
                Wait.NextFrame, Wait.EndOfFrame, Wait.Seconds(1), Wait.RealSeconds(1), Wait.Until(() => Clock.Frame >= 200),
                Wait.For(Sleep(0.5f)), Wait.PhysicsStep,
            ];
            foreach (var wait in waits)
            {
                yield return wait;
                frames.Add(Clock.Frame);
            }
        }

        Clock.SetScale(_runner, 0.5f);
        _runner.StartRoutine(Steps());
        _host.Run(5);

        Assert.Equal([1, 1, 121, 181, 200, 260, 262], frames);
    }

    [Theory]
    [InlineData("stopped")]
    [InlineData("all stopped")]
    [InlineData("switched off and on")]
    [InlineData("destroyed")]
    public void A_routine_ends_when(string what)
    {
        var ticks = 0;
        var routine = _runner.Repeat(0.1f, 0.1f, () => ticks++);
        // A quarter of a second holds the ticks at 0.1 and 0.2, hence the 2 expected after the
        // routine has ended.
        _host.Run(0.25f);

        // The last branch switches the node off and on again within one statement. The routine
        // still ends, although the node is active by the next frame.
        if (what == "stopped") routine.Stop();
        else if (what == "all stopped") _runner.StopRoutines();
        else if (what == "destroyed") _runner.Node.Destroy();
        else (_runner.Node.Active, _runner.Node.Active) = (false, true);
        _host.Run(1);

        Assert.Equal(2, ticks);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_routine_waits_while_its_whole_level_is_switched_off()
    {
        // Unlike a runner's own node, a level marked as a scope only suspends the routine. The
        // second spent switched off doesn't count: 0.4 of the 0.5 seconds leaves it running, and
        // 0.6 ends it.
        var level = Scene.Root.Adopt(new Node("Level") { IsScope = true });
        var routine = level.Adopt(_runner).StartRoutine(Sleep(0.5f));

        level.Active = false;
        _host.Run(1);
        level.Active = true;
        _host.Run(0.4f);
        Assert.True(routine.IsRunning);
        _host.Run(0.2f);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Physics_and_repeats_keep_their_rate_and_make_no_garbage()
    {
        var ticks = 0;
        _runner.Repeat(0.07f, 0.07f, () => ticks++);

        // Both counts below cover sixty seconds, twice the frames asked for here: 3000 physics
        // steps are 50 a second, and 60 / 0.07 gives 857 ticks. An interval is 4.2 frames, so
        // rounding each one up to 5 would give only 720.
        Assert.Equal(0, _host.GarbageOver(frames: 30 * Clock.FramesPerSecond));
        Assert.Equal((3000, 857), (_runner.PhysicsSteps, ticks));
    }

    private static IEnumerator<Wait> Sleep(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    private sealed class Runner : Component, IPhysicsStep
    {
        public int PhysicsSteps { get; private set; }

        public void PhysicsStep() => PhysicsSteps++;
    }
}
