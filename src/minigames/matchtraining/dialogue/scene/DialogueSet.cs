using Art;
using Engine.UI;
using MiniGameSystem;

namespace MiniGames.Dialogue;

/// <summary>What every conversation is played on: a camera on a crane, the player in a seat, and a canvas.</summary>
internal sealed record DialogueSet(
    Node Root, Camera Camera, Animator CameraAnimator, Person Player, InGameCharacterBehaviour BasketballPlayer, Node Canvas)
{
    private const float FieldOfView = 36;

    /// <param name="looks">How the current character is dressed for it.</param>
    /// <param name="moves">The player's, in the seat.</param>
    public static DialogueSet Build(
        string name, AnimationGraph cameraGraph, Func<Characters, Appearance> looks, Spot seat, AnimationGraph moves)
    {
        var root = new Node(name);
        var (camera, cameraAnimator) = CameraCrane.Build(root, cameraGraph);
        camera.FieldOfView = FieldOfView;
        var player = root.Player(moves, looks).Placed(seat);
        var dressed = InGameCharacterBehaviour.AddTo(player, looks);
        return new(root, camera, cameraAnimator, player, dressed, root.Canvas("Canvas", order: 1));
    }
}
