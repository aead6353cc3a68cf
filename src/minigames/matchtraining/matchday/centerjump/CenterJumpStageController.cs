namespace MiniGames.MatchDay;

public enum CenterJumpStages { Jump, Hit }

public enum ArrowDirection { Up, Left, Right }

/// <summary>One swipe of the centre jump.</summary>
/// <param name="SwipeDeltaThreshold">The pixels that a single step of a drag must move.</param>
public sealed record CenterJumpStageController(CenterJumpStages Stage, ArrowDirection ArrowDirection, float SwipeDeltaThreshold)
{
    /// <summary>The way to swipe on the screen.</summary>
    public Vector2 Way => ArrowDirection switch
    {
        ArrowDirection.Up => Vector2.UnitY,
        ArrowDirection.Left => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };

    public bool IsSwipe(Vector2 dragStep) => Vector2.Dot(dragStep, Way) >= SwipeDeltaThreshold;
}
