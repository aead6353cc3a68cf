namespace Playtest;

/// <summary>One thing that a simulated player does. It is asked once a frame, and answers true when it is over.</summary>
internal delegate bool Act();

/// <summary>The ways to let time pass, and to string acts together.</summary>
internal static class Acts
{
    public static Act NextFrame => Frames(1);

    public static Act Frames(int count) => () => count-- <= 0;

    /// <summary>Real seconds, whatever the time scale.</summary>
    public static Act Seconds(float seconds) => Frames((int)MathF.Round(seconds * Clock.FramesPerSecond));

    public static Act Until(Func<bool> condition) => () => condition();

    /// <summary>Runs a script: each act starts in the frame in which the one before it ended.</summary>
    public static Act Do(IEnumerable<Act> script)
    {
        var steps = script.GetEnumerator();
        Act? current = null;
        return () =>
        {
            while (current is null || current())
            {
                if (!steps.MoveNext()) return true;
                current = steps.Current;
            }

            return false;
        };
    }
}
