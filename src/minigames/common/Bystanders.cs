/*
 * Places people at given spots and has them react as a group. Create gives each a waiting move;
 * Cheer and Groan pass their seconds to the place's audience, if any, then call React, which plays
 * a glad or sorry move and later returns each person to waiting. A person's index in _people picks
 * the moves and the delay.
 */
using Art;

namespace MiniGames;

/// <summary>A few people at the side of a game who cheer and groan with it, as does the place's crowd if it has one.</summary>
public sealed class Bystanders : Component
{
    private const float ReactionSeconds = 1.5f;
    private const float StaggerSeconds = 0.07f;

    private static readonly Move[] Waiting = [Moves.HandsOnHips, Moves.Talk, Moves.Idle, Moves.Clap];
    private static readonly Move[] Glad = [Moves.Cheer, Moves.Clap, Moves.FistPump];
    private static readonly Move[] Sorry = [Moves.Despair, Moves.Sulk];

    private readonly List<Person> _people = [];
    private Audience? _audience;

    /// <param name="firstFan">Where in <see cref="Cast.Fans"/> to begin, so that levels have different people.</param>
    public static Bystanders Create(Place place, IEnumerable<Spot> spots, int firstFan = 0)
    {
        var bystanders = place.Node.Child("Bystanders").Add(new Bystanders { _audience = place.Audience });
        foreach (var (i, spot) in spots.Index())
        {
            var fan = Person.Create(Cast.Fans[(firstFan + i) % Cast.Fans.Count], PersonDetail.Light);
            // Offsets run 0, 0.37, 0.74, 0.11, so two people who share a waiting move are out of
            // step.
            bystanders._people.Add(bystanders.Node.Adopt(fan).Doing(Waiting[i % Waiting.Length], i * 0.37f % 1));
            fan.At(spot.Position).Turned(spot.Yaw);
        }

        return bystanders;
    }

    public void Cheer(float seconds = ReactionSeconds)
    {
        _audience?.Cheer(seconds);
        React(Glad, seconds);
    }

    public void Groan(float seconds = ReactionSeconds)
    {
        _audience?.Groan(seconds);
        React(Sorry, seconds);
    }

    private void React(Move[] moves, float seconds)
    {
        // Drops what an earlier reaction left pending, or its return to waiting would cut this one
        // short.
        this.CancelTweens();
        foreach (var (i, person) in _people.Index())
        {
            // Person 2 starts after 0.14 seconds and, at the default length, goes back to waiting
            // at 1.64.
            var (move, delay) = (moves[i % moves.Length], i * StaggerSeconds);
            // Someone already in the move is left to go on with it rather than started again.
            if (person.Animator.State != move.Name) this.Delay(delay, () => person.Play(move));
            this.Delay(delay + seconds, () => person.Play(Waiting[i % Waiting.Length], fade: 0.35f));
        }
    }
}
