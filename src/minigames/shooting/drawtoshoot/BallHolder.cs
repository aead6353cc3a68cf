namespace MiniGames.DrawToShoot;

/// <summary>The rack, which tosses its balls to the shooter. They are its node's children, the nearest last.</summary>
public sealed class BallHolder : Component
{
    private const float HopHeight = 0.3f;

    private Node? _served;

    public void GetBall(Node hands)
    {
        var ball = _served = Node.Children[^1];
        var from = ball.Position;
        ball.SetParent(hands);
        ball.Position = from;
        ball.TweenValue(0, 1, DrawMoves.TossSeconds, share =>
            ball.Position = Vector3.Lerp(from, hands.Position, share) + Vector3.Up * (4 * HopHeight * share * (1 - share)));
        this.ScaleTo(Axis.Y, 0.93f, DrawMoves.TossSeconds).Eased(Ease.Punch);
    }

    /// <summary>Takes the ball in the hands away, as the one that flies takes its place.</summary>
    public void HandOver() => _served?.Destroy();
}
