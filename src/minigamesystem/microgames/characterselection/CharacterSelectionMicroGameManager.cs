using Art;

namespace MiniGameSystem.CharacterSelection;

/// <summary>Before the very first level, asks who the player wants to be.</summary>
public sealed class CharacterSelectionMicroGameManager : MicroGameManager
{
    public required Controller Controller { get; init; }

    protected override void OnJustAfterMicroGameActivated()
    {
        Controller.Picked += FinishGame;
        Controller.Init();
        AnalyticDataSender.Send_GD_CharacterSelection_Start();
    }

    private void FinishGame(Characters character)
    {
        GameManager.SelectableCharacterManager?.SetCurrentCharacter(character);
        this.Delay(Controller.ReactionSeconds, () => DeActivateMicroGame(rewardedWatched: false));
        AnalyticDataSender.Send_GD_CharacterSelectionFinish_Finish(character == Characters.Mervane ? "Left" : "Right");
    }
}
