using MiniGames.Dialogue;

namespace MiniGames.Interview_Minigame.InterviewScripts;

/// <summary>The questions of one interview, and which of the screen's two transitions comes between them.</summary>
public sealed record LevelDialogueData(IReadOnlyList<SpeechPhase> SpeechPhases, bool Folds = false);

/// <summary>One question of an interview.</summary>
public sealed record SpeechPhase(string Text, string PositiveAnswer, string NegativeAnswer, bool PositiveOnLeft) : Question(
    Text, PositiveOnLeft ? PositiveAnswer : NegativeAnswer, PositiveOnLeft ? NegativeAnswer : PositiveAnswer, PositiveOnLeft);
