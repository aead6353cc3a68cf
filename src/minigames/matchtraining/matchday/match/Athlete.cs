using Art;

namespace MiniGames.MatchDay;

/// <summary>Somebody on the floor who runs where they are sent, and otherwise keeps turning towards the action.</summary>
public sealed class Athlete(Person person) : Component, IUpdate
{
    private const float TurnRate = 9;

    private (Vector3 Spot, Move Then)? _goal;
    private Node? _ball;

    /// <summary>What they face and follow with their eyes.</summary>
    public Node? Focus { get => person.Watches; set => person.Watches = value; }

    /// <summary>Below 1 for slow motion.</summary>
    public float Tempo { get => person.Animator.Speed; set => person.Animator.Speed = value; }

    /// <summary>Cuts to the start of a route, or off the floor if there is none.</summary>
    public void Follow(Route? route, float phase)
    {
        Stop();
        _ball?.Active = false;
        Node.Active = route is not null;
        if (route is null) return;

        person.At(route.From.X, 0, route.From.Y).Doing(route.Then, phase);
        if (Focus is not null) Node.Rotation = Facing(Focus.Position);
        if (route.To != route.From) RunTo(new Vector3(route.To.X, 0, route.To.Y), route.Then, route.Delay);
    }

    public void RunTo(Vector3 spot, Move then, float delay = 0, Move? running = null)
    {
        this.CancelTweens();
        this.Delay(delay, () =>
        {
            _goal = (spot, then);
            person.Play(running ?? Moves.Run);
        });
    }

    /// <summary>Gathers a ball that is about to reach them, and dribbles away with it.</summary>
    public void Collect(Body ball, Vector3 dribbleTo)
    {
        Stop();
        Focus = null;
        person.Play(Moves.Catch, fade: 0.08f);
        ball.IsKinematic = true;
        ball.Node.SetParent(person.BallSocket, keepWorldPlacement: true);
        ball.MoveLocalTo(Vector3.Zero, Moves.Catch.TimeOf(MoveEvents.Catch));
        RunTo(dribbleTo, Moves.Dribble, delay: Moves.Catch.Length / 2, Moves.DribbleRun);
        _ball = ball.Node;
    }

    /// <summary>Stops where they are, and shows how they feel.</summary>
    public void React(Move move, Move? then = null, float delay = 0)
    {
        this.CancelTweens();
        this.Delay(delay, () =>
        {
            _goal = null;
            person.Play(move, then);
        });
    }

    void IUpdate.Update()
    {
        var seconds = Clock.Delta * Tempo;
        if ((_goal?.Spot ?? Focus?.Position) is { } ahead)
            Node.Rotation = Quaternion.Slerp(Node.Rotation, Facing(ahead), TurnRate * seconds);
        if (_goal is not var (spot, then)) return;

        Node.Position = Vector3.MoveTowards(Node.Position, spot, Moves.RunSpeed * seconds);
        if (Node.Position != spot) return;

        _goal = null;
        person.Play(then, fade: 0.2f);
    }

    private void Stop()
    {
        this.CancelTweens();
        _goal = null;
    }

    private Quaternion Facing(Vector3 point) =>
        Quaternion.Euler(0, MathF.Atan2(point.X - Node.Position.X, point.Z - Node.Position.Z) * Maths.ToDegrees, 0);
}
