namespace MiniGameSystem;

/// <summary>What the wheels answer: the golden wheel's glints, and its main slice showing off a won item.</summary>
[AnimationNames(typeof(Wheels), "Shine", "ShowOff")]
public static class WheelMoves
{
    public const string Shine = "Mega_Wheel_Gold_Shine";

    /// <summary>The speed of the glints.</summary>
    public const string Direction = SpeedParameters.Direction;

    public const string Play = "Play";

    /// <summary>Announced once the won item has been shown off.</summary>
    public const string Finished = "Finished";
}
