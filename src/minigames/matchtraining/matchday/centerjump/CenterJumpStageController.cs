using MiniGameSystem;

namespace MiniGames.MatchDay;

public enum CenterJumpStages { Jump, Hit }

public enum ArrowDirection { Up, Left, Right }

/// <summary>One swipe of the centre jump. It hears the finger from its start until the right swipe comes.</summary>
/// <param name="swipeDeltaThreshold">The pixels that a single step of a drag must move.</param>
public sealed class CenterJumpStageController(CenterJumpStages stage, ArrowDirection arrowDirection, float swipeDeltaThreshold)
{
    private GenericInputHandler? _inputHandler;

    public event Action? OnSwiped;

    public CenterJumpStages Stage => stage;

    public ArrowDirection ArrowDirection => arrowDirection;

    /// <summary>The way to swipe on the screen.</summary>
    public Vector2 Way => arrowDirection switch
    {
        ArrowDirection.Up => Vector2.UnitY,
        ArrowDirection.Left => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };

    public void Init(GenericInputHandler inputHandler)
    {
        _inputHandler = inputHandler;
        inputHandler.OnDrag += OnSwipe;
    }

    public void Dispose()
    {
        _inputHandler?.OnDrag -= OnSwipe;
        _inputHandler = null;
    }

    private void OnSwipe(PointerEvent touch)
    {
        if (Vector2.Dot(touch.Delta, Way) < swipeDeltaThreshold) return;

        Dispose();
        OnSwiped?.Invoke();
    }
}
