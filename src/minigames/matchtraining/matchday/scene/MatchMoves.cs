using Art;

namespace MiniGames.MatchDay;

/// <summary>What the referee and the supporting players do.</summary>
internal static class MatchMoves
{
    /// <summary>Both arms straight up.</summary>
    public static readonly Move BasketCounts = Moves.Swaying("BasketCounts", Poses.Stand with { Hands = Hands.Overhead });

    /// <summary>Waves it off with both arms.</summary>
    public static readonly Move NoBasket = Move.Loop("NoBasket", 0.7f,
        (0, Poses.Stand with { Hands = Hand.Loose(0.08f, 1.25f, 0.36f, HandShape.Open) with { Twist = 90, Elbow = 40 } }),
        (0.35f, Poses.Stand with { Hands = Hands.Wide, Face = Expression.Focused }));

    /// <summary>Free, and asking for the ball.</summary>
    public static readonly Move Calling = Move.Cycle("Calling", 0.6f, phase => Poses.Ready with
    {
        Hips = new(0, -0.09f + 0.03f * Moves.Sine(phase), -0.03f),
        RightHand = Hand.Loose(0.4f + 0.08f * Moves.Sine(phase), 1.9f, 0.14f, HandShape.Open) with { Twist = 70, Elbow = 30 },
        Face = Expression.Excited,
    });

    /// <summary>Low and bouncing, about to run.</summary>
    public static readonly Move Poised = Move.Cycle("Poised", 0.8f, phase => Poses.Crouch with
    {
        Hips = new(0.03f * Moves.Sine(phase), -0.17f + 0.02f * Moves.Sine(2 * phase), -0.07f),
        Feet = new(0.26f, 0, 0, Splay: 14),
        Face = Expression.Focused,
    });
}
