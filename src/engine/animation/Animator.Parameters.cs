namespace Engine;

public sealed partial class Animator
{
    // A set trigger holds its turn, so that triggers set in one frame are answered in that order.
    private readonly Dictionary<string, float> _parameters = [];
    private int _triggersSet;

    public bool HasParameter(string name) => Graph.Parameters.ContainsKey(name);

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void Trigger(string name) => Set(name, ++_triggersSet);

    public void ResetTrigger(string name) => Set(name, 0);

    public void Set(string name, bool value) => Set(name, value ? 1 : 0);

    /// <summary>Sets a float or an int parameter. One that the graph lacks is reported, once.</summary>
    public void Set(string name, float value)
    {
        if (!_parameters.ContainsKey(name)) Log.Warning($"{this} has no parameter {name}.");
        _parameters[name] = value;
    }

    public float ValueOf(string name) => _parameters.GetValueOrDefault(name);

    // Every layer gets to see a trigger before it is used up.
    private void TakeTransitions()
    {
        using var used = Scratch<string>.Rent();
        foreach (var layer in _layers)
            if (layer.TakeTransition() is { } trigger) used.Items.Add(trigger);
        foreach (var trigger in used.Items) _parameters[trigger] = 0;
    }
}
