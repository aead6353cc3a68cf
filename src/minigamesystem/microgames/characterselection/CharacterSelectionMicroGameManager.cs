namespace MiniGameSystem.CharacterSelection;

/// <summary>Before the very first level, asks who the player wants to be.</summary>
public sealed class CharacterSelectionMicroGameManager : MicroGameManager
{
    public required Controller Controller { get; init; }

    protected override void OnJustAfterMicroGameActivated()
    {
        Controller.Init();
        Controller.OnFinish += FinishFromController;
    }

    private void FinishFromController()
    {
        Controller.OnFinish -= FinishFromController;
        DeActivateMicroGame(rewardedWatched: false);
    }
}
