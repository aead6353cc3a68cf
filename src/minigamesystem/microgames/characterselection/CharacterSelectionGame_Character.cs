using Art;

namespace MiniGameSystem.CharacterSelection;

/// <summary>A character who waits in street clothes to be picked, and then changes into the team's kit.</summary>
public sealed class CharacterSelectionGame_Character : Component
{
    public required Characters CharId { get; init; }

    public required Person Model { get; init; }

    public required Node ParticleContainer { get; init; }

    public void CharacterPicked()
    {
        Model.Animator.Trigger(PodiumMoves.SelectedTrigger);
        Model.Appearance = Cast.InKit(CharId);
        ParticleContainer.Active = true;
    }

    public void CharacterDisPicked() => Model.Animator.Trigger(PodiumMoves.NotSelectedTrigger);
}
