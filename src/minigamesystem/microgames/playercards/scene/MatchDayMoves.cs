using Engine.UI;
using MiniGameSystem;

namespace MicroGames.PlayerCards.PlayerCardsScripts;

/// <summary>
/// What the match-day panel answers besides the cues that every popup answers, and what each of its cards does.
/// </summary>
[AnimationNames(nameof(Graphs))]
public static class MatchDayMoves
{
    /// <summary>Opens the panel.</summary>
    public const string Play = "Play";

    /// <summary>A card face down at once.</summary>
    public const string InstaLocked = "InstaLocked";

    /// <summary>A card face down; the panel itself never asks for it.</summary>
    public const string Locked = "Locked";

    /// <summary>A card face up at once.</summary>
    public const string Open = "Open";

    /// <summary>The current player's card, face up; the panel itself never asks for it.</summary>
    public const string Current = "Current";

    /// <summary>The new player's card flies to the middle and turns over.</summary>
    public const string Unlock = "Unlock";

    /// <summary>Announced as the new player's face shows.</summary>
    public const string Revealed = "Revealed";

    // The panel's, which opens on Play, and a card's.
    private static AnimationGraph[] Graphs =>
        [new PopupMotion(new Group(), new Group()) { OpensOn = Play }.Graph, MatchDayScene.CardGraph(Vector3.Zero)];
}
