using Art;
using Veltrum;

namespace MiniGameSystem.CharacterSelection;

/// <summary>Before the very first level, asks who the player wants to be.</summary>
public sealed class CharacterSelectionMicroGameManager : MicroGameManager
{
    public required Controller Controller { get; init; }

    protected override void OnJustAfterMicroGameActivated()
    {
        Controller.Picked += FinishGame;
        Controller.Init();
        VeltrumSDK.SendAnalyticEvent("GD_CharacterSelection_Start");
    }

    private void FinishGame(Characters character)
    {
        GameManager.SelectableCharacterManager?.SetCurrentCharacter(character);
        this.Delay(Controller.ReactionSeconds, () => DeActivateMicroGame(rewardedWatched: false));
        VeltrumSDK.SendAnalyticEvent(
            "GD_CharacterSelectionFinish_Finish",
            new() { ["SelectedCharacter"] = character == Characters.Mervane ? "Left" : "Right" });
    }
}
