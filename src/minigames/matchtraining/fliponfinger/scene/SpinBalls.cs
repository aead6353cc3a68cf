using Art;

namespace MiniGames.FlipOnFinger;

/// <summary>Builds the balanced ball, the fingertip under it and the stack on top of it.</summary>
public static class SpinBalls
{
    /// <summary>The height of a centred ball. It is no longer up once it has rolled about 0.2 to one side.</summary>
    public const float RestHeight = FlipOnFinger_BallBehaviour.UpHeight + 0.07f;

    private const float Radius = Balls.Radius * FlipOnFingerTemplate.WorldScale;
    private const float FingertipRadius = 0.12f;

    // Further than the ball can be from the finger, so that it cannot be wedged against a bound.
    private const float Overhang = 0.3f;

    private static readonly AnimationGraph Balanced = new AnimationGraph().State(
        new Clip("Balanced", FlipOnFinger_Controller.Seconds)
            .Event(3.5f, nameof(FlipOnFinger_BallBehaviour.FirstSuccessPoint))
            .Event(7, nameof(FlipOnFinger_BallBehaviour.SecondSuccessPoint))
            .Event(FlipOnFinger_Controller.Seconds, nameof(FlipOnFinger_BallBehaviour.SuccessLevel)));

    public static Collider Fingertip(Node parent, FlipOnFinger_Hand hand, Person person)
    {
        var node = parent.Child("Fingertip", hand.Node.Position);
        node.Add(new FingerPoint { Hand = hand, Palm = person.RightHand });
        return node.Add(new SphereCollider
        {
            Center = new(0, -Radius - FingertipRadius, 0),
            Radius = FingertipRadius,
            Bounciness = 0,
            Friction = 0,
        });
    }

    public static FlipOnFinger_BallBehaviour Main(Node socket, Collider fingertip, FlipOnFinger_Indicator arrows, SpinLevel level)
    {
        var body = Resting(socket.Child("Ball"));
        body.Locks = BodyLocks.MoveZ | BodyLocks.Turn;
        var animator = body.Node.Add(new Animator { Graph = Balanced, Enabled = false });
        var ball = body.Node.Add(new FlipOnFinger_BallBehaviour
        {
            Body = body,
            Collider = body.Node.Get<Collider>(),
            Animator = animator,
            CurrentBall = SpinningBall.AddTo(body.Node, level.Ball),
            TargetHandCollider = fingertip,
            Indicator = arrows,
            FirstSuccessParticle = Effects.Shimmer(body).At(0, 0.1f, -0.15f).Scaled(0.45f).Node.Inactive(),
            SecSuccessParticle = Flames(body),
            Bounds = (FlipOnFinger_Hand.XMin - Overhang, FlipOnFinger_Hand.XMax + Overhang),
            XBorder = level.XBorder,
            StartOffset = 0.01f,
        });

        animator.On(nameof(ball.FirstSuccessPoint), ball.FirstSuccessPoint)
            .On(nameof(ball.SecondSuccessPoint), ball.SecondSuccessPoint)
            .On(nameof(ball.SuccessLevel), ball.SuccessLevel);
        return ball;
    }

    public static FlipOnFinger_FollowingBall Stack(Node parent, Node firstBall) => parent.Child("Stack")
        .Add(new FlipOnFinger_FollowingBall
        {
            FirstBall = firstBall,
            AddUpperBall = Upper,
            BallHeight = 2 * Radius,
            // Loose, so that the stack sways visibly behind the spinning ball.
            FollowingSmoothness = 0.22f,
        });

    private static FlipOnFinger_FollowingBall.UpperBall Upper(Node stack)
    {
        var look = stack.Children.Count % 2 == 0 ? ViewType.BasketBonus : ViewType.BasketBall;
        var body = Resting(stack.Child("Upper ball").Scaled(FlipOnFingerTemplate.WorldScale));
        return new(body, SpinningBall.AddTo(body.Node, look), Flames(body));
    }

    private static Body Resting(Node node)
    {
        var body = Balls.AddPhysics(node);
        node.Get<Collider>().Enabled = false;
        return body;
    }

    private static Node Flames(Body ball) => Effects.Blaze(ball).At(0, 0.07f, 0).Scaled(0.7f).Node.Inactive();

    /// <summary>
    /// Where the middle of a ball on the raised finger is: under the ball while the arm is bent to it, and with the drawn
    /// hand as it lets go.
    /// </summary>
    private sealed class FingerPoint : Component, IPhysicsStep
    {
        private Vector3 _onPalm;

        public required FlipOnFinger_Hand Hand { private get; init; }

        public required Node Palm { private get; init; }

        void IPhysicsStep.PhysicsStep()
        {
            var held = Hand.MovingObject.Position;
            if (Hand.RigWeight >= 1) _onPalm = Palm.ToLocal(held);
            Node.Position = Hand.RigWeight >= 1 ? held : Vector3.Lerp(Palm.ToWorld(_onPalm), held, Hand.RigWeight);
        }
    }
}
