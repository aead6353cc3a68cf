using MiniGames.Dialogue;

namespace MiniGames.FlirtingTest_Minigame.FlirtingTestScripts;

/// <summary>The questions of one date.</summary>
public sealed record SpeechScriptable(IReadOnlyList<Phase> Phases);

/// <summary>One question of a date. The first answer is on the left.</summary>
public sealed record Phase(string Text, string AnswerFirst, string AnswerSecond, bool FirstAnswerIsPositive)
    : Question(Text, AnswerFirst, AnswerSecond, FirstAnswerIsPositive);
