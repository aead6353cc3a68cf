namespace MiniGames.Dialogue;

/// <summary>A bar whose marker goes right with each positive answer and left with each negative one.</summary>
public sealed class MoodBar : Component
{
    public const string Happy = "Bar_Happy";
    public const string Angry = "Bar_Angry";

    private const float MoveSeconds = 0.4f;

    public required Node BarLevelIndicator { get; init; }

    public required Animator FillerBarAnimator { get; init; }

    /// <summary>The pixels from the middle to either end of the marker's travel.</summary>
    public required float MaxBarAmount { get; init; }

    /// <param name="mood">From -1 to 1.</param>
    public void ChangeBar(float mood, bool hasRisen)
    {
        BarLevelIndicator.MoveLocalTo(Axis.X, mood * MaxBarAmount, MoveSeconds).Eased(Ease.OutBack);
        FillerBarAnimator.Play(hasRisen ? Happy : Angry);
    }
}
