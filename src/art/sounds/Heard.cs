namespace Art;

/// <summary>
/// The sounds by what a player hears, for the moments where a kind's own name, taken from the game or the use it was first
/// made for, would tell a reader something else: a ball in the shooting range's net plays <see cref="Tumble"/>, not a runner's
/// fall. Each is the very kind it stands for.
/// </summary>
public static class Heard
{
    /// <summary>A heavy thud and two smaller ones, as of something tumbling to the ground.</summary>
    public const SoundTypes Tumble = SoundTypes.RunnerFail;

    /// <summary>A dull slap of a ball against a hand, a body or a prop.</summary>
    public const SoundTypes Thud = SoundTypes.CatchThePassHit;

    /// <summary>One trainer on a hard floor.</summary>
    public const SoundTypes Footstep = SoundTypes.TreadmillFootstep;

    /// <summary>The ring of the rim when a ball or a hand strikes it, however the shot ends.</summary>
    public const SoundTypes Rim = SoundTypes.HoopMiss;

    /// <summary>A short rising pop, of a tap on a button or a ball landing in the hands.</summary>
    public const SoundTypes Pop = SoundTypes.Selection;

    /// <summary>A café's bossa nova.</summary>
    public const SoundTypes CafeMusic = SoundTypes.Flirting;
}
