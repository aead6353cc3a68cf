/*
 * Checks that listeners, time scales, loads and held references end with the node that owns them.
 * Most tests make owners with Scope, destroy them in some order and look at what is left. The host
 * gives them the scene root and the frames, though many effects must show at once, without a step.
 */
namespace Engine.Tests;

public sealed class LifetimeTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Listeners_end_with_their_owner_even_one_that_never_woke()
    {
        var signal = new Signal<int>();
        var heard = new List<string>();
        var level = new Node("Level");
        signal.Listen(level.Child("Part"), value => heard.Add($"level {value}"));
        signal.ListenOnce(Scene.Root, value => heard.Add($"once {value}"));

        signal.Raise(1);
        level.Destroy();
        // The owner is already destroyed, so this listener must not be kept; the count of 0 below
        // would show it.
        signal.Listen(level, value => heard.Add($"late {value}"));
        signal.Raise(2);

        Assert.Equal(["level 1", "once 1"], heard);
        Assert.Equal(0, signal.ListenerCount);
    }

    [Fact]
    public void A_raise_skips_listeners_removed_or_added_during_it()
    {
        var signal = new Signal();
        var heard = "";
        void Removed() => heard += "removed ";
        signal.ListenOnce(Scene.Root, () =>
        {
            // Removed turns into a new delegate here and another one below. They are equal, having
            // the same method and closure, so Remove finds the listener.
            signal.Remove(Removed);
            signal.Listen(Scene.Root, () => heard += "added ");
        });
        signal.Listen(Scene.Root, Removed);

        signal.Raise();
        Assert.Equal("", heard);
        // The listener added in the first raise is heard only now, and once, because its adder was
        // used up.
        signal.Raise();
        Assert.Equal("added ", heard);
    }

    [Fact]
    public void The_time_scale_comes_back_in_whatever_order_its_claimants_go()
    {
        var (level, chest, wheel) = (Scope(), Scope(), Scope());
        Clock.SetScale(level.Child("Ball"), 0.2f);
        Clock.SetScale(chest, 0);
        Clock.SetScale(wheel, 0);
        Clock.SetScale(level.Child("Hoop"), 0.5f);

        chest.Destroy();
        // The wheel's claim of 0 still stands after the chest's has gone.
        Assert.Equal(0, Clock.Scale);
        Clock.ReleaseScale(wheel);
        // The latest remaining claim wins, not the smallest: 0.5 was set after 0.2.
        Assert.Equal(0.5f, Clock.Scale);
        level.Destroy();
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void A_load_answers_next_frame_unless_its_owner_is_gone()
    {
        var answers = new List<string?>();
        var gone = Scope();
        Assets.Register("greeting", "hello");
        Assets.Load<string>(Scene.Root, "greeting", answers.Add);
        Assets.Load<string>(Scene.Root, "missing", answers.Add);
        Assets.Load<string>(gone, "greeting", answers.Add);
        // The load was asked for while its owner lived; destroying the owner before the next frame
        // must silence the answer. A missing asset does answer, with null.
        gone.Destroy();

        Assert.Empty(answers);
        _host.Step();
        Assert.Equal(["hello", null], answers);
    }

    [Fact]
    public void A_sole_forgets_its_object_when_that_is_destroyed_and_not_before()
    {
        var sole = new Sole<Node>();
        var (first, second) = (Scope(), Scope());
        sole.Value = first;
        sole.Value = second;
        // The sole has moved on to the second node, so the end of the first must not clear it.
        first.Destroy();
        Assert.Same(second, sole.Value);

        var watched = HeldAndDestroyed(sole);
        GC.Collect();
        Assert.Null(sole.Value);
        Assert.False(watched.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that the node's local variable dies with this call. Inlined, it might
    /// keep the node alive through the collection and spoil the check.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference HeldAndDestroyed(Sole<Node> sole)
    {
        var level = Scope();
        sole.Value = level;
        level.Destroy();
        return new WeakReference(level);
    }

    private static Node Scope() => Scene.Root.Adopt(new Node("Scope") { IsScope = true });
}
