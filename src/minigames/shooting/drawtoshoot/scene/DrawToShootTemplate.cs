using Art;
using MiniGames.Practice;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.DrawToShoot;

/// <summary>Builds the game in which shots are drawn.</summary>
public static class DrawToShootTemplate
{
    private const int Money = 50;

    // Wider and taller than the picture at its distance, so that it is under the finger wherever a stroke goes.
    private static readonly Vector3 BoardSize = new(4, 4, 0.01f);

    public static MiniGameManager Create()
    {
        var root = new Node("Draw to shoot");
        var camera = root.Child("Camera").Add(new Camera { FieldOfView = CameraCrane.FieldOfView });
        var shooter = ShotStage.Shooter(root, DrawMoves.Graph);

        return root.Add(new DrawToShootMiniGameManager
        {
            GameType = MiniGameTypes.DrawToShoot,
            AttributeLevels = AttributeLevels.Gain(brain: 10, muscle: 5),
            Background = new(SoundTypes.StreetBackground, Volume: 0.1f),
            BasketballPlayer = CharacterChanger.AddTo(InGameCharacterBehaviour.AddTo(shooter)),
            EndGameScore = Money,
            Controller = root.Add(new Controller
            {
                GameCamera = camera,
                Levels = [() => ShotScene.Build(shooter)],
                NodeCreator = root.Add(new NodeCreator
                {
                    InputHandler = Board(camera).Add(new GenericInputHandler()),
                    Line = StrokeLine.Create(root),
                    MaxNodes = ShotScene.MaxNodes,
                    NodeRadius = ShotScene.NodeRadius,
                }),
                Finale = new(SoundTypes.StreetBackground, FadeSeconds: 2, CelebrationSeconds: 2, PauseSeconds: 2),
            }),
        });
    }

    /// <summary>The unseen surface that strokes are drawn on, carried by the camera.</summary>
    private static Node Board(Camera camera)
    {
        var board = camera.Node.Child("Drawing board", Vector3.Forward * ShotScene.BoardDistance).OnLayer(ShotLayers.Prop);
        board.Add(new BoxCollider { Size = BoardSize, IsTrigger = true });
        return board;
    }
}
