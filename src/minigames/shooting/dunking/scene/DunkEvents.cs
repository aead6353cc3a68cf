using Art;

namespace MiniGames.Dunking;

/// <summary>What a dunk's move announces.</summary>
[AnimationNames(nameof(OverACar))]
public static class DunkEvents
{
    public const string OpenWindow = "ActivateUI";

    /// <summary>The last one comes with the ball over the rim.</summary>
    public const string CloseWindow = "AnimationEvent";

    /// <summary>The hand meets the rim.</summary>
    public const string Vibrate = "Vibrate";

    public const string StepOnCar = "StepOnCar";

    // A dunk with all its windows, over the car, and its landings.
    private static Move[] OverACar()
    {
        var dunk = new Dunk(Tricks.Windmill, Dunk.MostWindows, new Lane(Slant: 0), overCar: true);
        return [dunk.Flight, dunk.Made, dunk.Missed];
    }
}
