namespace MiniGameSystem;

/// <summary>Brings the two wheels and their buttons on and off the stage.</summary>
public sealed class WheelOfFortuneLevelManager : Component
{
    public required SoftWheel SoftWheel { get; init; }

    public required RewardedWheel RewardedWheel { get; init; }

    public required Wheel3DButton TurnButton { get; init; }

    public required Wheel3DButton RewardedButton { get; init; }

    public required Wheel3DButton NoThanksButton { get; init; }

    public void Initialize()
    {
        RewardedWheel.StartDeactivated();
        RewardedButton.StartDeactivated();
        NoThanksButton.StartDeactivated();
        SoftWheel.Initialize();
        TurnButton.Initialize();
    }

    /// <summary>The free wheel shrinks away, and the golden one grows in its place.</summary>
    public void SwapWheels(Action? then = null)
    {
        TurnButton.Deactivate();
        SoftWheel.Deactivate(() =>
        {
            RewardedButton.Initialize();
            NoThanksButton.Initialize();
            RewardedWheel.Initialize(then);
        });
    }

    public void PutAway(Action then)
    {
        RewardedButton.Deactivate();
        NoThanksButton.Deactivate();
        RewardedWheel.Deactivate(then);
    }
}
