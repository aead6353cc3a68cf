/*
 * Assembles the whole shoot slot under one root node. Both public methods make a root and pass it
 * to Build; they differ only in the manager they add and its settings. Build makes the machine and
 * the input first, because the show and the balls take references to them, and gathers the parts
 * in a Controller. That Controller is made inside the manager's initializer, so it is on the root
 * before the manager is added.
 */
using Art;
using Engine.UI;
using MiniGameSystem;

namespace MiniGames.ShootSlot;

/// <summary>Builds the shoot slot, as a mini-game or as a micro-game.</summary>
public static class ShootSlotTemplate
{
    /// <summary>
    /// ReelStrip.SpinsFor scripts two near misses, and jackpots after zero, one or two baskets. A
    /// higher count here needs more spins there.
    /// </summary>
    private const int FirstStageBallCount = 2;

    // The prize shows four seconds after the extra ball's basket, and stays in view for a while before the game ends.
    private const float WaitForFinishGame = 6.2f;

    // With these the weakest flick that is helped just clears the rim.
    private const float BallMass = 0.0215f;
    private const float ZForce = 4.95f;

    /// <summary>
    /// Holds one entry for each prize in the order of BallSelector.Prizes, so an index here is a
    /// place in that list, not necessarily a BallType value.
    /// </summary>
    private static readonly RotationAmounts[] Spins = [.. BallSelector.Prizes.Select(ReelStrip.SpinsFor)];

    public static MiniGameManager CreateMiniGame()
    {
        var root = new Node("Shoot slot");
        return root.Add(new ShootSlotMiniGameManager
        {
            GameType = MiniGameTypes.ShootSlot,
            AttributeLevels = AttributeLevels.Gain(brain: 5),
            EndGameScore = 50,
            Controller = Build(root),
        });
    }

    public static MicroGameManager CreateMicroGame()
    {
        var root = new Node("Shoot slot");
        return root.Add(new ShootSlotMicroGameManager
        {
            Is2DGame = false,
            TimeScale = 1,
            HideGamePanel = true,
            ShowMoneyInPanel = true,
            Controller = Build(root),
        });
    }

    private static Controller Build(Node root)
    {
        var camera = root.Child("Camera").Add(new Camera { FieldOfView = 43 });
        camera.Node.Add(new Animator { Graph = SlotClips.Approach, Targets = [camera] }).Evaluate();
        var machine = SlotMachine.Create(root);
        // The three balls and the Controller share this one input.
        var input = root.TouchArea(new ShootSlotInputManager());

        var canvas = root.Canvas("Canvas");
        var hint = Hint.Create(canvas, "SWIPE UP TO SHOOT").Inactive();
        return root.Add(new Controller
        {
            GameCamera = camera,
            Input = input,
            WaitForFinishGame = WaitForFinishGame,
            Level = new([.. Enumerable.Range(0, FirstStageBallCount).Select(_ => Ball(root, input))], Ball(root, input), Spins),
            Reels = machine.Reels,
            UiManager = OfferButtons.Create(root),
            Show = root.Add(new SlotShow
            {
                Machine = machine,
                BgAnim = SlotParlour.Create(root),
                Player = Player(root),
                Hint = hint,
                TutorialHand = hint.AddHand(560, 440).Swiping(new(0, 640)).Scaled(0),
                BallWin = PrizeDisplay.Create(root),
            }),
        });
    }

    // A micro-game has no one to dress its people, so the player is dressed here.
    private static Person Player(Node root)
    {
        var character = GameManager.SelectableCharacterManager?.GetCurrentCharacter() ?? Characters.Mervane;
        var player = root.Adopt(Person.Create(Cast.InKit(character)).Doing(Moves.Clap)).At(-1.17f, 0, -0.15f).Turned(150);
        CustomizableCharacterBehaviour.AddTo(player).UpdateCharacterView();
        return player;
    }

    /// <summary>
    /// Each ball starts inactive at the same tee, so two shown together would overlap. The lower
    /// threshold is the centre height at which a ball's top is level with the pit surface, one
    /// radius below it.
    /// </summary>
    private static BasketballBehaviour Ball(Node root, ShootSlotInputManager input)
    {
        var body = root.Adopt(Balls.Throwable().Inactive()).At(SlotParlour.Tee).Turned(20, 30, 0);
        body.Mass = BallMass;
        return body.Node.Add(new BasketballBehaviour
        {
            Input = input,
            Rigidbody = body,
            Trail = Trails.Perfect(body).Inactive(),
            ZForce = ZForce,
            MinBallThresholdY = SlotParlour.PitSurface - Balls.Radius,
        });
    }
}
