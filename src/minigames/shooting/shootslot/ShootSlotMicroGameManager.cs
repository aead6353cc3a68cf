using Art;
using MiniGameSystem;

namespace MiniGames.ShootSlot;

/// <summary>The shoot slot in front of a level, which is then played with the ball that was won.</summary>
public sealed class ShootSlotMicroGameManager : MicroGameManager
{
    private const float MusicVolume = 0.3f;

    public required Controller Controller { get; init; }

    protected override void OnJustAfterMicroGameActivated()
    {
        Controller.OnFinish += FinishFromController;
        Controller.Init(0);
        SoundManager.PlayBackground(SoundTypes.SlotLoop, MusicVolume, this);
    }

    private void FinishFromController()
    {
        SoundManager.StopSound(SoundTypes.SlotLoop);
        Controller.OnFinish -= FinishFromController;
        if (Controller.IsPrizeTaken) MiniGameManager.IsMicroGameOpened = true;
        DeActivateMicroGame(Controller.IsPrizeTaken);
    }
}
