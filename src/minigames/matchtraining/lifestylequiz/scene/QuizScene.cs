/*
 * Assembles a playable level under a new root node and returns the MasterController that runs it.
 * Build makes the room, the phone screen and the fan bar first, because the controllers added
 * afterwards take them as references. The player comes from outside and is given the phone, a
 * graph and the intro here. The end of that intro reaches the master through the callback
 * controller, and the master's OnGameStart then initialises the quiz and the bridge to the fan
 * bar.
 */
using Art;
using Engine.UI;

namespace MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;

/// <summary>Builds a level: the room, the phone and its pages, the fan bar, and two teammates.</summary>
internal static class QuizScene
{
    private const float PopSeconds = 0.3f;

    /// <summary>Above the phone, from the bottom of the screen.</summary>
    private const float HintY = 842;

    /// <summary>One teammate peers over the player's shoulder, the other has the sofa.</summary>
    private static readonly (Spot Spot, AnimationGraph Moves)[] TeammateSpots =
        [(new(-0.88f, 0.45f, 146), QuizMoves.Peeking), (new(0.85f, Apartment.BackWall - 0.63f, 195), QuizMoves.Lounging)];

    /// <summary>
    /// The thin second box sits 0.013 lower than the body, a little over half the body's 0.025
    /// thickness, so that it shows as a screen on the underside.
    /// </summary>
    private static readonly Mesh Handset = MeshBuilder.Lazy(mesh =>
    {
        mesh.Box(0.24f, 0.025f, 0.13f, Palette.Violet, 0.012f).At(0.05f, -0.04f, 0);
        mesh.Box(0.21f, 0.004f, 0.11f, Palette.Sky).At(0.05f, -0.053f, 0);
    });

    public static MasterController Build(QuizLevel level, Person player)
    {
        var root = new Node("Quiz");
        // Sizes both the deliveries and the phone's pages, so the two stay in step with the number
        // of questions.
        var count = level.Quiz.Questions.Count;
        root.Adopt(level.Apartment.Build());
        var deliveries = Deliveries.Create(root, count);
        player.RightHand.Show("Phone", Handset, Materials.Glossy);
        player.Animator.Graph = QuizMoves.Player;
        player.Animator.Play(QuizMoves.Intro);

        var canvas = root.Canvas("Canvas", order: 1);
        var (phone, pairs) = PhoneScreen.Create(canvas, count);
        var bar = FanWidgets.Bar(canvas);
        var hint = Hint.Create(canvas, "TAP TO CHOOSE").Inactive();
        // Subtracts the hint node's own height, since the label is placed relative to that node.
        // With the node at 300, the label would get 542 and still end up at 842.
        hint.Label.At(0, HintY - hint.Node.LocalPosition.Y);
        hint.AddHand(470, 275).Tapping();

        // Teammates follow the order of TeammateSpots: the one who peeks takes FirstTeammate, the
        // one on the sofa the next index.
        var quiz = root.Add(new QuizController
        {
            Quiz = level.Quiz,
            OptionPairReferance = pairs,
            EndPoint = -Vector3.Right * PhoneScreen.Width,
            Phone = phone,
            Teammates = [.. TeammateSpots.Select((spot, i) => Teammate(root, spot.Spot, spot.Moves, level.FirstTeammate + i))],
        });

        // Scaled(0) shrinks the phone's page right here, so it stays unseen until PhonePop scales
        // it up.
        root.Add(new QuizReactions
        {
            Quiz = quiz,
            Player = player,
            PhonePop = root.Add(new QuickTransformScaler { ObjectsToScale = [phone.Node.Scaled(0)], ScaleTime = PopSeconds }),
            Hint = hint,
            Deliveries = deliveries,
            Bar = bar,
            Canvas = canvas,
        });
        var bridge = root.Add(new QuizBarBridge { BarController = bar, QuizController = quiz });
        var intro = root.Add(new CharacterIntroEventAnimationCallbackController());
        // The intro is already playing, but its event comes 2.3 seconds in, well after this
        // registration.
        player.Animator.On(QuizMoves.AnimationEnd, intro.AnimationEnd);
        var master = root.Add(new MasterController { IntroCallbackController = intro, Controller = quiz, Bridge = bridge });
        // Handlers run in the order they are added, so the quiz is initialised before the bridge
        // that reads it.
        master.OnGameStart += quiz.Initialize;
        master.OnGameStart += bridge.InitializeBridge;
        return master;
    }

    /// <summary>
    /// The index wraps round the cast, so a level may name a FirstTeammate near the end of the
    /// list. With four in the cast, index 5 would give number 1.
    /// </summary>
    private static Animator Teammate(Node root, Spot spot, AnimationGraph moves, int index)
    {
        var teammate = root.Adopt(Person.Create(Cast.TeamMates[index % Cast.TeamMates.Count])).At(spot.Position).Turned(spot.Yaw);
        teammate.Animator.Graph = moves;
        teammate.Animator.Play(QuizMoves.Waiting);
        return teammate.Animator;
    }
}
