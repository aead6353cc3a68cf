/*
 * Assembles the whole game under one root: the camera with its crane, the player, and a manager
 * holding the Controller. No level is built here; the Controller gets one template per drill and
 * builds the chosen one in Init.
 */
using Art;
using Engine.UI;
using MiniGames.Practice;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.SingleBounceCatch;

/// <summary>Builds the game in which balls are caught after one bounce.</summary>
public static class SingleBounceCatchTemplate
{
    private const int Money = 50;
    /// <summary>
    /// Sets the time to react: a ball lobbed at 5 leaves at about 4.5 upwards and lands after some
    /// 1.7 seconds, against 1.1 under 9.81.
    /// </summary>
    private const float Gravity = 6;

    public static MiniGameManager Create()
    {
        var root = new Node("Catch after bounce");
        var (camera, crane) = CameraCrane.Build(root, CatchMoves.Camera);
        var player = ShotStage.Shooter(root, CatchMoves.Player).At(CatchScene.Player.Position).Turned(CatchScene.Player.Yaw);

        return root.Add(new SingleBounceCatchMiniGameManager
        {
            GameType = MiniGameTypes.SingleBounceCaugh,
            AttributeLevels = AttributeLevels.Gain(brain: 15),
            Background = new(SoundTypes.StreetBackground, Volume: 0.1f),
            BasketballPlayer = CharacterChanger.AddTo(InGameCharacterBehaviour.AddTo(player)),
            EndGameScore = Money,
            Controller = root.Add(new Controller
            {
                GameCamera = camera,
                CameraAnimator = crane,
                Character = player,
                Levels = [.. Drills.All.Select(TemplateOf)],
                DesiredGravity = -Vector3.Up * Gravity,
                Hint = Hint.Create(root.Canvas("Canvas", order: 1), "TAP AFTER ONE BOUNCE"),
                Finale = new(SoundTypes.StreetBackground, FadeSeconds: 1, CelebrationSeconds: 1),
            }),
        });

        // Wraps the drill in a delegate, so its court and balls come into being only when the
        // template is called.
        static Template<Level> TemplateOf(Drill drill) => () => CatchScene.Build(drill);
    }
}
