using Art;
using Engine.UI;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.TireCurveballScripts;

/// <summary>Builds the curved pass: what its levels share, and the list of them.</summary>
public static class TireCurveBallTemplate
{
    private const int FinishMoney = 60;

    // The passer's feet are at the foot of the picture: the line goes up between the net and the receiver's hands.
    private const float HintLift = 1025;

    // From low behind the passer's right shoulder, with the passer big in front: high enough to see the receiver over
    // the near tyres, long enough to keep the receiver's whole stretch across and the hoop under the marks.
    private const float FieldOfView = 36;
    private static readonly Vector3 Eye = new(1, 4.6f, -18.5f);
    private static readonly Vector3 Aim = new(0.2f, 1.3f, -4);

    public static MiniGameManager Create()
    {
        var root = new Node("Curved pass");
        var camera = root.Child("Camera").Add(new Camera { FieldOfView = FieldOfView });
        var passer = ShotStage.Shooter(root, PassMoves.Passer);

        var input = root.TouchArea();
        var hint = Hint.Create(root.Canvas("Canvas", order: 1), "DRAG, RELEASE ON GREEN", HintLift);
        hint.AddHand(830, 600).Tracing(t => new Vector2(110 * Moves.Sine(t), 0), seconds: 1.6f);

        return root.Add(new TireCurveBallMiniGameManager
        {
            GameType = MiniGameTypes.TireCurveBall,
            AttributeLevels = AttributeLevels.Gain(brain: 15, muscle: 5),
            EndGameScore = FinishMoney,
            BasketballPlayer = InGameCharacterBehaviour.AddTo(passer),
            Controller = root.Add(new Controller
            {
                GameCamera = camera,
                InputHandler = input,
                Finale = new(SoundTypes.TireLoop, FadeSeconds: 2, CelebrationSeconds: 2),
                Levels = [.. Layouts.All.Select(TemplateOf)],
                Hint = hint,
            }),
        });

        Template<Level> TemplateOf(PassLayout layout) => () =>
        {
            camera.Node.LocalPosition = Eye + Vector3.Up * layout.EyeRise;
            camera.Node.LookAt(Aim);
            return LayoutScene.Build(layout, passer, input);
        };
    }
}
