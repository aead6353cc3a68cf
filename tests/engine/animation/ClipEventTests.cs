/*
 * Tests when an Animator announces the events marked on a clip. Listen attaches an animator whose
 * Announced handler appends names to _heard, so the joined text shows both order and count. Speed,
 * direction, interruption and jumps in time are varied against the same one-second clip.
 */
namespace Engine.Tests;

public sealed class ClipEventTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// At sixty steps a second, speed 130 covers 130 / 60 = 2.17 passes in one frame: two full
    /// rounds and the a that opens the third.
    /// </summary>
    [Theory]
    [InlineData(0.05f, false, 1500, "abc")]
    [InlineData(1, false, 200, "abc")]
    [InlineData(500, false, 3, "abc")]
    [InlineData(0.05f, true, 2500, "abcabca")]
    [InlineData(1, true, 120, "abcabca")]
    [InlineData(130, true, 1, "abcabca")]
    public void EachIsAnnouncedOnceAPass(float speed, bool loops, int frames, string expected)
    {
        Listen(new AnimationGraph().State(Marked(loops))).Speed = speed;
        _host.Step(frames);
        Assert.Equal(expected, string.Concat(_heard));
    }

    [Fact]
    public void ABackwardStateAnnouncesThemBackwards()
    {
        Listen(new AnimationGraph().State("Back", Marked(), speed: -1)).Play("Back", 1);
        _host.Run(2);
        Assert.Equal("cba", string.Concat(_heard));
    }

    [Theory]
    [InlineData(false, "abc")]
    [InlineData(true, "a")]
    public void OnlyAStateThatLeavesByItselfAnnouncesTheRest(bool interrupted, string expected)
    {
        // The trigger at 0.2 seconds comes before b at 0.5, so b and c are dropped; a state that
        // leaves by its own exit still announces them.
        var animator = Listen(
            new AnimationGraph().State(Marked()).Triggered("Idle", fade: 1).After("Marked", "Idle", 0.05f, 0.4f));
        _host.Run(0.2f);
        if (interrupted) animator.Trigger("Idle");
        _host.Run(2);
        Assert.Equal(("Idle", expected), (animator.State, string.Concat(_heard)));
    }

    [Fact]
    public void ScrubbingPosesAtOnceAndInSilence()
    {
        var animator = Listen(new AnimationGraph().State(Marked().Scale(0, (0, 0), (1, 4, Ease.Linear))));
        animator.Speed = 0;
        animator.Play("Marked", 0.75f);
        animator.Evaluate();
        Assert.Equal(3, animator.Node.LocalScale.X, 0.001f);

        _host.Run(1);
        // The jump to 0.75 skipped a and b, so only c is left to hear.
        animator.Speed = 1;
        _host.Run(1);
        Assert.Equal(["c"], _heard);
    }

    /// <summary>
    /// Events are added out of order, yet must be announced by time.
    /// </summary>
    private static Clip Marked(bool loops = false) =>
        new Clip("Marked", 1) { Loops = loops }.Event(1, "c").Event(0, "a").Event(0.5f, "b");

    private Animator Listen(AnimationGraph graph)
    {
        var animator = Scene.Root.Child("Actor").Add(new Animator { Graph = graph });
        animator.Announced += announced => _heard.Add(announced.Name);
        return animator;
    }
}
