/*
 * Create builds what all the levels share and returns the manager that owns it: player, camera,
 * canvas, hint, Done button, controller and movement settings. The levels themselves are passed as
 * templates, each of which calls DesignScene.Build for one design when it is invoked. The canvas
 * has order 2, against 1 for the level's own materials canvas.
 */
using Art;
using Engine.UI;
using MiniGameSystem;

namespace MiniGames.ShoeMaker_Minigame.ShoeMakerScripts;

/// <summary>Builds the shoe maker: the camera, the player behind the bench, and the Done button.</summary>
public static class ShoeMakerTemplate
{
    public static ShoeMakerMiniGameManager Create()
    {
        var root = new Node("Shoe maker");
        var player = root.Player(looks: Cast.InStreetClothes).At(0.46f, 0, 1.95f).Turned(192);

        // The parent sits at the turntable, so turning it swings the camera round the shoe. From
        // 2.6 back, a tilt of 11.7 degrees drops the view by about 0.54, so it passes just above
        // the pivot.
        var cameraParent = root.Child("Camera parent", Workshop.Turntable);
        var camera = cameraParent.Child("Camera").At(0, 0.55f, -2.6f).Turned(11.7f, 0, 0).Add(new Camera { FieldOfView = 38 });

        var canvas = root.Canvas("Canvas", order: 2);
        var hint = Hint.Create(canvas, "TAP TO PAINT, DRAG TO TURN");
        hint.Label.At(0, 630);
        // Points at the fourth sample of the top row: 258 + 3.5 * 110 = 643 across.
        hint.AddHand(MaterialRows.SlotX(3), MaterialRows.RowY(0)).Tapping();
        // Starts at scale 0, as in the animator's Closed state, and grows when Open is triggered.
        var done = canvas.Button("DONE", Palette.Green, icon: Glyphs.Check).Sized(440, 110).AnchoredBottom(y: 212).Scaled(0);

        return root.Add(new ShoeMakerMiniGameManager
        {
            GameType = MiniGameTypes.ShoeMaker,
            AttributeLevels = AttributeLevels.Gain(brain: 5, charisma: 15),
            EndGameScore = 50,
            BasketballPlayer = InGameCharacterBehaviour.AddTo(player, Cast.InStreetClothes),
            Controller = root.Add(new Controller
            {
                GameCamera = camera,
                GameCanvas = canvas.Get<Canvas>(),
                CameraParent = cameraParent,
                InputHandler = root.TouchArea(),
                Levels = [.. Designs.All.Select(Level)],
                Hint = hint,
                DoneButton = done,
                DoneButtonAnimator = done.Node.Add(new Animator { Graph = DoneButtonMoves.Graph, Targets = [done.Node] }),
                MovementController = root.Add(new MovementController
                {
                    CamObjectTarget = root.Child("Camera target"),
                    ShoeObjectTarget = root.Child("Shoe target"),
                    RotateSmooth = 10,
                    CamRotateSensitivity = -0.06f,
                    CamMinXRot = -4,
                    CamMaxXRot = 22,
                    ShoeRotateStepSize = 0.35f,
                    ShoeDeltaMinX = -50,
                    ShoeDeltaMaxX = 50,
                }),
            }),
        });

        // Returns a function rather than a level, so nothing is built here; the function captures
        // the one player for each design.
        Template<Level> Level(Design design) => () => DesignScene.Build(design, player);
    }
}
