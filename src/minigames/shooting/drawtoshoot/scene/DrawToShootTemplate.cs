using Art;
using Engine.UI;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.DrawToShoot;

/// <summary>Builds the game in which shots are drawn.</summary>
public static class DrawToShootTemplate
{
    private const int Money = 50;

    public static MiniGameManager Create()
    {
        var root = new Node("Draw to shoot");
        var (camera, crane) = CameraCrane.Build(root, CameraMoves.Graph);
        var shooter = ShotStage.Shooter(root, DrawMoves.Graph);

        return root.Add(new DrawToShootMiniGameManager
        {
            GameType = MiniGameTypes.DrawToShoot,
            AttributeLevels = AttributeLevels.Gain(brain: 10, muscle: 5),
            Background = new(SoundTypes.StreetBackground, Volume: 0.1f),
            BasketballPlayer = shooter.Node.Add(new InGameCharacterBehaviour { Model = shooter }),
            EndGameScore = Money,
            Controller = root.Add(new Controller
            {
                GameCamera = camera,
                CameraAnimator = crane,
                Levels = [() => ShotScene.Build(shooter)],
                Character = shooter.Node.Add(new CharacterController { Model = shooter }),
                NodeCreator = root.Add(new NodeCreator
                {
                    InputHandler = root.Canvas("Touch", order: -10).Add(new GenericInputHandler()),
                    Line = StrokeLine.Create(root, camera),
                }),
                Finale = new(SoundTypes.StreetBackground, FadeSeconds: 2, CelebrationSeconds: 2, PauseSeconds: 2),
            }),
        });
    }
}
