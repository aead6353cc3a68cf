/*
 * Builds the whole minigame and returns its manager. Create sets up once what outlives a round:
 * the camera, the shooter, the ball in the hand, the red frame and the touch area. It then wraps
 * each entry of Rounds in a template that builds that round around those shared objects.
 */
using Art;
using Engine.UI;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.UnderPressure;

/// <summary>The scene objects that all levels share.</summary>
internal sealed record Components(
    UnderPressureShooterBehaviour Shooter, Node Hand, Animator CamAnimator, Animator FrameAnimator, GenericInputHandler Input);

/// <summary>Builds the free throws under pressure: the shooter at the line, the camera, and the list of rounds.</summary>
public static class UnderPressureTemplate
{
    private const int Prize = 50;

    public static MiniGameManager Create()
    {
        var root = new Node("Under pressure");
        var (camera, camAnimator) = CameraCrane.Build(root, PressureCamera.Graph);
        var player = ShotStage.Shooter(root, FreeThrowMoves.Graph).At(RoundScene.Line.Position);
        var sweat = Effects.Sweat(player).At(0, 1.75f, 0).OnCue();
        // The ball in the hand is a separate one from those that RoundScene builds for throwing,
        // and it starts hidden. As the rounds share these objects, whatever state one round leaves
        // on them is there for the next.
        var shared = new Components(
            player.Node.Add(new UnderPressureShooterBehaviour(player.Animator, sweat)),
            Hand: player.BallSocket.Adopt(Balls.Create()).Node.Inactive(),
            camAnimator,
            PressureWidgets.Frame(root.Canvas("Frame", CanvasOrders.Touch + 1)),
            root.TouchArea());

        return root.Add(new UnderPressureMiniGameManager
        {
            GameType = MiniGameTypes.UnderPressure,
            AttributeLevels = AttributeLevels.Gain(brain: 15, muscle: 5),
            EndGameScore = Prize,
            BasketballPlayer = InGameCharacterBehaviour.AddTo(player),
            Camera = camera,
            Game = root.Child("Game").Add(new UnderPressureManager
            {
                LevelList = [.. Rounds.All.Select(TemplateOf)],
                GameStartDelay = 0.2f,
                GameFinishDelay = 2.6f,
            }),
        });

        // Returns a function instead of a scene, so a round is built when its template is called,
        // and each call builds a new one.
        Template<UnderPressureLevelManager> TemplateOf(Round round) => () => RoundScene.Build(round, shared);
    }
}
