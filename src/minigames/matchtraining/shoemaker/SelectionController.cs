using Art;
using MiniGameSystem;

namespace MiniGames.ShoeMaker_Minigame.ShoeMakerScripts;

/// <summary>Puts materials on the shoe, and marks the choice on the part's row.</summary>
public sealed class SelectionController : Component
{
    /// <summary>The meshes of one part of the shoe.</summary>
    public sealed record SelectionRenderers(IReadOnlyList<MeshRenderer> Renderers);

    /// <summary>The player has put a new material on a part: the part's id and the material.</summary>
    public event Action<int, Material>? Chosen;

    /// <summary>In the order of the parts' ids.</summary>
    public required IReadOnlyList<SelectionRenderers> SelectionRendererGroups { get; init; }

    /// <summary>A marker for each part, in the order of the parts' ids.</summary>
    public required IReadOnlyList<Node> SelectionIndicators { get; init; }

    /// <summary>Whether the player has chosen a material for each part.</summary>
    public IReadOnlyList<bool> SelectionsMade => Made;

    private bool[] Made => field ??= new bool[SelectionRendererGroups.Count];

    public void ChangeSelection(int selectionId, Material selectedMaterial, Vector3 selectedButtonPosition, bool setOnStart)
    {
        SoundManager.PlayOneShotWithRandomPitch(SoundTypes.Selection, 0.9f, 1.1f);
        var renderers = SelectionRendererGroups[selectionId].Renderers;
        var isNew = renderers.Any(renderer => !ReferenceEquals(renderer.Material, selectedMaterial));
        foreach (var renderer in renderers) renderer.Material = selectedMaterial;
        var indicator = SelectionIndicators[selectionId];
        indicator.Position = selectedButtonPosition;
        if (setOnStart)
        {
            indicator.Active = true;
            return;
        }

        Made[selectionId] = true;
        if (isNew) Chosen?.Invoke(selectionId, selectedMaterial);
    }

    /// <summary>Schedules the Done button once every part has been chosen. The shipped workshop does not call it.</summary>
    public void CheckSelectionsMade()
    {
        if (Made.All(made => made)) Controller.Instance?.ActivateDoneButtonWithDelay();
    }
}
