namespace Engine.UI;

/// <summary>A component of an interface node. It gives its node a <see cref="UI.Box"/> if there is none.</summary>
public abstract class Element : Component
{
    public Box Box => Box.Of(this);

    private protected override void OnAttach() => Box.Of(this);
}
