/*
 * Assembles a match under one root node and returns the Level component that ties its parts
 * together. Build first sets up the surroundings, then the rival and the shot bar, and lastly
 * wires both shooters, the camera views and the clock into the Level. Player and rival pass
 * through the same Side and WarmUpBall helpers, with opposite offsets and different ball looks.
 * The shooting distance comes from match.Feet, for the shooters and the views alike.
 */
using Art;
using Engine.UI;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.Challenge;

/// <summary>Builds a match: the court, the player with the rival beside them, and the board above the hoop.</summary>
internal static class MatchScene
{
    /// <summary>
    /// Negative for the player and positive for the rival, which sets them 1.36 apart; the start
    /// view uses it too.
    /// </summary>
    private const float HalfGap = 0.68f;

    private static readonly Vector2 BelowPlayer = new(-190, 250);
    private static readonly Vector3 BoardPlace = new(0, 4.86f, 1.2f);
    /// <summary>
    /// The length is also the stride of firstFan in Build: with three spots, opponent 2 starts at
    /// fan 6, so adding a spot shifts the fans of later opponents.
    /// </summary>
    private static readonly Spot[] Fans =
        [new(new(-3, 0, 2.6f), 160), new(new(-2.1f, 0, 2.8f), 170), new(new(2.3f, 0, 2.7f), 200)];

    private static readonly Mesh Posts = MeshBuilder.Lazy(
        mesh => mesh.Rod(new(0.7f, -0.6f, 0), new(0.25f, -1.5f, -0.6f), 0.05f, Palette.Slate).MirroredInX(), detail: 0.5f);

    private static readonly AnimationGraph Blinking = new AnimationGraph()
        .State(new Clip("Blink", 1) { Loops = true }.Value(0, (0, 1), (0.5f, 0)));

    public static Level Build(Match match, Person player, GenericInputHandler input)
    {
        var root = new Node("Match");
        var place = root.Adopt(match.Place());
        // The hoop depends on the place just built: one without an audience gets the street hoop.
        var hoop = root.Adopt(place.Audience is null ? Hoops.Street(Palette.Violet) : Hoops.Standard(Palette.Violet));
        ShotStage.Backstop(root);
        var board = root.Adopt(Scoreboards.Match("YOU", "RIVAL")).At(BoardPlace);
        board.Node.Show("Posts", Posts, Materials.Satin);
        board.Home.Text = board.Guest.Text = "00";

        // Must be a valid index into Opponents, or this throws; the same look later makes the
        // portrait, so face and model agree.
        var look = Matches.Opponents[match.OpponentIndex];
        var rival = root.Adopt(Person.Create(look).Inactive());
        // Set before Side plays the waiting move on this animator.
        rival.Animator.Graph = ChallengeMoves.Rival;
        var view = ShotWidgets.Bar(root.Canvas("Canvas"), match.Bands, ShotWidgets.Praise, BelowPlayer);
        return root.Add(new Level
        {
            Views = ViewsAt(-new ShootingSpot(match.Feet).Distance),
            Player = root.Add(new PlayerBehaviour
            {
                ShootController = Side(root, player, match, -HalfGap, ViewType.BasketBall),
                WarmUpBall = WarmUpBall(player, ViewType.BasketBall),
                Scoreboard = new(board.Home),
            }),
            Opponent = root.Add(new OpponentBehaviour
            {
                ShootController = Side(root, rival, match, HalfGap, ViewType.BasketBonus),
                WarmUpBall = WarmUpBall(rival, ViewType.BasketBonus),
                Scoreboard = new(board.Guest, board.GuestName),
                AiController = root.Add(new AiController { AiShootDataList = match.AiShootDataList }),
            }),
            OpponentImage = Portraits.Of(look),
            Bar = view.Node.Add(
                new ShootingInputController { View = view, FillingStepSize = match.FillingStepSize, InputHandler = input }),
            Hoop = hoop.Node.Add(new HoopController(hoop)),
            Timer = MatchClock(board.Time),
            Bystanders = Bystanders.Create(place, Fans, firstFan: match.OpponentIndex * Fans.Length),
        });
    }

    /// <summary>
    /// With z at minus the shooting distance, the views move back with the shooters: at z = -5 the
    /// start view's first point lies at -9.
    /// </summary>
    private static Viewpoints ViewsAt(float z) => new(
        Start: new(new(2.2f, 1.2f, z - 4), new(-HalfGap, 1.25f, z)),
        OpponentFinding: new(new(1.5f, 4.5f, z - 7), new(0, 3.6f, z)),
        BehindPlayer: new(new(0.2f, 2.5f, z - 7), new(0.17f, 1.98f, z)),
        Finish: new(new(3.9f, 1.1f, z - 4.6f), new(0.1f, 0.82f, z)));

    private static ShootController Side(Node root, Person shooter, Match match, float x, ViewType look)
    {
        var spot = new ShootingSpot(match.Feet);
        // Turns the sideways offset into an angle at an unchanged distance: 0.68 at a distance of
        // 5 gives about 7.8 degrees. The distance must be at least HalfGap, or Asin yields NaN.
        spot = spot with { Bearing = MathF.Asin(x / spot.Distance) * Maths.ToDegrees };
        // Placement, yaw and forces are all read after the bearing is set, so the throw matches
        // where the shooter stands.
        shooter.At(spot.Position).Turned(spot.Yaw).Animator.Play(ChallengeMoves.Waiting);
        return root.Child("Balls").Add(new ShootController { Shooter = shooter, Forces = spot.Forces, Look = look });
    }

    // A hair smaller than a real ball, so that the real one hides it.
    private static PlayerBallAnimEvent WarmUpBall(Person shooter, ViewType look) =>
        new(shooter.BallSocket.Adopt(Balls.Create(look, PlayerBallAnimEvent.Scale * 1.02f)).Scaled(0).Node);

    /// <summary>Three labels take the place of the board's one.</summary>
    private static Timer MatchClock(WorldLabel window)
    {
        var dot = Digits(".", 0.12f);
        // Only the text is emptied; the label's node stays as parent of the three new labels and
        // holder of the Timer.
        window.Text = "";
        return window.Node.Add(new Timer
        {
            TimerText = Digits("", -0.13f),
            DotText = dot,
            LastDigitTimerText = Digits("", 0.26f),
            DotAnimator = dot.Node.Add(new Animator { Graph = Blinking, Channels = [Channel.Alpha(dot)], Enabled = false }),
            TimeLimit = Match.TimeLimit,
            HurryUpTime = Match.HurryUpTime,
        });

        WorldLabel Digits(string text, float x) =>
            window.Node.Child("Digits", new(x, 0, 0)).Add(new WorldLabel(text, new TextStyle { Wraps = false }) { Size = 0.36f });
    }
}
