using MiniGames.Shots;

namespace MiniGames.MatchDay_Minigame.MatchDayScripts.Plays.LastSec3;

/// <summary>The touch area of the last shot.</summary>
public sealed class LastSecThree_InputManager : ShotInput;

/// <summary>A bar for a single shot, which goes in from anywhere in the possible band. It is hidden until the touch.</summary>
public sealed class LastSecThree_BarBehaviour : ShotBar
{
    private const float ShrinkSeconds = 0.25f;

    private bool _isSpent;

    /// <summary>Whether the shot goes in.</summary>
    public event Action<bool>? OnShoot;

    public required LastSecThree_InputManager InputManager { get; init; }

    public required Node TutorialText { get; init; }

    protected override bool IsGameOver => _isSpent;

    /// <summary>Hidden, and ready for one shot.</summary>
    public void InitBar()
    {
        InputManager.Tap += DeactiveTextUI;
        InputManager.Tap += InputTap;
        InputManager.Release += InputRelease;
        IsReady = true;
    }

    /// <summary>Stops hearing the finger, and takes the shot away even from one that is down.</summary>
    public void UnSubscribeEvents()
    {
        InputManager.Tap -= DeactiveTextUI;
        InputManager.Tap -= InputTap;
        InputManager.Release -= InputRelease;
        _isSpent = true;
        StopFilling();
        Exit();
    }

    public void SetActivationTextUI(bool isActive) => TutorialText.Active = isActive;

    public void DeactiveTextUI()
    {
        InputManager.Tap -= DeactiveTextUI;
        TutorialText.ScaleTo(0, ShrinkSeconds).Eased(Ease.InBack).InRealTime();
    }

    protected override void Shoot(Shot shot)
    {
        _isSpent = true;
        OnShoot?.Invoke(Bands.PossiblyArea.Contains(FillValue));
    }
}
