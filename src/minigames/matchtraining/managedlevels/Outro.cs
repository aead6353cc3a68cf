using Art;

namespace MiniGames.ManagedLevels;

/// <summary>The last moves of a level: joy for whoever came off better, and despair for the other.</summary>
public static class Outro
{
    public const string Trigger = "Outro";

    private const string Glad = "Glad";

    public static AnimationGraph WithOutro(this AnimationGraph graph, Move joy) => graph
        .State(joy).State(Moves.Despair).State(Moves.Sulk)
        .When([Condition.Trigger(Trigger), Condition.Is(Glad, true)], joy.Name)
        .When([Condition.Trigger(Trigger), Condition.Is(Glad, false)], Moves.Despair.Name)
        .After(Moves.Despair.Name, Moves.Sulk.Name);

    public static void PlayOutro(this Animator animator, bool isGlad)
    {
        animator.Set(Glad, isGlad);
        animator.Trigger(Trigger);
    }
}
