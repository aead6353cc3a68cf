/*
 * Assembles the node tree of one round and returns the level manager that runs it. Build makes the
 * court, the hoop and the canvas anew from the round's templates and settings, while the shooter,
 * hand, camera and input come from the shared components. The canvas is made early because the
 * counter, the hint, the bar and the heckler's bubbles all sit on it.
 */
using Art;
using Engine.UI;
using MiniGames.ManagedLevels;
using MiniGames.Shots;

namespace MiniGames.UnderPressure;

/// <summary>Builds a round: the court, the heckler, the balls and the bar.</summary>
internal static class RoundScene
{
    /// <summary>
    /// The template stands the shooter here and the level takes its throwing forces from the same
    /// spot, so a change of distance moves both together.
    /// </summary>
    public static readonly ShootingSpot Line = new(Feet: 15);

    private static readonly Spot HecklersSpot = new(-1.62f, -3, yaw: 160);
    private static readonly Spot[] Onlookers = [Spot.Watching(-3.4f, 2.6f), Spot.Watching(-4.4f, 2.4f)];

    public static UnderPressureLevelManager Build(Round round, Components shared)
    {
        var root = new Node("Round");
        var place = root.Adopt(round.Place());
        var hoop = root.Adopt(round.Hoop());
        ShotStage.Backstop(root);

        var canvas = root.Canvas("Canvas");
        var counter = BallCounter.Create(canvas, round.Throws).Inactive();
        var hint = Hint.Create(canvas, "HOLD, RELEASE ON GREEN");
        hint.AddHand(430, 520).Holding();

        // The throws of the round set the counter, the ball count and the number of balls built,
        // so these three agree. A round of 5 throws gets five balls up front, and none is made
        // during play.
        return root.Add(new UnderPressureLevelManager
        {
            UIManager = canvas.Add(new UnderPressureUIManager
            {
                InputHandler = shared.Input,
                LimitDecreaseStep = round.LimitDecreaseStep,
                FillAmountStep = round.FillAmountStep,
                Bar = PressureWidgets.Bar(canvas),
                Counter = counter,
            }),
            Show = LevelShow.Create(canvas, counter, hint, place, Onlookers, shared.CamAnimator),
            Shooter = shared.Shooter,
            Hand = shared.Hand,
            FrameAnimator = shared.FrameAnimator,
            Opponent = Heckler.Create(root, canvas, round).At(HecklersSpot.Position).Turned(HecklersSpot.Yaw),
            Hoop = hoop.Net.Node.Add(new UnderPressureHoopBehaviour(hoop)),
            LevelBallCount = round.Throws,
            MaxFillSettings = round.Widest,
            MinFillSettings = round.Narrowest,
            BallList = [.. Enumerable.Range(0, round.Throws).Select(_ => root.Adopt(Ball()))],
            Forces = Line.Forces,
            Tuning = Rounds.Tuning,
        });
    }

    private static UnderPressureBallBehaviour Ball()
    {
        // The ball starts inactive, so it stays out of the scene until it is needed.
        var body = Balls.Throwable(nodeScale: UnderPressureBallBehaviour.Scale).OnLayer(ShotLayers.Ball).Inactive();
        body.Mass = BallRig.Mass;
        // The trail sits on a scaled node, so the radius is divided by that scale to come out at
        // Balls.Radius in the world.
        Trails.Normal(body, Balls.Radius / UnderPressureBallBehaviour.Scale);
        return body.Node.Add(new UnderPressureBallBehaviour(body));
    }
}
