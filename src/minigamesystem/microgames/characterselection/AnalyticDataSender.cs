/*
 * Forwards the start and finish of the choice to the analytics SDK; Controller sends "Left" or
 * "Right" as the character parameter, not a name.
 */
using Veltrum;

namespace MiniGameSystem.CharacterSelection;

/// <summary>The analytics events of the selection screen.</summary>
public sealed class AnalyticDataSender : Component
{
    public void Send_GD_CharacterSelection_Start() => VeltrumSDK.SendAnalyticEvent("GD_CharacterSelection_Start");

    public void Send_GD_CharacterSelectionFinish_Finish(string characterParameter) =>
        VeltrumSDK.SendAnalyticEvent("GD_CharacterSelectionFinish_Finish", new() { ["SelectedCharacter"] = characterParameter });
}
