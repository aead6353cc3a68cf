/*
 * Assembles the node tree of the arrow drill and connects its parts. Create makes the root with
 * the one dribbler that all levels share, and hands the manager a deferred Build for each drill.
 * Build makes one level: its place, camera, strip, swipes and hint, joined through a single
 * GameplayController. Nothing in a level runs until StartGame raises OnGameStart, to which Build
 * has attached the starting steps.
 */
using Art;
using Engine.UI;
using MiniGameSystem;

namespace MiniGames.Fundamental;

/// <summary>Builds the arrow drill: a dribbler who faces the camera, and a court and a strip for each level.</summary>
public static class ArrowDrillTemplate
{
    private const int FinishMoney = 50;
    private const float FieldOfView = 42;

    private static readonly Vector3 Spot = new(0, 0, -11.4f);
    /// <summary>
    /// Eye and Focus are offsets from Spot: the camera stands at z -16.7 and looks at z -11.4, from
    /// 1.55 down to 0.82, a tilt of about 8 degrees.
    /// </summary>
    private static readonly Vector3 Eye = new(0, 1.55f, -5.3f);
    private static readonly Vector3 Focus = new(0, 0.82f, 0);
    /// <summary>
    /// Given as it is to the hint's hand, but less the screen's centre to the lesson's own, which
    /// is placed from there.
    /// </summary>
    private static readonly Vector2 HandAt = new(850, 880);
    private static readonly Spot[] Friends = [new(-1.85f, -4.6f, 160), new(1.95f, -4.2f, 200)];

    public static MiniGameManager Create()
    {
        var root = new Node("Arrow drill");
        var player = Dribbler(root);
        // A drill is built only when the manager picks its level. GivesWayTo is an index into this
        // list, so reordering Drills.All changes which level replaces the lesson.
        return root.Add(new FundamentalMiniGameManager
        {
            GameType = MiniGameTypes.Fundamental,
            AttributeLevels = AttributeLevels.Gain(brain: 10, charisma: 10),
            EndGameScore = FinishMoney,
            Background = new(SoundTypes.StreetBackground, Volume: 0.05f, FadeOutSeconds: 1.5f),
            BasketballPlayer = InGameCharacterBehaviour.AddTo(player),
            CharacterController = player.Node.Add(new FundamentalCharacterController { CharacterAnimator = player.Animator }),
            Levels = [.. Drills.All.Select(drill => new DrillLevel(() => Build(drill), drill.GivesWayTo))],
        });
    }

    private static Person Dribbler(Node root)
    {
        var player = root.Player(DrillMoves.Graph).At(Spot).Turned(180);
        var ball = player.BallSocket.Adopt(Balls.Create());
        // The spin loops until the ball is tucked away, and the trail starts hidden because
        // DribbleBall shows it only from a bounce within a trick.
        player.Node.Add(new DribbleBall
        {
            Animator = player.Animator,
            Spin = ball.RotateLocalBy(new Vector3(1, 0.3f, 0.5f).Normalized, 360, 1.1f).Loop(),
            Trail = Trails.Perfect(player.BallSocket, Balls.Radius * 0.8f).Inactive(),
        });
        return player;
    }

    private static MasterController Build(Drill drill)
    {
        var root = new Node("Drill");
        var place = root.Adopt(drill.Place());
        root.Adopt(Hoops.Street(drill.HoopColor));
        var camera = root.Child("Camera", Spot + Eye).Add(new Camera { FieldOfView = FieldOfView });
        camera.Node.LookAt(Spot + Focus);

        var canvas = root.Canvas("Canvas");
        // Shared by the strip, which opens and closes it for swipes, by the swipes it judges, and
        // by the level, through which the reactions and the player hear its verdicts.
        var judge = new GameplayController();
        var strip = ArrowStrip.Create(canvas, drill, judge, out var area);
        var swipes = root.Add(new SwipeController
        {
            GenericInputHandler = root.TouchArea(),
            SwipeThreshold = Drills.SwipeThreshold,
        });

        var hint = Hint.Create(canvas, "SWIPE THE ARROW IN THE BOX");
        // The lesson's hand comes and goes with its slow motion, and outlasts the line.
        var hand = drill.IsLesson
            ? PointingHand.Create(canvas).At(HandAt.X - Screen.Center.X, HandAt.Y - Screen.Center.Y).Showing(drill.Arrows[0])
            : hint.AddHand(HandAt.X, HandAt.Y).Showing(drill.Arrows[0]);
        var level = root.Add(new MasterController
        {
            MiniGameCamera = camera,
            MiniGameCanvas = canvas.Get<Canvas>(),
            Controller = judge,
            Strip = strip,
            Swipes = swipes,
            Tutorial = drill.IsLesson ? Lesson(root, strip, swipes, hand) : null,
        });
        // These steps run in one go at the start, but swipes are heard only after 2 seconds while
        // the strip sets off after 1. The lesson therefore listens to the strip before any arrow
        // moves.
        level.OnGameStart += swipes.Initialize;
        level.OnGameStart += strip.Initialize;
        if (level.Tutorial is { } lesson) level.OnGameStart += lesson.InitializeTutorial;
        // Connected at build time, so the judge hears a swipe before the lesson does, which joins
        // only as an arrow enters.
        swipes.OnSwipe += judge.HandleSwipe;

        // The arrow count picks the first fan: a drill of 5 arrows gets fans 5 and 6, wrapped
        // round the cast.
        var friends = Bystanders.Create(place, Friends, firstFan: drill.Arrows.Length);
        // The lane is the parent of the middle area, so the area goes with it at the end.
        root.Add(new DrillReactions
        {
            Level = level,
            Hint = hint,
            Hand = hand,
            Friends = friends,
            Sparkles = Effects.Sparkles(area).OnCue(),
            Lane = area.Parent!,
            Canvas = canvas,
        });
        return level;
    }

    /// <summary>
    /// The hand is the one that DrillReactions turns to each arrow; the lesson only shows, paces
    /// and hides it.
    /// </summary>
    private static TutorialBehaviour Lesson(Node root, MasterOfArrows strip, SwipeController swipes, PointingHand hand) =>
        root.Child("Lesson").Add(new TutorialBehaviour
        {
            SlowedScale = Drills.LessonTimeScale,
            HintDelay = Drills.LessonDelay,
            MasterOfArrows = strip,
            SwipeController = swipes,
            Hand = hand,
            Animator = LessonHandMoves.Pacing(hand),
        });
}
