/*
 * Adds a common ending to a character's animator graph. One trigger leads to the joy move passed
 * in or to despair, depending on a bool, and only despair moves on by itself, into sulking.
 */
using Art;

namespace MiniGames.ManagedLevels;

/// <summary>The last moves of a level: joy for whoever came off better, and despair for the other.</summary>
[AnimationNames(typeof(UnderPressure.FreeThrowMoves), nameof(UnderPressure.FreeThrowMoves.Graph))]
[AnimationNames(typeof(UnderPressure.HecklerMoves), nameof(UnderPressure.HecklerMoves.Graph))]
[AnimationNames(typeof(CatchThePass.PassMoves), nameof(CatchThePass.PassMoves.Player), nameof(CatchThePass.PassMoves.Passer))]
public static class OutroMoves
{
    public const string Outro = "Outro";
    public const string Glad = "Glad";

    /// <summary>
    /// Outro.PlayOutro sets Glad before it pulls the trigger, so the branch follows the new value.
    /// </summary>
    public static AnimationGraph WithOutro(this AnimationGraph graph, Move joy) => graph
        .State(joy).State(Moves.Despair).State(Moves.Sulk)
        .When([Condition.Trigger(Outro), Condition.Is(Glad, true)], joy.Name)
        .When([Condition.Trigger(Outro), Condition.Is(Glad, false)], Moves.Despair.Name)
        .After(Moves.Despair.Name, Moves.Sulk.Name);
}
