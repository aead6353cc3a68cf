/*
 * Assembles the tip-off under one root node: the three figures, the ball, the canvas, the rules
 * and the reactions. Build creates the figures first, because the rules hold their animators, then
 * the reactions, which need the rules, and last the toss, which needs both. The ball begins in the
 * referee's hands. When his throw reaches its release event, Toss moves the ball to the root and
 * starts its flight clip, whose positions are in the root's space.
 */
using Art;
using Engine.UI;
using MiniGameSystem;
using static MiniGames.MatchDay.CenterJumpMoves;

namespace MiniGames.MatchDay;

/// <summary>Builds the tip-off, seen from the sideline. In its own space the home team attacks to the right, along +x.</summary>
[AnimationNames(nameof(BallGraph))]
internal static class CenterJumpScene
{
    internal const string Held = "Held";
    internal const string TossTrigger = "Toss";
    private const float HitForce = 55;

    // Above the 10 pixels that the first step of any drag has gathered, however slow it is.
    private const float SwipePixels = 14;

    // The two jumpers face each other across the circle, each turned a little towards the camera.
    private const float Facing = 112;

    /// <summary>
    /// Flips x only, which turns a spot or direction of the player's side into the rival's: (-0.56,
    /// 0, 0.1) becomes (0.56, 0, 0.1).
    /// </summary>
    private static readonly Vector3 Mirror = new(-1, 1, 1);
    private static readonly Vector3 PlayerSpot = new(-0.56f, 0, 0.1f);
    private static readonly Vector3 RefereeSpot = new(0, 0, 1);

    /// <summary>Where a hit by the player sends the ball; the rival's goes the other way.</summary>
    private static readonly Vector3 ToTheHomeTeam = new(2.4f, 2.6f, 1.6f);
    /// <summary>
    /// The release point in the root's space. The referee is turned by 180 degrees, which negates x
    /// and z, so (0.12, 1.95, 0.42) from his spot at z = 1 gives (-0.12, 1.95, 0.58). It has to
    /// follow his spot and his turn in Build.
    /// </summary>
    private static readonly Vector3 Tossed = RefereeSpot + CenterJumpMoves.Release * new Vector3(-1, 1, -1);

    /// <summary>
    /// The flight starts where the hand lets go, and with no fade, so the ball does not slide in
    /// from another place. It rises to 3.36 over the centre in half a second and then sinks only to
    /// 3.2 by the second second, which keeps it hanging within the jumpers' reach. Its initializer
    /// reads Tossed, which must stay above it.
    /// </summary>
    private static readonly AnimationGraph BallGraph = new AnimationGraph()
        .State(Held)
        .State(TossTrigger, speedParameter: Speed, clip: new Clip(TossTrigger, 2)
            .Position(0, (0, Tossed), (0.5f, 0, 3.36f, 0, Ease.OutQuad), (2, 0, 3.2f, 0))
            .Rotation(0, (0, 0, 0, 0), (2, 1200, 0, 300, Ease.Linear)))
        .On(TossTrigger, to: TossTrigger, fade: 0);

    public static CenterJump_Play Build(Match match)
    {
        var root = new Node("Centre jump").At(Court.Middle).Turned(-90);
        var player = root.Player(CenterJumpMoves.Player).At(PlayerSpot).Turned(Facing);
        var rival = Enter(Cast.Rivals[0], CenterJumpMoves.Rival).At(PlayerSpot * Mirror).Turned(-Facing);
        var referee = Enter(Cast.Referee, CenterJumpMoves.Referee).At(RefereeSpot).Turned(180);

        // In playing order: a swipe up to jump, then one to the right, the way the home team
        // attacks. The tutorial's hand takes its direction from the first entry.
        CenterJumpStageController[] stages =
        [
            new(CenterJumpStages.Jump, ArrowDirection.Up, SwipePixels),
            new(CenterJumpStages.Hit, ArrowDirection.Right, SwipePixels),
        ];
        var canvas = root.Canvas("Canvas");
        var rules = root.Add(new CenterJumpGameManager
        {
            InputHandler = root.TouchArea(),
            TapToStartHint = CenterJumpPrompts.TapToStart(canvas),
            TutorialParent = CenterJumpPrompts.Tutorial(canvas, stages[0].Way),
            CenterJumpUI = CenterJumpPrompts.Ring(canvas),
            StageControllers = stages,
            AnimSettings = CenterJumpMoves.Settings,
            PlayerBehaviour = player.Node.Add(new CenterJumpCharsBehaviour(player.Animator)),
            RivalBehaviour = rival.Node.Add(new CenterJumpCharsBehaviour(rival.Animator)),
            BallBehaviour = Ball(root, referee),
            RefereeBehaviour = referee.Node.Add(new CenterJumpCharsBehaviour(referee.Animator)),
            CamAnimator = CameraCrane.Build(root, CenterJumpCamera.Graph).Animator,
        });
        var reactions = root.Add(new CenterJumpReactions { Rules = rules, Match = match, Player = player, Rival = rival });
        Toss(root, referee, rules.BallBehaviour, reactions);

        return root.Add(new CenterJump_Play
        {
            CenterJumpGameManager = rules,
            InGameCharacterBehaviour = InGameCharacterBehaviour.AddTo(player),
        });

        Person Enter(Appearance look, AnimationGraph graph)
        {
            var person = root.Adopt(Person.Create(look));
            person.Animator.Graph = graph;
            return person;
        }
    }

    private static CenterJumpBallBehaviour Ball(Node root, Person referee)
    {
        // Parented to the referee's ball socket, so the ball follows his hands until the release
        // event detaches it.
        var body = referee.BallSocket.Adopt(Balls.Throwable());
        return body.Node.Add(new CenterJumpBallBehaviour
        {
            BallRigidbody = body,
            Animator = body.Node.Add(new Animator { Graph = BallGraph }),
            PlayerDirection = root.Child("To the home team", ToTheHomeTeam),
            RivalDirection = root.Child("To the guests", ToTheHomeTeam * Mirror),
            Force = HitForce,
        });
    }

    /// <summary>At the release of the referee's throw the ball leaves the hands and flies up on its own clip.</summary>
    private static void Toss(Node root, Person referee, CenterJumpBallBehaviour ball, CenterJumpReactions reactions)
    {
        // Reparenting is listed ahead of the trigger because the clip's keys are root positions;
        // played under the hand's socket, they would be offset by the referee's own place and
        // turn. Keeping the world placement avoids a jump at the change.
        var release = referee.Node.Add(new CenterJumpAnimEventTrigger
        {
            OnAnimTriggered =
            [
                () => ball.Node.SetParent(root, keepWorldPlacement: true),
                () => ball.Animator.Trigger(TossTrigger),
                reactions.OnBallTossed,
            ],
        });
        referee.Animator.On(MoveEvents.Release, release.AnimEventTrigger);
    }
}
