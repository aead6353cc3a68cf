namespace MiniGames.FlipOnFinger;

/// <summary>The side to which the ball drifts.</summary>
public enum Direction { Right, Left, Null }

/// <summary>Two arrows, of which the one on the side of the drift shows and beckons.</summary>
public sealed class FlipOnFinger_Indicator : Component
{
    private const float NearX = 100;
    private const float FarX = 250;
    private const float Seconds = 0.5f;

    private Direction _direction = Direction.Null;

    public required Node LeftIndicator { get; init; }

    public required Node RightIndicator { get; init; }

    public void Indicate(Direction direction)
    {
        if (_direction == direction) return;
        _direction = direction;
        Show(RightIndicator, side: 1, direction == Direction.Right);
        Show(LeftIndicator, side: -1, direction == Direction.Left);
    }

    private static void Show(Node arrow, float side, bool isShown)
    {
        arrow.CancelTweens();
        arrow.At(side * NearX, 0, 0).Active = isShown;
        if (isShown) arrow.MoveLocalTo(Axis.X, side * FarX, Seconds).PingPong();
    }
}
