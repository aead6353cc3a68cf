namespace Engine;

/// <summary>A test on an animator's parameter that a transition waits for.</summary>
public sealed class Condition
{
    private Condition(string parameter, Func<float, bool> test, bool isTrigger = false) =>
        (Parameter, Test, IsTrigger) = (parameter, test, isTrigger);

    internal string Parameter { get; }

    internal Func<float, bool> Test { get; }

    internal bool IsTrigger { get; }

    /// <summary>The trigger is set; the transition uses it up.</summary>
    public static Condition Trigger(string name) => new(name, static value => value != 0, isTrigger: true);

    public static Condition Is(string name, bool expected) => new(name, value => value != 0 == expected);

    public static Condition Is(string name, int expected) => new(name, value => value == expected);

    public static Condition Above(string name, float limit) => new(name, value => value > limit);

    public static Condition Below(string name, float limit) => new(name, value => value < limit);
}
