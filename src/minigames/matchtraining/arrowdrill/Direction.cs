namespace MiniGames.Fundamental;

/// <summary>Where an arrow points or a swipe goes. The four real ones are also triggers of the player's animator.</summary>
public enum Direction { Up, Down, Left, Right, NotCalculated }

public static class Directions
{
    /// <summary>One unit that way, on the screen.</summary>
    public static Vector2 Heading(this Direction direction) => direction switch
    {
        Direction.Up => Vector2.UnitY,
        Direction.Down => -Vector2.UnitY,
        Direction.Left => -Vector2.UnitX,
        Direction.Right => Vector2.UnitX,
        _ => Vector2.Zero,
    };
}
