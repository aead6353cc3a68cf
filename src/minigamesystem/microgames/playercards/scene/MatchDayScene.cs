/*
 * Builds the hidden match-day panel and the animation graph of its cards. Each card sits in a slot
 * of its own with a front, a back and a burst of light, and its animator answers the triggers that
 * PlayerCardManagerMatchDayScreen sends. MatchDayPanelManager decides which card gets which
 * trigger, by character index.
 */
using Art;
using Engine.UI;
using MiniGameSystem;

namespace MicroGames.PlayerCards.PlayerCardsScripts;

/// <summary>The team's five cards in two rows. The new player's flies to the middle and turns over.</summary>
internal static class MatchDayScene
{
    private const float SmallScale = 0.47f;
    /// <summary>
    /// When the card is edge-on. The faces swap at this moment, so moving one without the other
    /// would show the swap.
    /// </summary>
    private const float TurnsAt = 0.26f;
    private const float SettledAt = 0.55f;

    /// <summary>
    /// Indexed by position in the team. A sixth character would need a sixth place, or Build fails
    /// with an index out of range.
    /// </summary>
    private static readonly Vector3[] Places =
        [new(-340, 250, 0), new(0, 250, 0), new(340, 250, 0), new(-170, -230, 0), new(170, -230, 0)];

    /// <summary>
    /// The order of the animator's targets in Card.
    /// </summary>
    private enum Part { Card, Front, Back, Glory }

    public static MatchDayPanelManager Build(IReadOnlyList<CharacterStats> team, Node raycastPanel)
    {
        var root = PopupParts.Root("Match day").Inactive();
        var backdrop = root.Backdrop();
        var table = root.Box("Cards");
        var cards = team.Select((stats, index) => Card(table, stats, Places[index])).ToList();
        var title = root.Banner("MATCH DAY", Palette.Coral, 700).Node.Parent!.At(0, 640);

        return root.Add(new MatchDayPanelManager
        {
            MatchDayCards = cards,
            RaycastPanel = raycastPanel,
            Anim = new PopupMotion(backdrop, [title, .. cards]) { OpensOn = MatchDayMoves.Play }.AddTo(root),
        });
    }

    private static PlayerCardManagerMatchDayScreen Card(Node table, CharacterStats stats, Vector3 place)
    {
        var slot = table.Box(stats.Name).Sized(0).At(place);
        // Moved back by the slot's own offset, so the light shines from the middle of the table,
        // where the card flies, and not from the card's place.
        var glory = slot.Box("Glory").Sized(0).At(-place).Inactive();
        glory.Glory(1800);
        var confetti = Effects.ScreenConfetti(glory).OnCue();

        var card = slot.Box("Card").Sized(0).Scaled(SmallScale);
        // The back is left active, so a new card lies face down. The stats are written once, here;
        // later triggers only turn the card.
        var front = CardArt.Front(card).Inactive();
        front.Show(stats);

        var animator = slot.Add(new Animator
        {
            Graph = CardGraph(place),
            Targets = [card, front, CardArt.Back(card), glory],
        });
        animator.On(MatchDayMoves.Revealed, confetti.Play);
        return slot.Add(new PlayerCardManagerMatchDayScreen { Anim = animator });
    }

    /// <summary>A card at its place on the table, which it leaves for the middle as it unlocks.</summary>
    internal static AnimationGraph CardGraph(Vector3 place) => new AnimationGraph()
        .Triggered(MatchDayMoves.InstaLocked, fade: 0)
        .Triggered(MatchDayMoves.Open, TurnedUp(new Clip(MatchDayMoves.Open, 0), 0), fade: 0)
        .Triggered(MatchDayMoves.Unlock, Unlocking(-place), fade: 0)
        .Triggered(MatchDayMoves.Locked, fade: 0)
        .Triggered(MatchDayMoves.Current, TurnedUp(new Clip(MatchDayMoves.Current, 0), 0), fade: 0);

    /// <summary>
    /// Positions count from the slot, so the middle of the table is minus its place: a card at
    /// (-340, 250) moves by (340, -250). Its width shrinks to zero at TurnsAt, the faces swap, and
    /// it widens to 1.05 at SettledAt. Revealed follows at 0.36, when the new face is already
    /// opening, and sets off the confetti.
    /// </summary>
    private static Clip Unlocking(Vector3 middle) => TurnedUp(new Clip(MatchDayMoves.Unlock, SettledAt), TurnsAt)
        .Position(Part.Card, (0, Vector3.Zero), (0.4f, middle, Ease.InOutCubic))
        .Scale(Part.Card, (0, SmallScale), (0.1f, 0.58f), (TurnsAt, 0, 0.85f, 1, Ease.InQuad), (SettledAt, 1.05f, Ease.OutBack))
        .Rotation(Part.Card, (0, 0, 0, 0), (TurnsAt, 0, 0, 12), (SettledAt, 0, 0, -2))
        .Active(Part.Glory, (0, true))
        .Scale(Part.Glory, (TurnsAt, 0), (SettledAt, 1, Ease.OutBack))
        .Event(TurnsAt + 0.1f, MatchDayMoves.Revealed);

    /// <summary>
    /// At time zero the faces are set outright, since the other branch would put two opposite keys
    /// at the same moment.
    /// </summary>
    private static Clip TurnedUp(Clip clip, float time) => time == 0
        ? clip.Active(Part.Front, (0, true)).Active(Part.Back, (0, false))
        : clip.Active(Part.Front, (0, false), (time, true)).Active(Part.Back, (0, true), (time, false));
}
