using Art;

namespace MiniGames.MatchDay;

/// <summary>Somebody starts on one spot of the floor (x, z), runs to another, and does something there.</summary>
public sealed record Route(Vector2 From, Vector2 To, Move Then, float Delay = 0)
{
    /// <summary>Kept for formations with somebody who does not run; the shipped plays have none.</summary>
    public static Route Staying(Vector2 at, Move doing) => new(at, at, doing);
}

/// <summary>What those who are not in a play's spotlight do in it. Whoever has no route sits it out.</summary>
public sealed record Formation(Route[] Home, Route[] Away, Route? Referee = null);

/// <summary>How a play is presented: its title card, the state of the match, and the formation.</summary>
/// <param name="Score">Both teams have this many points as it begins.</param>
public sealed record Billing(string Title, string Subtitle, string Period, int Score, Formation Formation);
