using Art;

namespace MiniGames.Fundamental;

/// <summary>Where an arrow points or a swipe goes. The four real ones are also triggers of the player's animator.</summary>
public enum Direction { Up, Down, Left, Right, NotCalculated }

/// <summary>Directions as movements on the screen.</summary>
public static class Directions
{
    private const float HandTravel = 220;

    /// <summary>Has the hand act out the swipe, across the point where it is placed.</summary>
    public static PointingHand Showing(this PointingHand hand, Direction direction) =>
        hand.Tracing(t => direction.Heading() * HandTravel * (t - 0.5f), seconds: 0.4f);

    /// <summary>One unit that way.</summary>
    public static Vector2 Heading(this Direction direction) => direction switch
    {
        Direction.Up => Vector2.UnitY,
        Direction.Down => -Vector2.UnitY,
        Direction.Left => -Vector2.UnitX,
        Direction.Right => Vector2.UnitX,
        _ => Vector2.Zero,
    };
}
