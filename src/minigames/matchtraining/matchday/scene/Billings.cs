/*
 * Holds a fixed billing for each play and picks one by play type. Routes are handed to squad
 * members by index, so their order decides who runs where, and a member or referee without a route
 * is taken off the floor.
 */
using Art;

namespace MiniGames.MatchDay;

/// <summary>The story of the match: level at every play, so that each of them is the one that counts.</summary>
internal static class Billings
{
    private const float Mid = Court.MiddleZ;

    /// <summary>
    /// Depths are offsets from the middle of the court, and the first players mirror each other:
    /// one runs from Mid + 4.5 to Mid + 2.1, the other from Mid - 4.5 to Mid - 2.1. There is no
    /// referee route, so the referee is hidden.
    /// </summary>
    private static readonly Billing TipOff = new("MATCH DAY", "STARS vs FOXES", "Q1", Score: 0, new Formation(
        Home:
        [
            new(new(-3, Mid + 4.5f), new(-1.2f, Mid + 2.1f), MatchMoves.Calling),
            new(new(-7, Mid - 2), new(-4.6f, Mid - 1.6f), MatchMoves.Poised),
            new(new(-5, Mid + 4), new(-2.8f, Mid + 1.3f), MatchMoves.Poised),
        ],
        Away:
        [
            new(new(-3, Mid - 4.5f), new(-1.2f, Mid - 2.1f), MatchMoves.Calling),
            new(new(-8, Mid + 2), new(-5.5f, Mid + 0.9f), Moves.Defend),
            new(new(-6, Mid - 4), new(-3.7f, Mid - 0.9f), MatchMoves.Poised),
        ]));

    /// <summary>
    /// With two home routes for a squad of three, the third home player sits this play out.
    /// </summary>
    private static readonly Billing FastBreak = new("FAST BREAK", "THROW IT DOWN!", "Q2", Score: 34, new Formation(
        Home:
        [
            new(new(-6, -8), new(-5.6f, -0.4f), MatchMoves.Calling),
            new(new(3, -6), new(3.6f, 1.2f), MatchMoves.Calling),
        ],
        Away:
        [
            new(new(-4.8f, -9.5f), new(-4.2f, -1.3f), Moves.Defend, Delay: 0.15f),
            new(new(2, -7), new(2.6f, 0.9f), Moves.Defend, Delay: 0.2f),
            new(new(-0.5f, -1.5f), new(-2.2f, 0.6f), Moves.Defend),
        ],
        Referee: new(new(-5.5f, 2.2f), new(-3.8f, 2.2f), Moves.HandsOnHips)));

    /// <summary>
    /// Each defender shadows the home route of the same index and starts slightly later: 0.15 after
    /// 0, 0.45 after 0.3 and 0.7 after 0.6.
    /// </summary>
    private static readonly Billing LastShot = new("LAST SHOT", "5 SECONDS LEFT", "Q4", Score: 78, new Formation(
        Home:
        [
            new(new(-0.5f, -1.5f), new(-3.4f, -2.4f), MatchMoves.Calling),
            new(new(-2, 0.4f), new(2.2f, -2.2f), MatchMoves.Calling, Delay: 0.3f),
            new(new(-5, -1), new(-2.2f, -0.2f), MatchMoves.Poised, Delay: 0.6f),
        ],
        Away:
        [
            new(new(0.2f, -0.7f), new(-2.7f, -1.6f), Moves.Defend, Delay: 0.15f),
            new(new(-1.2f, 1), new(1.5f, -1.3f), Moves.Defend, Delay: 0.45f),
            new(new(-4, 0), new(-1.3f, 0.3f), Moves.Defend, Delay: 0.7f),
        ],
        Referee: new(new(-5, 2.2f), new(-3.6f, 2.2f), Moves.HandsOnHips)));

    /// <summary>
    /// Any type without an arm of its own falls through to the last shot instead of failing, so a
    /// new play needs an arm here.
    /// </summary>
    public static Billing Of(PlayType play) => play switch
    {
        PlayType.CenterJump => TipOff,
        PlayType.SlamDunk => FastBreak,
        _ => LastShot,
    };
}
