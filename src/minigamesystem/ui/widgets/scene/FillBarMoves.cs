namespace MiniGameSystem;

/// <summary>
/// What a fill bar answers: it springs open, and swells as its value is set. No screen of the game shows one yet, so no
/// shipped animator answers these, and they are not held to one.
/// </summary>
public static class FillBarMoves
{
    public const string Closed = "Closed";
    public const string Open = "Open";
    public const string Still = "Still";
    public const string Raise = "Raise";
}
