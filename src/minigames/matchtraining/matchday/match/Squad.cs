using Art;

namespace MiniGames.MatchDay;

/// <summary>The players of one side who support a play. They never act quite in step.</summary>
public sealed class Squad(IReadOnlyList<Athlete> members)
{
    private const float Stagger = 0.08f;

    private static readonly Move[] Glad = [Moves.Cheer, Moves.FistPump, Moves.Cheer];

    public IReadOnlyList<Athlete> Members => members;

    /// <summary>The one who waits for a loose ball.</summary>
    public Athlete Receiver => members[0];

    public void LineUp(IReadOnlyList<Route> routes)
    {
        foreach (var (i, member) in members.Index()) member.Follow(routes.ElementAtOrDefault(i), phase: i * 0.37f % 1);
    }

    /// <summary>For a cut to a camera that would stand among them.</summary>
    public void LeaveFloor() => LineUp([]);

    /// <summary>All but the receiver run up or down the court, each in their own lane.</summary>
    public void Break(float metres, Move then)
    {
        foreach (var (i, member) in members.Skip(1).Index())
            member.RunTo(member.Node.Position + Vector3.Forward * metres, then, i * Stagger);
    }

    public void Rejoice()
    {
        foreach (var (i, member) in members.Index()) member.React(Glad[i % Glad.Length], delay: i * Stagger);
    }

    public void Despair()
    {
        foreach (var (i, member) in members.Index()) member.React(Moves.Despair, then: Moves.Sulk, i * Stagger);
    }
}
