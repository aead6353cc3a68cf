/*
 * Assembles the scene in two stages. Create makes the root, camera and character, and gives the
 * manager a delegate that calls Build with them. Build makes the set, input, canvas, hand, ball,
 * stack and widgets for one level, joins them in a controller and returns it to the manager.
 * Positions start from the middle of the hand's range: the character stands to suit the ball, and
 * the set is shifted to suit the character.
 */
using Art;
using Engine.UI;
using MiniGameSystem;

namespace MiniGames.FlipOnFinger;

/// <summary>Builds the ball on the finger.</summary>
public static class FlipOnFingerTemplate
{
    /// <summary>A set larger than life puts the ball beside the face at the height that the rules ask for.</summary>
    public const float WorldScale = 1.4f;

    private const float HandX = (FlipOnFinger_Hand.XMin + FlipOnFinger_Hand.XMax) / 2;
    private const float BallAhead = 0.33f * WorldScale;
    private const float Pitch = 8.3f;
    private const int StackedBalls = 2;

    /// <summary>
    /// The character is turned by 180 degrees, so its right is towards lower x and its front
    /// towards lower z. Standing at x 1.35 + 0.47 * 1.4 = 2.008 and z 0.462 brings the ball to x
    /// 1.35, z 0.
    /// </summary>
    private static readonly Vector3 Stand = new(HandX + SpinMoves.BallAside * WorldScale, 0, BallAhead);
    private static readonly Vector3 CloseView = new(1.6f, 0.6f, -4.1f);
    private static readonly Vector3 WideView = new(0.25f, -0.75f, -2.4f);
    private static readonly Spot[] Onlookers = [new(-2.7f, 10, 160), new(1.35f, 8, 195)];

    public static MiniGameManager Create()
    {
        var root = new Node("Ball on the finger");
        var camera = root.Child("Close view").Child("Camera", WideView).Add(new Camera { FieldOfView = 40 });
        var person = root.Player(SpinMoves.Graph).At(Stand).Turned(180).Scaled(WorldScale);

        return root.Add(new FlipOnFinger_MiniGame
        {
            GameType = MiniGameTypes.FlipOnFinger,
            AttributeLevels = AttributeLevels.Gain(brain: 5, charisma: 15),
            BasketballPlayer = InGameCharacterBehaviour.AddTo(person),
            Camera = camera,
            BuildLevel = index => Build(root.Child("Level"), SpinLevels.All.ForLevel(index), person, camera),
        });
    }

    private static FlipOnFinger_Controller Build(Node node, SpinLevel level, Person person, Camera camera)
    {
        // Shifts the scaled set until the level's spot lies at Stand: a spot z of -19 scales to
        // -26.6, so the set goes to z 0.462 + 26.6 = 27.062.
        var place = node.Adopt(level.Place()).Scaled(WorldScale).At(Stand - level.Spot * WorldScale);
        place.Node.Adopt(Hoops.Street());
        var view = camera.Node.Parent!.At(CloseView + Vector3.Up * level.AimHeight).Turned(Pitch, 0, 0);
        var input = node.TouchArea();
        var canvas = node.Canvas("Canvas", order: 1);
        // HandX is also the hand's first TargetX, so the hand stays put until the first drag.
        var handNode = node.Child("Hand", new(HandX, SpinBalls.RestHeight, 0));
        var hand = handNode.Add(new FlipOnFinger_Hand { InputManager = input, Character = person, MovingObject = handNode });
        var ball = SpinBalls.Main(person.BallSocket, SpinBalls.Fingertip(node, hand, person), SpinWidgets.Arrows(canvas), level);
        person.Watches = ball.Node;
        // Onlookers are listed relative to the character but placed in the set's own coordinates,
        // hence the added spot.
        Bystanders.Create(place, Onlookers.Select(spot => spot with { Position = spot.Position + level.Spot }));

        var controller = node.Add(new FlipOnFinger_Controller
        {
            InputManager = input,
            BallBehaviour = ball,
            Hand = hand,
            Timer = SpinWidgets.Timer(canvas),
            CameraScript = camera.Node.Add(new FlipOnFinger_Camera { CameraLevelFinishPos = EndView(view) }),
            TutorialController = SpinWidgets.Tutorial(canvas),
            FollowingBall = SpinBalls.Stack(node, ball.Node),
            UpperBallCount = StackedBalls,
        });

        node.Add(new FlipOnFinger_AnimationEvents { Character = person.Animator, Controller = controller });
        return controller;
    }

    /// <summary>
    /// Being a child of the close view, it moves with the level's aim height and keeps the camera's
    /// first offset, with half a degree more pitch.
    /// </summary>
    private static Node EndView(Node closeView) => closeView.Child("End view", WideView).Turned(0.5f, 0, 0);
}
