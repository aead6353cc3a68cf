using Art;
using MiniGameSystem;

namespace MiniGames.ShoeMaker_Minigame.ShoeMakerScripts;

/// <summary>One part of the shoe, and the marker on its row.</summary>
public sealed record SelectionRenderers(MeshRenderer Renderer, Node Indicator);

/// <summary>Puts materials on the shoe.</summary>
public sealed class SelectionController : Component
{
    /// <summary>The player has changed a part.</summary>
    public event Action<SelectionButton>? Chosen;

    /// <summary>In the order of the parts' ids.</summary>
    public required IReadOnlyList<SelectionRenderers> Parts { get; init; }

    public void ChangeSelection(SelectionButton button, bool setOnStart)
    {
        SoundManager.PlayOneShotWithRandomPitch(SoundTypes.Selection, 0.9f, 1.1f);
        var (renderer, indicator) = Parts[button.SelectionTypeId];
        var isNew = !ReferenceEquals(renderer.Material, button.SelectionMaterial);
        renderer.Material = button.SelectionMaterial;
        indicator.LocalPosition = button.Node.LocalPosition;
        if (setOnStart) return;

        VibrationManager.Vibrate(HapticKind.Selection);
        if (isNew) Chosen?.Invoke(button);
    }
}
