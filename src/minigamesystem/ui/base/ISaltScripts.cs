namespace MiniGameSystem;

/// <summary>An element or micro-game whose own node is not what is switched to show and hide it.</summary>
public interface ISaltScripts
{
    Node ParentGameObject { get; }

    Node MainGameObject { get; }

    void Enable() => ParentGameObject.Active = MainGameObject.Active = true;

    void Disable() => ParentGameObject.Active = MainGameObject.Active = false;
}
