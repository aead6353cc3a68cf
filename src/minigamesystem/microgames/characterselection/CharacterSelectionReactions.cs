using Art;
using Engine.UI;

namespace MiniGameSystem.CharacterSelection;

/// <summary>
/// What the room makes of the pick: the hand, the name tags and the other card go, the chosen card rises, the team cheers, and
/// the camera closes in on the chosen rookie.
/// </summary>
public sealed class CharacterSelectionReactions : Component
{
    private const float CardRise = 80;
    private const float CardSeconds = 0.4f;
    private const float TagsFadeSeconds = 0.2f;
    private const float CloseUpSeconds = 0.9f;

    /// <summary>A rookie on offer, with the card that names them and the light on their podium.</summary>
    public sealed record Candidate(CharacterSelectionPlayer Player, Node Card, Node Spotlight);

    public required Controller Controller { private get; init; }

    public required Candidate Left { private get; init; }

    public required Candidate Right { private get; init; }

    /// <summary>The three behind, the middle one first to pump a fist.</summary>
    public required IReadOnlyList<Person> Team { private get; init; }

    public required PointingHand Hand { private get; init; }

    /// <summary>The name tags over the team.</summary>
    public required Group Tags { private get; init; }

    /// <summary>The height of the cards, from the bottom of the screen.</summary>
    public required float CardY { private get; init; }

    public required Camera Camera { private get; init; }

    /// <summary>Where the camera stands while the choice is open.</summary>
    public required Vector3 Eye { private get; init; }

    protected override void OnCreate() => Controller.Picked += OnPicked;

    private void OnPicked(Characters picked)
    {
        var (chosen, other) = picked == Left.Player.Character.CharId ? (Left, Right) : (Right, Left);
        Hand.PopOut();
        Tags.FadeTo(0, TagsFadeSeconds);
        other.Card.PopOut();
        other.Spotlight.Active = false;
        chosen.Card.MoveLocalTo(new Vector3(0, CardY - CardRise, 0), CardSeconds).Eased(Ease.OutBack);
        foreach (var mate in Team) mate.Play(mate == Team[1] ? Moves.FistPump : Moves.Clap);
        var closeUp = Eye + new Vector3(chosen.Player.Character.Node.Position.X * 0.55f, -0.1f, 0.8f);
        Camera.MoveTo(closeUp, CloseUpSeconds).Eased(Ease.InOutSine);
    }
}
