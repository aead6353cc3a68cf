namespace Engine;

/// <summary>A way from one state, or from any when <paramref name="From"/> is absent, to another.</summary>
/// <param name="ExitTime">The normalised time that the old state must reach first.</param>
internal sealed record Transition(string? From, string To, float Fade, float? ExitTime, Condition[] Conditions)
{
    public string? Trigger { get; } = Conditions.FirstOrDefault(condition => condition.IsTrigger)?.Parameter;

    public bool IsOpen(in Playback current, Dictionary<string, float> parameters)
    {
        // From any state, only a trigger may restart the state itself; a lasting condition would do so every frame.
        var leadsFromHere = From is null ? Trigger is not null || To != current.State.Name : From == current.State.Name;
        if (!leadsFromHere || ExitTime is { } exit && !current.HasReached(exit)) return false;

        foreach (var condition in Conditions)
            if (!condition.Test(parameters[condition.Parameter])) return false;
        return true;
    }
}
