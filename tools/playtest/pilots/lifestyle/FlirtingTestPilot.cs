using MiniGames.Dialogue;
using MiniGames.FlirtingTest_Minigame.FlirtingTestScripts;

namespace Playtest;

/// <summary>A date went well, as the mood bar counts it, if the team came first.</summary>
internal sealed class FlirtingTestPilot : DialoguePilot<FlirtingTestMinigameManager, UIManager>
{
    protected override Conversation<UIManager> Speech => Subject.Gameplay.SpeechManager;
}
