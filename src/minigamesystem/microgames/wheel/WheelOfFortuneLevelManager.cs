/*
 * Sets the order in which the two wheels and three stage buttons come and go, holding no state of
 * its own. Initialize opens the spin button alone; once the free wheel has gone,
 * DoOnWheelDeactivated opens the two offer buttons, and a decline or the finished golden spin
 * closes both through PutAwayOffer.
 */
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
        // Both wheels start at zero scale, so neither is seen until its scale is raised.
        SoftWheel.Node.LocalScale = RewardedWheel.Node.LocalScale = Vector3.Zero;
        RewardedButton.StartDeactivated();
        TurnButton.Initialize();
        NoThanksButton.StartDeactivated();
        RewardedWheel.StartDeactivated();
    }

    public void DoOnNoThanksClicked() => PutAwayOffer();

    public void DoOnTurnComplete(bool rewarded)
    {
        if (rewarded) PutAwayOffer();
        else TurnButton.Deactivate();
    }

    /// <summary>Once the free wheel has gone, the offer of the golden one comes up.</summary>
    public void DoOnWheelDeactivated(bool rewarded)
    {
        if (rewarded) return;
        RewardedButton.Initialize();
        NoThanksButton.Initialize();
    }

    public void FreeSpinButton() => TurnButton.ButtonClicked();

    public void DoOnRewardedAdWatched() => RewardedButton.ButtonClicked();

    private void PutAwayOffer()
    {
        RewardedButton.Deactivate();
        NoThanksButton.Deactivate();
    }
}
