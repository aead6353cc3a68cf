namespace MiniGames.Dialogue;

/// <summary>A question and the answers on the two buttons, of which one is positive and the other negative.</summary>
public record Question(string Text, string LeftAnswer, string RightAnswer, bool IsLeftPositive);
