/*
 * Checks the SDK's event bus together with FunctionBinder and Pipeline, which are used along with
 * it. Most tests register listeners under a short name, send that event and compare the text, list
 * or count that the listeners leave behind. Listeners are chosen by the shape of the data or by a
 * filter, and run in a set order. The bus is static and keeps listeners and emitted events between
 * calls, so each test runs in an isolated body. Tests that depend on frames or owners also start a
 * host.
 */
using static Veltrum.VeltrumSDK;

namespace Veltrum.Tests;

public class BusTests
{
    [Fact]
    public void Data_decides_who_hears_and_order_decides_when() => Isolated.Run(static () =>
    {
        var heard = new List<string>();
        AddListener("E", () => heard.Add("second"));
        // Order 0 runs before the listener with the default order and 9 after it, whatever the
        // order of registration.
        AddListener("E", () => heard.Add("first"), order: 0);
        AddListener("E", () => heard.Add("third"), order: 9);
        AddListener<int>("E", number => heard.Add($"data {number}"));
        AddListener("E", "other filter", () => heard.Add("filtered"));

        SendSDKEvent("E");
        SendSDKEvent("E", 7);
        // Text as the second argument is a filter, not data, so only the listener registered with
        // that filter hears it.
        SendSDKEvent("E", "other filter");
        Assert.Equal(["first", "second", "third", "data 7", "filtered"], heard);
    });

    [Fact]
    public void A_listener_that_throws_is_logged_and_ends_that_send_only() => Isolated.Run(static () =>
    {
        using var log = new LogRecorder();
        var heard = "";
        AddListener("E", () => heard += "a");
        // On the first send the text is "a", one letter long, so this throws and "c" is not
        // reached. On the second it is "aa", so "b" and "c" follow, giving "aabc".
        AddListener("E", () => heard += heard.Length == 1 ? throw new InvalidOperationException("broken") : "b");
        AddListener("E", () => heard += "c");

        SendSDKEvent("E");
        SendSDKEvent("E");
        // A filter nobody registered is logged as an error and not thrown to the sender.
        SendSDKEvent("E", "no such filter");
        Assert.Equal("aabc", heard);
        Assert.Collection(log.Of(LogType.Error),
            error => Assert.StartsWith("System.InvalidOperationException: broken", error.Text),
            error => Assert.Contains("KeyNotFoundException", error.Text));
        Assert.Empty(log.Of(LogType.Exception));
    });

    [Fact]
    public void An_invoker_marks_its_event_at_once_and_calls_its_entry_unguarded() => Isolated.Run(static () =>
    {
        var heard = new List<object>();
        AddListener("E", heard.Add);
        AddListener("E", () => throw new InvalidOperationException("broken"));

        // Binding alone marks the event as emitted. The 0 given here is not delivered; listeners
        // get what the invoker is called with.
        BindSDKEventInvoker("E", data: 0, out Action<object> withData);
        BindSDKEventInvoker("E", out Action withoutData);
        Assert.True(IsEventEmitted("E"));
        withData(7);
        Assert.Equal([7], heard);
        // An invoker has no guard: the listener's exception reaches the caller, whereas
        // SendSDKEvent logs it.
        Assert.Throws<InvalidOperationException>(withoutData);
    });

    [Fact]
    public void Changes_during_a_send_count_from_the_next() => Isolated.Run(static () =>
    {
        var heard = "";
        AddListener("E", Swap);
        AddListener("E", Old);

        // Swap removes Old and adds a new listener during this send, yet Old still runs and the
        // new one waits for the second send.
        SendSDKEvent("E");
        SendSDKEvent("E");
        Assert.Equal("old new ", heard);
        Assert.Throws<KeyNotFoundException>(() => RemoveListener("Unknown", Old));

        void Old() => heard += "old ";

        void Swap()
        {
            RemoveListener("E", Swap);
            RemoveListener("E", Old);
            AddListener("E", () => heard += "new ");
        }
    });

    [Fact]
    public void Trigger_once_closes_the_whole_entry() => Isolated.Run(static () =>
    {
        var calls = 0;
        AddListener("E", () => calls++);
        // The data listener adds 10 once and then closes the event for everyone. The plain
        // listener never counts, not even on the last send, which would otherwise reach it.
        AddListener("E", _ => calls += 10, triggerOnce: true);

        SendSDKEvent("E", 1);
        SendSDKEvent("E", 1);
        SendSDKEvent("E");
        Assert.Equal(10, calls);
    });

    [Fact]
    public void Listeners_end_with_their_owner_even_in_mid_send() => Isolated.Run(static () =>
    {
        using var host = new TestHost();
        var (level, calls) = (Scene.Root.Child("Level"), 0);
        Action<int> removed = _ => calls++;
        // Registered first, so the level is gone before the send gets to the listeners it owns.
        // They have to be skipped although the send is already under way.
        AddListener("E", level.Destroy);
        AddListener(level, "E", () => calls++);
        DoIfOrWhenOccured(level, "E", () => calls++);
        AddListener<int>(level, "E", _ => calls++);
        AddListener(Scene.Root, "E", removed);
        // Removal needs the same delegate that was added, which is why it is held in a variable.
        RemoveListener("E", removed);

        SendSDKEvent("E");
        SendSDKEvent("E", 1);
        Assert.Equal(0, calls);
    });

    [Fact]
    public void The_bus_remembers_an_event_until_the_end_of_the_frame_that_consumes_it() => Isolated.Run(static () =>
    {
        using var host = new SdkHost();
        var calls = 0;
        SendSDKEvent("A");
        // "A" has already been sent, so the action runs at once instead of waiting.
        DoIfOrWhenOccured("A", () => calls++);
        Assert.Equal(1, calls);

        // "B" was never sent, so the answer is false and "A" is not used up: the next call can
        // still consume it.
        Assert.False(ConsumeIfEmitted("A", "B"));
        host.Step();
        // Consumed, but still marked as emitted until the frame ends; the step after this clears
        // it.
        Assert.True(ConsumeIfEmitted("A") && IsEventEmitted("A"));
        host.Step();
        Assert.False(IsEventEmitted("A"));
    });

    [Fact]
    public void The_binder_keeps_shapes_apart_and_the_latest_binding() => Isolated.Run(static () =>
    {
        FunctionBinder.Bind("K", () => 1L);
        FunctionBinder.Bind("K", () => 2L);
        Assert.Equal(2, FunctionBinder.Get<long>("K"));
        // The bound function returns a long, and no conversion to int is made.
        Assert.Throws<InvalidCastException>(() => FunctionBinder.Get<int>("K"));
        // What is bound returns a value, so there is no plain action to run. SafeRun answers
        // false, while Run with an argument throws.
        Assert.False(FunctionBinder.SafeRun("K"));
        Assert.Throws<KeyNotFoundException>(() => FunctionBinder.Run("K", 1));

        RewardedResult? result = null;
        AddListener<RewardedResult>("MediationRVHandle_OnRewardedResulted", sent => result = sent);
        // No SDK has been started, so the request is answered at once, over the bus, with a result
        // of false.
        ShowRewardedAd("balls");
        Assert.Equal(new RewardedResult("balls", false), result);
    });

    [Fact]
    public void A_gate_decides_once_and_stays_with_the_bus() => Isolated.Run(static () =>
    {
        using var host = new SdkHost();
        var outcomes = new List<string>();
        var decided = Decide(outcomes);
        var repeating = Pipeline.Create().AddSuccessCallback(() => outcomes.Add("again")).RunRepeatedly();
        // Two frames give two "again". After StopEvaluation the next two add nothing.
        host.Step(2);
        repeating.StopEvaluation();
        host.Step(2);

        GC.Collect();
        Assert.Equal(["failed", "again", "again"], outcomes);
        // The test holds only a weak reference, so a gate that survives the collection is being
        // held elsewhere.
        Assert.True(decided.IsAlive);
    });

    [Fact]
    public void A_text_listener_is_kept_but_no_send_reaches_it() => Isolated.Run(static () =>
    {
        var heard = new List<string>();
        Action<string> text = said => heard.Add($"text {said}");
        AddListener("T", NO_FILTER_KEY, text, triggerOnce: false);
        AddListener<object>("T", data => heard.Add($"object {data}"));
        // The cast to object selects the overload that sends data; a plain string would be taken
        // as a filter.
        SendSDKEvent("T", (object)"x");
        // Removing the text listener works without an error, which shows that it was registered
        // even though it heard nothing.
        RemoveListener("T", text);
        SendSDKEvent("T", (object)"y");
        Assert.Equal(["object x", "object y"], heard);
    });

    [Fact]
    public void A_text_condition_is_kept_by_a_gate_but_never_decides_it() => Isolated.Run(static () =>
    {
        var (asked, outcome) = (false, "");
        // The text condition is never asked, and the gate passes on the other condition alone.
        Pipeline.Create()
            .AddSuccessCondition(text => asked = true).AddSuccessCondition(() => true)
            .AddSuccessCallback(() => outcome = "passed").AddFailCallback(() => outcome = "failed")
            .Evaluate();
        Assert.Equal((false, "passed"), (asked, outcome));
    });

    [Fact]
    public void A_steady_frame_makes_no_garbage_while_the_game_polls_for_ads() => Isolated.Run(static () =>
    {
        using var host = new SdkHost().Consenting();
        // Asks on every update, so any allocation in the check would show up in the measurement
        // below.
        AddListener(VeltrumEvent.Engine.ON_UPDATE, () => IsRewardedAdReady());
        Assert.Equal(0, host.GarbageOver(300));
    });

    /// <summary>
    /// Kept out of line so that no reference to the gate lingers in the caller's frame, which would
    /// keep it alive and make the check after the collection meaningless.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference Decide(List<string> outcomes)
    {
        // Both conditions hold, and the outcome is "failed": a met fail condition outweighs a met
        // success condition.
        var gate = Pipeline.Create()
            .AddSuccessCondition(() => true).AddFailCondition(() => true)
            .AddSuccessCallback(() => outcomes.Add("passed")).AddFailCallback(() => outcomes.Add("failed"));
        gate.Evaluate();
        return new WeakReference(gate);
    }
}
