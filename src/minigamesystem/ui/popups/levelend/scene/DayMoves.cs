namespace MiniGameSystem;

/// <summary>What a day of the month's track answers: blank, or stamped with a tick or a cross.</summary>
[AnimationNames(typeof(DayTrack), "Motion")]
public static class DayMoves
{
    public const string Blank = "Blank";
    public const string Check = "Check";
    public const string Cross = "Cross";
    public const string AlreadyChecked = "AlreadyChecked";
    public const string AlreadyCrossed = "AlreadyCrossed";

    /// <summary>A float that hurries the stamp.</summary>
    public const string Speed = "Speed";

    /// <summary>Announced once the tick or the cross has landed.</summary>
    public const string CrossFinished = "CrossFinished";
}
