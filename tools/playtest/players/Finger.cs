using Engine.UI;
using static Playtest.Acts;

namespace Playtest;

/// <summary>The only way a simulated player can touch the game: pointer events at screen positions.</summary>
internal sealed class Finger(InputQueue input, RunHash hash)
{
    private const int TapFrames = 3;

    public bool IsDown { get; private set; }

    public Vector2 Position { get; private set; }

    /// <summary>The middle of an interface element, if a press there would reach it now.</summary>
    public static Vector2? SpotOn(IOwner element)
    {
        if (!element.Node.ActiveInScene || element is Control { IsUsable: false }) return null;
        var spot = element.Node.Find<Box>()?.ScreenRect.Center ?? element.Node.Position.XY;
        return Screen.Bounds.Contains(spot) && Pointer.Reaches(element, spot) ? spot : null;
    }

    public static bool CanClick(IOwner element) => SpotOn(element) is not null;

    public void Press(Vector2 position)
    {
        Release();
        IsDown = true;
        input.Press(Go(position));
    }

    public void MoveTo(Vector2 position) => input.Move(Go(position));

    public void Release()
    {
        if (IsDown) input.Release(Go(Position));
        IsDown = false;
    }

    public Act Tap(Vector2 position) => Do(Stroke(_ => position, TapFrames));

    public Act Hold(Vector2 position, float seconds) => Drag(_ => position, seconds);

    public Act Swipe(Vector2 from, Vector2 to, float seconds = 0.2f) => Drag(t => Vector2.Lerp(from, to, t), seconds);

    /// <summary>Presses, follows a path from 0 to 1, and lets go.</summary>
    public Act Drag(Func<float, Vector2> path, float seconds) =>
        Do(Stroke(path, Math.Max(1, (int)(seconds * Clock.FramesPerSecond))));

    /// <summary>Waits until the element can be pressed, and taps it. One that stays hidden or covered stalls the run.</summary>
    public Act Click(IOwner element) => Do(Clicking(element));

    private IEnumerable<Act> Clicking(IOwner element)
    {
        yield return Until(() => CanClick(element));
        yield return Tap(SpotOn(element)!.Value);
    }

    private IEnumerable<Act> Stroke(Func<float, Vector2> path, int frames)
    {
        Press(path(0));
        for (var frame = 1; frame <= frames; frame++)
        {
            yield return NextFrame;
            if (path((float)frame / frames) is var next && next != Position) MoveTo(next);
        }

        Release();
        yield return NextFrame;
    }

    private Vector2 Go(Vector2 position)
    {
        Position = Vector2.Clamp(position, Vector2.Zero, Screen.Size - Vector2.One);
        hash.Add(Position.WithZ(Clock.Frame));
        return Position;
    }
}
