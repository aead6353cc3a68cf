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

    /// <summary>The materials that the shoe starts with, put on in this order.</summary>
    public required IReadOnlyList<SelectionButton> SelectionsOnStart { get; init; }

    /// <summary>The rows; they move onto the game's canvas when the level starts.</summary>
    public required Group UiParent { get; init; }

    public required ParticleEmitter DonePS { get; init; }

    public void Init()
    {
        if (Controller.Instance is { } controller)
        {
            UiParent.Node.SetParent(controller.GameCanvas.Node);
            UiParent.Node.SiblingIndex = 0; // under the hint and the Done button
        }

        UiParent.Node.Active = true;
        UiParent.PopIn();
        foreach (var button in SelectionsOnStart) button.SetOnStart();
    }

    public void Done()
    {
        UiParent.BlocksPointer = false;
        UiParent.PopOut();
        DonePS.Play();
        Finished?.Invoke();
    }
}
