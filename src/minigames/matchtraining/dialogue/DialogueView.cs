using Art;
using Engine.UI;

namespace MiniGames.Dialogue;

/// <summary>A speech bubble to press. Its <paramref name="Rim"/> lights up when it is chosen.</summary>
public sealed record AnswerHolder(Button Button, Label Text, Image Rim);

/// <summary>The pieces of a <see cref="DialogueScreen"/>.</summary>
public sealed record DialogueView
{
    public required Node QuestionHolder { get; init; }

    public required Label QuestionText { get; init; }

    public required AnswerHolder Left { get; init; }

    public required AnswerHolder Right { get; init; }

    /// <summary>Of an answer's rim, until it is chosen.</summary>
    public required Color OriginalColor { get; init; }

    public required MoodBar Bar { get; init; }

    /// <summary>Lies over the answers, and takes their presses while it is active.</summary>
    public required Node RaycastBlockPanel { get; init; }

    public required Hint Hint { get; init; }
}
