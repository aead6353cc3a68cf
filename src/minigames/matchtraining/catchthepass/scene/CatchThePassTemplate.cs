using Engine.UI;
using MiniGames.ManagedLevels;
using MiniGameSystem;

namespace MiniGames.CatchThePass;

/// <summary>Builds catch the pass: the player at the origin, the camera, and the list of drills.</summary>
public static class CatchThePassTemplate
{
    /// <summary>The camera looks along -x, so that a drag points the player the same way on the screen.</summary>
    internal const float Heading = -90;

    internal const float Pitch = 16;

    private const int Prize = 50;

    // Low and near, yet high enough that the hoop stays clear of the ball counter.
    private static readonly View Ring = new(new(0.6f, 2.4f, 0), Heading, Pitch, Distance: 9);
    // Eye level, so that the hoop hangs above the cheer and clear of the title.
    private static readonly View Portrait = new(new(0, 1.4f, 0), Heading, Pitch: 2, Distance: 5.2f);

    private static readonly AnimationGraph CameraGraph = new AnimationGraph()
        .State(CameraCrane.Through("Ring", (0, Ring), (1, Ring)))
        .Triggered(Outro.Trigger, CameraCrane.Through("Close", (0, Ring), (1, Portrait)));

    public static MiniGameManager Create()
    {
        var root = new Node("Catch the pass");
        var (camera, camAnimator) = CameraCrane.Build(root, CameraGraph);
        var input = root.TouchArea();
        var player = root.Player(PassMoves.Player).Turned(CatchThePassManager.FacingCamera);

        return root.Add(new CatchThePassMiniGameManager
        {
            GameType = MiniGameTypes.CatchThePass,
            AttributeLevels = AttributeLevels.Gain(brain: 10, muscle: 10),
            EndGameScore = Prize,
            BasketballPlayer = InGameCharacterBehaviour.AddTo(player),
            Camera = camera,
            Canvas = root.Canvas("Canvas").Get<Canvas>(),
            Game = root.Child("Game").Add(new CatchThePassManager
            {
                LevelList = [.. Drills.All.Select(TemplateOf)],
                GameStartDelay = 0.2f,
                GameFinishDelay = 2.4f,
            }),
        });

        Template<CatchThePassLevelManager> TemplateOf(Drill drill) => () => DrillScene.Build(drill, player, input, camAnimator);
    }
}
