/*
 * Shows which way the ball drifts by sliding one of two arrows outwards and back. Indicate
 * remembers the last direction and acts only on a change, switching one arrow on and the other
 * off, or both off for Null. Both arrows share the same helpers, which mirror the distances by a
 * side of 1 or -1.
 */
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
        // Without this, a repeated call with the same direction would put the arrow back at its
        // near end and restart its slide.
        if (_direction == direction) return;
        _direction = direction;
        switch (direction)
        {
            case Direction.Right:
                ActivateRight();
                break;
            case Direction.Left:
                ActivateLeft();
                break;
            default:
                DeactivateLeft();
                DeactivateRight();
                break;
        }
    }

    public void ActivateRight()
    {
        Activate(RightIndicator, side: 1);
        DeactivateLeft();
    }

    public void ActivateLeft()
    {
        Activate(LeftIndicator, side: -1);
        DeactivateRight();
    }

    public void DeactivateRight() => Deactivate(RightIndicator, side: 1);

    public void DeactivateLeft() => Deactivate(LeftIndicator, side: -1);

    private static void Activate(Node arrow, float side)
    {
        // The reset drops any running slide first, so the new one starts from NearX: the left
        // arrow, side -1, swings between -100 and -250.
        Deactivate(arrow, side);
        arrow.Active = true;
        arrow.MoveLocalTo(Axis.X, side * FarX, Seconds).PingPong();
    }

    private static void Deactivate(Node arrow, float side)
    {
        arrow.CancelTweens();
        arrow.LocalPosition = arrow.LocalPosition with { X = side * NearX };
        arrow.Active = false;
    }
}
