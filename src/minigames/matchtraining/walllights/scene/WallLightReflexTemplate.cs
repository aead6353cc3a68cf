/*
 * Puts the minigame's node tree together and wires its controllers. Create makes what lasts
 * through the game: camera, player, moving hand, intro text and managers. Each level is handed
 * over as a template that calls Build for its own arcade, wall, onlookers and hint. The player's
 * arm follows the palm node, so whatever moves that node also moves the body.
 */
using Art;
using Engine.UI;
using MiniGameSystem;

namespace MiniGames.WallLightReflexScripts;

/// <summary>Builds the reflex wall: the player, the camera on its crane, and an arcade and a wall for each level.</summary>
[AnimationNames(nameof(CameraGraph), nameof(PalmGraph), nameof(TextGraph))]
public static class WallLightReflexTemplate
{
    private const int FinishMoney = 50;
    private const float FieldOfView = 52;
    /// <summary>
    /// Counts twice: the palm rests half of this in front of a lamp's top, and the push carries it
    /// the full depth, so it ends 0.02 beyond the top.
    /// </summary>
    private const float PushDepth = 0.04f;

    private static readonly Vector3 PlayerSpot = new(0, 0, -0.5f);
    private static readonly View Play = new(new(0, 1.52f, 0), Yaw: 0, Pitch: 8, Distance: 5.2f);

    /// <summary>The trigger of the palm's push, and of the intro text's one showing.</summary>
    public const string Push = "Push", ShowText = "Play";

    /// <summary>
    /// Must stay below PlayerSpot and Play: static fields are set in the order of the text, and
    /// Aside reads both. The intro ends on Play and the outro starts from it, so the camera does
    /// not jump between them and the round.
    /// </summary>
    private static readonly AnimationGraph CameraGraph = new AnimationGraph()
        .Triggered(ReflexMoves.Start, fade: 0,
            clip: CameraCrane.Through(ReflexMoves.Start, (0, Aside(-52)), (1.3f, Aside(-40)), (3.4f, Play)))
        .Triggered(ReflexMoves.End, CameraCrane.Through(ReflexMoves.End, (0, Play), (2, Aside(34))));

    /// <summary>
    /// Moves the palm within its parent and back to zero, so a push leaves the hand's own position
    /// alone.
    /// </summary>
    private static readonly AnimationGraph PalmGraph = new AnimationGraph().State("Hover").Triggered(Push, fade: 0,
        clip: new Clip(Push, 0.22f).Position(0, (0, 0, 0, 0), (0.05f, 0, 0, PushDepth), (0.22f, 0, 0, 0)));

    /// <summary>
    /// Scale is 0 at both ends, like the text's start in Create, so the text is hidden before and
    /// after its showing.
    /// </summary>
    private static readonly AnimationGraph TextGraph = new AnimationGraph().State("Hidden").Triggered(ShowText, fade: 0,
        clip: new Clip(ShowText, 1.25f).Scale(0, (0, 0), (0.3f, 1, Ease.OutBack), (1.05f, 1.08f), (1.25f, 0, Ease.InBack)));

    private static readonly Mesh Armband = MeshBuilder.Lazy(mesh =>
        mesh.Cylinder(0.052f, 0.07f, Palette.Blue, 0.015f).Turned(0, 0, 90).At(-0.05f, 0, 0));

    public static MiniGameManager Create()
    {
        var root = new Node("Reflex wall");
        var (camera, crane) = CameraCrane.Build(root, CameraGraph);
        camera.FieldOfView = FieldOfView;
        var player = root.Player(ReflexMoves.Graph).At(PlayerSpot);
        var text = root.Canvas("Intro").Text("GET READY!", TextStyles.Praise).Sized(960, 200).At(0, 190).Tilted(4).Scaled(0);

        return root.Add(new WallLightReflexMinigameManager
        {
            GameType = MiniGameTypes.WallLightReflex,
            AttributeLevels = AttributeLevels.Gain(brain: 20),
            EndGameScore = FinishMoney,
            BasketballPlayer = InGameCharacterBehaviour.AddTo(player),
            Camera = camera,
            Gameplay = root.Child("Round").Add(new WallLightReflexGameplayManager
            {
                Levels = [.. Layouts.All.Select(TemplateOf)],
                HandController = MovingHand(root, player),
                CameraController = new(crane),
                CharacterController = new(player.Animator),
                TextAnimator = text.Node.Add(new Animator { Graph = TextGraph }),
            }),
        });

        // Returns a function, so nothing of a level is built until the template is called, and
        // each call builds a new wall.
        Template<WallLightReflexWallController> TemplateOf(Layout layout) => () => Build(layout, camera);
    }

    /// <summary>
    /// Shifts the focus from the wall to the player and comes closer, 4.7 instead of 5.2.
    /// </summary>
    private static View Aside(float yaw) => Play with { Focus = Play.Focus + PlayerSpot, Yaw = yaw, Pitch = 5, Distance = 4.7f };

    private static WallLightReflexHandController MovingHand(Node root, Person player)
    {
        var offset = new Vector3(0, -0.02f, -Lamp.Bulge - PushDepth / 2);
        // At this height, and at x 0, Reaching gives the reach no weight, so the player's own
        // moves show unchanged until the hand rises.
        var hand = root.Child("Moving hand", new(0, WallLightReflexHandController.LoweredY, offset.Z));
        var palm = hand.Child("Palm");
        // Taking away PlayerSpot is enough to reach the player's space only while the player's
        // node is neither turned nor scaled; turns belong in the poses.
        player.Adjust = pose => ReflexMoves.Reaching(pose, palm.Position - PlayerSpot);
        return hand.Add(new WallLightReflexHandController
        {
            Animator = palm.Add(new Animator { Graph = PalmGraph }),
            MoveOffset = offset,
            Player = player,
            Armband = player.Socket(Bone.Wrist).Show("Armband", Armband, castsShadow: false).Inactive().Node,
        });
    }

    private static WallLightReflexWallController Build(Layout layout, Camera camera)
    {
        var root = new Node("Wall");
        var place = root.Adopt(layout.Arcade.Build());
        var wall = WallModel.Build(root, layout);
        // The lamp counts are 6, 8 and 10, so each level starts from a different fan.
        var friends = Bystanders.Create(place, place.StandingSpots, firstFan: layout.Lamps.Length);
        var canvas = root.Canvas("Canvas");
        var hint = Hint.Create(canvas, "TAP THE LIGHTS");
        root.Add(new WallLightReflexReactions
        {
            Wall = wall,
            Hint = hint,
            Finger = hint.AddHand(0, 0).Inactive(),
            Friends = friends,
            Canvas = canvas,
            Camera = camera,
        });
        // The controller sits on the root itself, so the arcade, the canvas and the reactions
        // belong to the same node as the wall that is handed out.
        return wall;
    }
}
