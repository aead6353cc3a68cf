using Art;
using Engine.UI;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.TireCurveballScripts;

/// <summary>Builds the curved pass: what its levels share, and the list of them.</summary>
public static class TireCurveBallTemplate
{
    private const int FinishMoney = 60;

    // A long lens from over the passer's right shoulder: the receiver's whole stretch across, and the hoop under the marks.
    private const float FieldOfView = 31;
    private static readonly Vector3 Eye = new(1, 8, -24.9f);
    private static readonly Vector3 Aim = new(0, 2, -6);

    public static MiniGameManager Create()
    {
        var root = new Node("Curved pass");
        var camera = root.Child("Camera", Eye).Add(new Camera { FieldOfView = FieldOfView });
        camera.Node.LookAt(Aim);
        var passer = ShotStage.Shooter(root, PassMoves.Passer);

        var hint = Hint.Create(root.Canvas("Canvas", order: 1), "DRAG, RELEASE ON GREEN");
        hint.AddHand(830, 600).Tracing(t => new Vector2(110 * Moves.Sine(t), 0), seconds: 1.6f);

        return root.Add(new TireCurveBallMiniGameManager
        {
            GameType = MiniGameTypes.TireCurveBall,
            AttributeLevels = AttributeLevels.Gain(brain: 15, muscle: 5),
            EndGameScore = FinishMoney,
            BasketballPlayer = passer.Node.Add(new InGameCharacterBehaviour { Model = passer }),
            Controller = root.Add(new Controller
            {
                GameCamera = camera,
                InputHandler = root.Canvas("Touch", order: -10).Add(new GenericInputHandler()),
                Finale = new(SoundTypes.TireLoop, FadeSeconds: 2, CelebrationSeconds: 2),
                Levels = [.. Layouts.All.Select(TemplateOf)],
                Hint = hint,
            }),
        });

        Template<Level> TemplateOf(PassLayout layout) => () => LayoutScene.Build(layout, passer);
    }
}
