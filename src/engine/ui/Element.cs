namespace Engine.UI;

/// <summary>A component of an interface node. It gives its node a <see cref="UI.Box"/> if there is none.</summary>
public abstract class Element : Component
{
    public Box Box => Box.Of(this);

    private protected override void OnAttach() => LayoutQueue.ContentChanged(Box.Node);

    /// <summary>Sets a field that the room it needs depends on.</summary>
    private protected void Resize<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        if (IsAlive) LayoutQueue.ContentChanged(Node);
    }
}
