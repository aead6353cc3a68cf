using Art;
using Engine.UI;

namespace MiniGames.ShoeMaker_Minigame.ShoeMakerScripts;

/// <summary>One shoe in its workshop, with a row of materials for each of its parts.</summary>
public sealed class Level : Component
{
    public event Action? Finished;

    public required SelectionController SelectionController { get; init; }

    /// <summary>The shoe.</summary>
    public required Node LookObject { get; init; }

    public required IReadOnlyList<SelectionSection> Sections { get; init; }

    public required Group UiParent { get; init; }

    public required ParticleEmitter DonePS { get; init; }

    public void Init()
    {
        foreach (var section in Sections) section.SetOnStart();
        UiParent.PopIn();
    }

    public void Done()
    {
        UiParent.BlocksPointer = false;
        UiParent.PopOut();
        DonePS.Play();
        Finished?.Invoke();
    }
}
