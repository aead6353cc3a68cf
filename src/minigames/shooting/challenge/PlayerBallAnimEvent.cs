namespace MiniGames.Challenge;

/// <summary>The ball that a shooter warms up with, until the first real one takes its place.</summary>
public sealed class PlayerBallAnimEvent(Node ball)
{
    public const float Scale = 0.12f;

    private const float Seconds = 0.3f;

    public void OpenBall() => ball.ScaleTo(Scale, Seconds);

    public void CloseBall() => ball.ScaleTo(0, Seconds);
}
