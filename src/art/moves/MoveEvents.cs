namespace Art;

/// <summary>The names of the events that the shared moves announce.</summary>
[AnimationNames(typeof(Moves))]
public static class MoveEvents
{
    /// <summary>The ball leaves the hands.</summary>
    public const string Release = "Release";

    /// <summary>The ball arrives in the hands.</summary>
    public const string Catch = "Catch";

    /// <summary>A dribbled ball meets the floor.</summary>
    public const string Bounce = "Bounce";

    public const string Step = "Step";
    public const string TakeOff = "TakeOff";
    public const string Land = "Land";
    public const string Clap = "Clap";
}
