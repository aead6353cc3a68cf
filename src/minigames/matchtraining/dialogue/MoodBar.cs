namespace MiniGames.Dialogue;

/// <summary>A bar whose needle goes right with each positive answer and left with each negative one.</summary>
public sealed class MoodBar() : NeedleBar(MoveSeconds, Ease.OutBack)
{
    private const float MoveSeconds = 0.4f;

    /// <summary>The pixels from the middle to either end of the needle's travel.</summary>
    public required float MaxBarAmount { get; init; }

    /// <param name="mood">From -1 to 1.</param>
    public void ChangeBar(float mood, bool hasRisen) => Swing(mood * MaxBarAmount, hasRisen);

    protected override void Answer(bool isGood) => Animator.Play(isGood ? MoodBarMoves.Happy : MoodBarMoves.Angry);
}
