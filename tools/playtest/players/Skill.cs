namespace Playtest;

internal enum Skill
{
    /// <summary>Plays well and watches the ads offered.</summary>
    Skilled,

    /// <summary>Tries as hard, with a person's reaction time and error. It measures whether a game is fair.</summary>
    Human,

    /// <summary>Mistimes, misses, declines and abandons.</summary>
    Sloppy,

    /// <summary>Does anything at all for the first 20 seconds of each level, and then plays well.</summary>
    Monkey,
}
