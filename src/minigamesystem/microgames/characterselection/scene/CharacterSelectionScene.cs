/*
 * Builds the whole choice as a node tree, wrapped either as a micro-game or as a level of its own.
 * Both wrappers call the same Build, whose endsLevel flag decides how the Controller finishes.
 * Build sets up the room and camera first, then the canvas, team and rookies, and hands the
 * finished pieces to Controller and CharacterSelectionReactions. From then on a button click
 * reaches the Controller, which animates the two characters and raises Picked for the reactions.
 */
using Art;
using Engine.UI;

namespace MiniGameSystem.CharacterSelection;

/// <summary>Two rookies on podiums in the locker room, with the rest of the team behind them.</summary>
public static class CharacterSelectionScene
{
    /// <summary>
    /// World units, while ColumnX is in canvas units. Rookie multiplies both by the same side, -1
    /// or 1, so a podium that moves needs its card and button moved to match.
    /// </summary>
    private const float PodiumX = 0.72f;
    private const float ColumnX = 256;
    private const float CardY = 436;
    private const float ButtonY = 236;

    private static readonly Vector3 Eye = new(0, 2.55f, -6.2f);
    private static readonly Vector3 Focus = new(0, 1.02f, 0);

    public static MicroGameManager BuildMicroGame()
    {
        // With endsLevel false, the Controller stores the pick as the current character and waits
        // ReactionSeconds before OnFinish.
        var (root, _, controller) = Build(endsLevel: false);
        return root.Add(new CharacterSelectionMicroGameManager
        {
            Is2DGame = false,
            TimeScale = 1,
            HideGamePanel = true,
            Controller = controller,
        });
    }

    public static MiniGameManager BuildMiniGame()
    {
        var (root, camera, controller) = Build(endsLevel: true);
        return root.Add(new CharacterSelectionGame
        {
            GameType = MiniGameTypes.CharacterSelectionGame,
            AttributeLevels = AttributeLevels.Gain(charisma: 20),
            Camera = camera,
            Controller = controller,
        });
    }

    private static (Node Root, Camera Camera, Controller Controller) Build(bool endsLevel)
    {
        var root = new Node("Character selection");
        root.Adopt(LockerRoom.Build());
        var camera = root.Child("Camera").At(Eye).LookingAt(Focus).Add(new Camera { FieldOfView = 47 });

        var canvas = root.Canvas("Choice", order: 10);
        var heading = canvas.Heading("PICK YOUR PLAYER", 80).AnchoredTop(y: -SafeArea.Top - 48);
        var tags = canvas.Box("Team").Add(new Group());
        // The order matters: CharacterSelectionReactions gives the fist pump to Team[1], so the
        // middle team-mate must stay second.
        Person[] team =
        [
            TeamMate(Characters.Brevoss, Moves.HandsOnHips, x: -1.58f),
            TeamMate(Characters.Tallisk, Moves.Flex, x: 0),
            TeamMate(Characters.Jolmer, Moves.Wave, x: 1.58f),
        ];
        var left = Rookie(Characters.Mervane, PodiumMoves.FingerSpin, Palette.Blue, side: -1);
        var right = Rookie(Characters.Quillet, PodiumMoves.ThumbsUp, Palette.Coral, side: 1);
        var hand = PointingHand.Create(canvas).AnchoredBottom(ColumnX + 105, ButtonY + 10).Tilted(50).Tapping();

        // Only the micro-game gets an analytics sender; in a level it is null, and the
        // Controller's calls to it are skipped.
        var controller = root.Add(new Controller
        {
            LeftCharacter = left.Player,
            RightCharacter = right.Player,
            EndsLevel = endsLevel,
            AnalyticDataSender = endsLevel ? null : root.Add(new AnalyticDataSender()),
        });
        root.Add(new CharacterSelectionReactions
        {
            Controller = controller,
            Left = left,
            Right = right,
            Team = team,
            Hand = hand,
            Tags = tags,
            CardY = CardY,
            Camera = camera,
            Eye = Eye,
        });
        return (root, camera, controller);

        Person TeamMate(Characters who, Move pose, float x)
        {
            // A half turn faces the camera at -z, and x adds a little: -1.58 gives about 166
            // degrees, 1.58 about 194.
            var mate = root.Adopt(Person.Create(Cast.InKit(who)).Doing(pose)).At(x, LockerRoom.DeckHeight, 2).Turned(180 + x * 9);
            // Worked out once, so the camera must already be in place. Subtracting the screen's
            // centre gives an offset from the middle, which is then spread 7% outwards: 200
            // becomes 214.
            var feet = camera.WorldToScreen(mate.Node.Position).XY - Screen.Center;
            SelectionCards.Tag(tags.Node, who).At(feet.X * 1.07f, feet.Y - 75);
            return mate;
        }

        CharacterSelectionReactions.Candidate Rookie(Characters who, Move pose, Color color, int side)
        {
            var podium = root.Child($"{who}").At(side * PodiumX, 0, 0);
            var spotlight = Podium.Show(podium).Node;
            var card = SelectionCards.Card(canvas, who, color).AnchoredBottom(side * ColumnX, CardY);
            var button = SelectionCards.PickButton(canvas).AnchoredBottom(side * ColumnX, ButtonY);
            var player = new CharacterSelectionPlayer(Character(podium, who, pose, yaw: 180 + side * 10), button);
            return new CharacterSelectionReactions.Candidate(player, card, spotlight);
        }
    }

    private static CharacterSelectionGame_Character Character(Node podium, Characters who, Move pose, float yaw)
    {
        var person = podium.Adopt(Person.Create(Cast.InStreetClothes(who))).At(0, Podium.Height, 0).Turned(yaw);
        person.Animator.Graph = PodiumMoves.Awaiting(pose);
        person.Doing(pose);
        var ball = person.BallSocket.Adopt(Balls.Create());
        // PodiumMoves keeps FingerSpin as one stored instance, so this comparison finds the rookie
        // whose ball should spin.
        if (pose == PodiumMoves.FingerSpin)
        {
            // Two turns a second, until the verdict's move announces BallCaught; without the
            // cancel the ball would go on spinning in the hands.
            var spin = ball.RotateLocalBy(Vector3.Up, 360, 0.5f).Loop();
            person.Animator.On(PodiumMoves.BallCaught, () => spin.Cancel());
        }

        // The effects hang from one inactive node, so they stay hidden until CharacterPicked turns
        // it on.
        var particles = podium.Child("Particles").At(0, 1.3f, -0.3f).Inactive();
        Effects.Poof(particles).Scaled(0.85f);
        Effects.Sparkles(particles);
        Effects.Confetti(particles).At(0, 0.3f, 0.9f).Scaled(0.6f);
        return podium.Add(new CharacterSelectionGame_Character { CharId = who, Model = person, ParticleContainer = particles });
    }
}
