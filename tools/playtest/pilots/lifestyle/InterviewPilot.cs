using MiniGames.Dialogue;
using MiniGames.Interview_Minigame.InterviewScripts;

namespace Playtest;

/// <summary>An interview went well if it ended happily.</summary>
internal sealed class InterviewPilot : DialoguePilot<InterviewMinigameManager, UIManager>
{
    protected override Conversation<UIManager> Speech => Subject.Gameplay.SpeechManager;
}
