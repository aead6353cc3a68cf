using Art;
using Engine.UI;
using MiniGameSystem;
using static MiniGames.MatchDay.CenterJumpGameManager;

namespace MiniGames.MatchDay;

/// <summary>Builds the tip-off, seen from the sideline. In its own space the home team attacks to the right, along +x.</summary>
internal static class CenterJumpScene
{
    private const string CameraClose = "Close";
    private const string TossTrigger = "Toss";
    private const float HitForce = 55;
    private const float SlowTempo = 0.15f;
    private const float BreakMetres = 6;
    private const float CatchDelay = 0.42f;

    // Above the 10 pixels that the first step of any drag has gathered, however slow it is.
    private const float SwipePixels = 14;

    private static readonly Vector3 RefereeSpot = new(0, 0, 1);
    private static readonly Vector3 Tossed = RefereeSpot + CenterJumpMoves.Release * new Vector3(-1, 1, -1);


    private static readonly AnimationGraph BallGraph = new AnimationGraph()
        .State("Held")
        .State(TossTrigger, speedParameter: Speed, clip: new Clip(TossTrigger, 2)
            .Position(0, (0, Tossed), (0.5f, 0, 3.36f, 0, Ease.OutQuad), (2, 0, 3.2f, 0))
            .Rotation(0, (0, 0, 0, 0), (2, 1200, 0, 300, Ease.Linear)))
        .On(TossTrigger, to: TossTrigger, fade: 0);

    private static readonly AnimationGraph CameraGraph = new AnimationGraph()
        .State(CameraCrane.Through("Arrive",
            (0, new(new(0, 2.3f, 0), 89, 11, 19.5f)), (0.7f, new(new(0, 2.2f, 0), 82, 12, 17)),
            (2.1f, new(new(0, 1.45f, 0), 0, 7, 6.6f)), (12, new(new(0, 1.4f, 0), -5, 6, 6.2f))))
        .State(CameraUp, speedParameter: Speed, clip: CameraCrane.Through(CameraUp,
            (0, new(new(0, 1.75f, 0), 0, 2, 7.7f)), (1.2f, new(new(0, 1.75f, 0), 8, 0, 7.5f))))
        .On(CameraUp, to: CameraUp, fade: 0.35f)
        .State(CameraClose, speedParameter: Speed, clip: CameraCrane.Through(CameraClose,
            (0, new(new(0, 2.45f, 0), 8, -6, 5.6f)), (0.35f, new(new(0, 2.5f, 0), -12, -2, 5.2f))))
        .On(CameraClose, to: CameraClose, fade: 0.35f)
        .Triggered(CameraDown, fade: 0.45f, clip: CameraCrane.Through(CameraDown,
            (0, new(new(0, 1.7f, 0), 0, 9, 8.5f)), (2, new(new(0, 1.5f, 0), 0, 11, 8))));

    public static CenterJump_Play Build(Match match)
    {
        var root = new Node("Centre jump").At(Court.Middle).Turned(-90);
        var player = Enter(Cast.InKit(Characters.Mervane), CenterJumpMoves.Player).At(-0.56f, 0, 0.1f).Turned(112);
        var rival = Enter(Cast.Rivals[0], CenterJumpMoves.Rival).At(0.56f, 0, 0.1f).Turned(-112);
        var referee = Enter(Cast.Referee, CenterJumpMoves.Referee).At(RefereeSpot).Turned(180);
        CustomizableCharacterBehaviour.AddTo(player);

        CenterJumpStageController[] stages =
        [
            new(CenterJumpStages.Jump, ArrowDirection.Up, SwipePixels),
            new(CenterJumpStages.Hit, ArrowDirection.Right, SwipePixels),
        ];
        var canvas = root.Canvas("Canvas");
        var rules = root.Add(new CenterJumpGameManager
        {
            InputHandler = root.Canvas("Touch", order: -10).Add(new GenericInputHandler()),
            TapToStartHint = CenterJumpPrompts.TapToStart(canvas),
            TutorialParent = CenterJumpPrompts.Tutorial(canvas, stages[0].Way),
            CenterJumpUI = CenterJumpPrompts.Ring(canvas),
            StageControllers = stages,
            AnimSettings = CenterJumpMoves.Settings,
            PlayerBehaviour = player.Node.Add(new CenterJumpCharsBehaviour(player.Animator)),
            RivalBehaviour = rival.Node.Add(new CenterJumpCharsBehaviour(rival.Animator)),
            BallBehaviour = Ball(root, referee, match),
            RefereeBehaviour = referee.Node.Add(new CenterJumpCharsBehaviour(referee.Animator)),
            CamAnimator = CameraCrane.Build(root, CameraGraph).Animator,
        });
        Stage(rules, match, player, rival);

        return root.Add(new CenterJump_Play
        {
            CenterJumpGameManager = rules,
            InGameCharacterBehaviour = player.Node.Add(new InGameCharacterBehaviour { Model = player }),
        });

        Person Enter(Appearance look, AnimationGraph graph)
        {
            var person = root.Adopt(Person.Create(look));
            person.Animator.Graph = graph;
            return person;
        }
    }

    private static CenterJumpBallBehaviour Ball(Node root, Person referee, Match match)
    {
        var body = referee.BallSocket.Adopt(Balls.Throwable());
        var animator = body.Node.Add(new Animator { Graph = BallGraph });
        var release = referee.Node.Add(new CenterJumpAnimEventTrigger
        {
            OnAnimTriggered =
            [
                () => body.Node.SetParent(root, keepWorldPlacement: true),
                () => animator.Trigger(TossTrigger),
                () => match.Watch(body.Node),
            ],
        });
        referee.Animator.On(MoveEvents.Release, release.AnimEventTrigger);

        return body.Node.Add(new CenterJumpBallBehaviour
        {
            BallRigidbody = body,
            Animator = animator,
            PlayerDirection = root.Child("To the home team", new(2.4f, 2.6f, 1.6f)),
            RivalDirection = root.Child("To the guests", new(-2.4f, 2.6f, 1.6f)),
            Force = HitForce,
        });
    }

    // What the camera, the crowd and the two teams make of it.
    private static void Stage(CenterJumpGameManager rules, Match match, Person player, Person rival)
    {
        rules.StageClosed += () => match.SetTempo(1);
        rules.StageOpened += stage =>
        {
            match.SetTempo(SlowTempo);
            if (stage != CenterJumpStages.Hit) return;

            rules.CamAnimator.Trigger(CameraClose);
            SoundManager.PlayOneShot(SoundTypes.DrawShoot, volumeMultiplier: 0.6f);
            Effects.Dust(player).Once();
        };
        rules.BallHit += byPlayer =>
        {
            rival.Mood = byPlayer ? Expression.Anger : Expression.Smiling;
            BreakAway(rules, match, byPlayer);
        };
    }

    private static void BreakAway(CenterJumpGameManager rules, Match match, bool isOurs)
    {
        var (attack, defence, way) = isOurs ? (match.Home, match.Away, 1) : (match.Away, match.Home, -1);
        var ball = rules.BallBehaviour.BallRigidbody;
        var trail = Trails.Normal(ball);
        Effects.Sparkles(rules).At(ball.Node.LocalPosition).Scaled(0.5f).Once();
        rules.CamAnimator.Node.RotateLocalBy(Vector3.Up, way * 36, 1.5f).Eased(Ease.InOutSine);
        rules.CamAnimator.Node.MoveLocalTo(Axis.X, way * 0.55f, 0.6f).Eased(Ease.InOutSine);

        attack.Break(way * BreakMetres, MatchMoves.Calling);
        defence.Break(way * BreakMetres, Moves.Defend);
        rules.Delay(CatchDelay, () =>
        {
            trail.Active = false;
            attack.Receiver.Collect(ball, Court.Middle + new Vector3(-4, 0, way * BreakMetres));
            if (isOurs) match.Cheer("OUR BALL!");
            else match.Groan("TOO SLOW!");
        });
    }
}
