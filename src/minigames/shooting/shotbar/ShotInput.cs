using MiniGameSystem;

namespace MiniGames.Shots;

/// <summary>Turns a touch anywhere on its box into the two moments that a shot bar needs.</summary>
public abstract class ShotInput : PlayerInputBase
{
    public event Action? Tap;

    public event Action? Release;

    protected override void OnObjectSelected(PointerEvent pointer) => Tap?.Invoke();

    protected override void OnObjectReleased(PointerEvent pointer) => Release?.Invoke();
}
