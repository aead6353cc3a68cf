namespace MiniGames.Dialogue;

/// <summary>A bar whose needle goes right with each positive answer and left with each negative one.</summary>
public sealed class MoodBar() : NeedleBar(MoveSeconds)
{
    private const float MoveSeconds = 0.4f;

    /// <param name="x">The marker's, from the middle.</param>
    public void ChangeBar(float x, bool hasRisen)
    {
        Swing(x);
        Animator.Play(hasRisen ? MoodBarMoves.Happy : MoodBarMoves.Angry);
    }
}
