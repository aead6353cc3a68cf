/*
 * Act is to be called once a frame: it counts the frame and steps the current piece of mischief,
 * which Mischief draws at random and follows with a short pause. The finger carries out the
 * touches, while the world takes and returns the window's focus. IsTired tells the caller when to
 * stop, but Act itself does not check it.
 */
using MiniGameSystem;
using static Playtest.Acts;

namespace Playtest;

/// <summary>Taps, holds, drags, restarts and drops the focus at random, for the first seconds of a level.</summary>
internal sealed class Monkey(World world, Finger finger, RandomStream random)
{
    private const int FramesOfMischief = 20 * Clock.FramesPerSecond;

    private Act? _act;
    private int _frames;

    /// <summary>It has taken the focus from the window, and has yet to give it back.</summary>
    public bool IsAway { get; private set; }

    /// <summary>
    /// An absence that runs past the limit is finished first, or the window would be left without
    /// focus.
    /// </summary>
    public bool IsTired => _frames >= FramesOfMischief && !IsAway;

    private Vector2 Anywhere => new(random.Range(0f, Screen.Width), random.Range(0f, Screen.Height));

    private Vector2 RestartButton => GameManager.UIManager?.GamePanel.RefreshLevelButton.Box.ScreenRect.Center ?? Anywhere;

    public void Act()
    {
        _frames++;
        // A new script takes its first step in the frame that creates it. Once over it is dropped,
        // and the next call draws another.
        if ((_act ??= Do(Mischief()))()) _act = null;
    }

    private IEnumerable<Act> Mischief()
    {
        // The bounds add up: 40% taps, 12% flurries, 16% holds, 23% swipes, 3% taps on restart and
        // 6% losses of focus.
        yield return random.Value switch
        {
            < 0.40f => finger.Tap(Anywhere),
            < 0.52f => Do(Flurry(Anywhere)),
            < 0.68f => finger.Hold(Anywhere, random.Range(0.1f, 1.5f)),
            < 0.91f => finger.Swipe(Anywhere, Anywhere, random.Range(0.02f, 0.8f)),
            < 0.94f => finger.Tap(RestartButton),
            _ => Do(LookAway()),
        };
        yield return Seconds(random.Range(0f, 0.35f));
    }

    // Clicks shorter than a frame.
    private IEnumerable<Act> Flurry(Vector2 spot)
    {
        for (var clicks = random.Range(2, 8); clicks > 0; clicks--)
        {
            finger.Press(spot);
            finger.Release();
            yield return Frames(random.Range(2, 6));
        }
    }

    private IEnumerable<Act> LookAway()
    {
        // Half the time the focus goes while the finger is down, and the release comes only after
        // the focus is back. With no press, that release does nothing.
        if (random.Chance(0.5f)) finger.Press(Anywhere);
        yield return Frames(random.Range(1, 10));
        world.SetWindowFocus(false);
        IsAway = true;
        yield return Seconds(random.Range(0.05f, 0.6f));
        world.SetWindowFocus(true);
        IsAway = false;
        finger.Release();
    }
}
