namespace MiniGames.ManagedLevels;

/// <summary>Ends a level's moves on joy or on despair.</summary>
public static class Outro
{
    public const string Trigger = OutroMoves.Outro;

    public static void PlayOutro(this Animator animator, bool isGlad)
    {
        animator.Set(OutroMoves.Glad, isGlad);
        animator.Trigger(Trigger);
    }
}
