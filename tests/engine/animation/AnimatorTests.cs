/*
 * Tests how an Animator walks an AnimationGraph and writes the result to nodes: triggers,
 * conditions, cross-fades, blends, layers, loops and limb reach. Animate puts an animator on the
 * body with the body and the arm as targets, the host advances time, and the assertions read
 * positions and angles from those nodes. The host is the first instance field because initialisers
 * run in written order and the nodes come from Scene.Root.
 */
namespace Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Moves the body linearly from x = 0 to 10 in one second, so x tells how long the clip has
    /// been playing.
    /// </summary>
    private static readonly Clip Slide = new Clip("Slide", 1).Position(Bone.Body, (0, 0, 0, 0), (1, 10, 0, 0, Ease.Linear));

    private readonly TestHost _host = new();
    private readonly Node _body = Scene.Root.Child("Body");
    private readonly Node _arm = Scene.Root.Child("Arm");

    private enum Bone { Body, Arm }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TriggersSetWhileInactiveAreAnsweredInTheOrderTheyCame()
    {
        var animator = Animate(new AnimationGraph().State("Idle").Triggered("Open", Slide).Triggered("Reset")).Inactive();
        // Both triggers wait while the node is inactive. Answered in order they pass through Reset
        // and end in Open; the reverse order would end in Reset.
        animator.Trigger("Reset");
        animator.Trigger("Open");
        _host.Run(1);
        Assert.Equal("Idle", animator.State);

        _body.Active = true;
        _host.Run(0.5f);
        Assert.Equal("Open", animator.State);
    }

    [Fact]
    public void ALastingConditionEntersItsStateOnce()
    {
        var animator = Animate(new AnimationGraph().State("Idle").State(Slide)
            .When([Condition.Is("moving", true), Condition.Is("lane", 2)], to: "Slide"));
        animator.Set("moving", true);
        _host.Run(0.5f);
        // The conditions first hold together here. Half a second later x is 5; entering the state
        // again on later frames would have kept x near 0.
        animator.Set("lane", 2);
        _host.Run(0.5f);
        Assert.Equal(5, _body.Position.X, 0.01f);
    }

    [Fact]
    public void AnInterruptedCrossFadeNeverJumps()
    {
        var animator = Animate(new AnimationGraph().State(Hold(0)));
        var last = 0f;
        foreach (var target in new[] { 10, -10, 10, 3 })
        {
            animator.CrossFade(Hold(target), 0.5f);
            // Twelve frames are 0.2 seconds, so a fade of 0.5 is cut off at 40 percent by the next
            // one. The iterator stores the position after the check, which compares a frame with
            // the one before it.
            for (var frame = 0; frame < 12; frame++, last = _body.Position.X)
            {
                _host.Step();
                Assert.Equal(last, _body.Position.X, 1f);
            }
        }

        // Outlasts the 0.3 seconds left of the last fade, after which only one entry may remain in
        // the mix.
        _host.Run(0.5f);
        Assert.Equal((3, 1), (_body.Position.X, animator.Mix.Length));
    }

    [Fact]
    public void AValueIsGivenBackAndThenLeftAlone()
    {
        _body.Position = Vector3.Up;
        Animate(new AnimationGraph().State("Idle", new Clip("Idle", 1) { Loops = true }).Triggered("Go", Slide, then: "Idle"))
            .Trigger("Go");
        _host.Run(1.5f);
        Assert.Equal(Vector3.Up, _body.Position);

        // Nothing that plays now drives the position, so a value set from outside must survive
        // further frames.
        _body.Position = Vector3.One;
        _host.Step(5);
        Assert.Equal(Vector3.One, _body.Position);
    }

    [Fact]
    public void BlendsAndMaskedLayersMixByWeight()
    {
        // The clip also holds the body at 100, but the layer is masked to the arm. The body
        // therefore shows only the blend, 0.75 * 0 + 0.25 * 8 = 2, and the arm turns 0.5 * 80 = 40
        // degrees.
        var wave = Hold(100).Rotation(Bone.Arm, (0, 0, 0, 80));
        var animator = Animate(new AnimationGraph().Blend("Walk", "side", (-1, Hold(-4)), (0, Hold(0)), (1, Hold(8)))
            .Layer(new AnimationGraph().State(wave), 0, Bone.Arm));
        animator.Set("side", 0.25f);
        animator.SetLayerWeight(1, 0.5f);
        _host.Step();
        Assert.Equal(2, _body.Position.X, 0.001f);
        Assert.Equal(40, _arm.LocalEuler.Z, 0.01f);
    }

    [Fact]
    public void AGraphTellsWhatEachNameIsToIt()
    {
        var graph = new AnimationGraph().State("Idle").State(Slide.Event(0.5f, "Halfway")).On("Opening", to: "Slide")
            .When([Condition.Above("speed", 1)], to: "Idle")
            .Layer(new AnimationGraph().State("Still").Triggered("Wave"));
        // Triggered declares a state and a trigger of one name, so Wave has both flags, even
        // though it belongs to a layer.
        Assert.Equal(
            [NameKinds.State, NameKinds.State, NameKinds.Trigger, NameKinds.Value, NameKinds.Event,
                NameKinds.State | NameKinds.Trigger, NameKinds.None],
            new[] { "Idle", "Slide", "Opening", "speed", "Halfway", "Wave", "Open" }.Select(graph.KindsOf));
    }

    [Fact]
    public void ALoopClosesSmoothly()
    {
        // There is no key at the end of the second, so the curve must run from -1 back to the
        // first key. Frames 59 and 61 lie evenly around the seam and must mirror each other.
        Animate(new AnimationGraph().State(new Clip("Sway", 1) { Loops = true }.Position(0, (0, 0), (0.25f, 1), (0.75f, -1))));
        _host.Step(59);
        var before = _body.Position.X;
        _host.Step(2);
        Assert.InRange(before, -0.1f, -0.05f);
        Assert.Equal(-before, _body.Position.X, 0.001f);
    }

    [Fact]
    public void PlayingMakesNoGarbage()
    {
        var animator = Animate(new AnimationGraph().State(Slide.Event(0.5f, "Half")).Triggered("Hop", Hold(1), then: "Slide"));
        // The event fires Hop, which returns to Slide, so the measured run includes events,
        // triggers and transitions.
        animator.On("Half", () => animator.Trigger("Hop"));
        Assert.Equal(0, _host.GarbageOver(300));
    }

    /// <summary>
    /// The hand starts at (0, 2, 0) and the target is (1, 1, 0); weight 0.5 lands midway, at (0.5,
    /// 1.5, 0). Ten steps would expose a bend that adds to the previous one.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 0)]
    [InlineData(0.5f, 0.5f, 1.5f, 0)]
    [InlineData(0, 0, 2, 0)]
    public void ReachBendsALimbByItsWeightWithoutPilingUp(float weight, float x, float y, float z)
    {
        var elbow = _arm.Child("Elbow", Vector3.Up);
        var (hand, pole) = (elbow.Child("Hand", Vector3.Up), Scene.Root.Child("Pole", new Vector3(0, 0, -5)));
        _arm.Add(new Reach { Upper = _arm, Lower = elbow, Tip = hand, Target = _body.At(1, 1, 0), Pole = pole, Weight = weight });
        _host.Step(10);
        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, z), hand.Position), 0.001f);
        Assert.Equal(weight > 0, elbow.Position.Z < -0.1f);
    }

    private static Clip Hold(float x) => new Clip("Hold", 1).Position(Bone.Body, (0, x, 0, 0));

    /// <summary>
    /// The order of Targets must match Bone, whose numbers pick the node a curve moves.
    /// </summary>
    private Animator Animate(AnimationGraph graph) => _body.Add(new Animator { Graph = graph, Targets = [_body, _arm] });
}
