namespace MiniGames.Dunking;

/// <summary>What a dunk's move announces.</summary>
[AnimationNames]
public static class DunkEvents
{
    public const string OpenWindow = "ActivateUI";

    /// <summary>The last one comes with the ball over the rim.</summary>
    public const string CloseWindow = "AnimationEvent";

    /// <summary>The hand meets the rim.</summary>
    public const string Vibrate = "Vibrate";

    public const string StepOnCar = "StepOnCar";
}
