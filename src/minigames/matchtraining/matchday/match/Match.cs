using Art;

namespace MiniGames.MatchDay;

/// <summary>All that goes on around the plays: the squads, the referee, the crowd and the broadcast.</summary>
public sealed class Match : Component
{
    private const float CheerSeconds = 3;

    /// <summary>The one that the home team attacks, at the origin.</summary>
    public required HoopModel Hoop { get; init; }

    public required Audience Audience { get; init; }

    public required Squad Home { get; init; }

    public required Squad Away { get; init; }

    public required Athlete Referee { get; init; }

    public required Broadcast Broadcast { get; init; }

    private IEnumerable<Athlete> Everyone => [.. Home.Members, .. Away.Members, Referee];

    /// <summary>Cuts to the beginning of a play, with all eyes on the hoop.</summary>
    public void Open(Billing billing)
    {
        SetTempo(1);
        Watch(Hoop.Rim.Node);
        Home.LineUp(billing.Formation.Home);
        Away.LineUp(billing.Formation.Away);
        Referee.Follow(billing.Formation.Referee, phase: 0);
        Broadcast.Open(billing);
    }

    public void Watch(Node focus)
    {
        foreach (var athlete in Everyone) athlete.Focus = focus;
    }

    /// <summary>For a play that slows its own animators down instead of the clock.</summary>
    public void SetTempo(float tempo)
    {
        foreach (var athlete in Everyone) athlete.Tempo = tempo;
    }

    /// <summary>Slows the whole world down for some real seconds.</summary>
    public void SlowMotion(float scale, float seconds)
    {
        this.CancelTweens();
        Clock.SetScale(this, scale);
        this.Delay(seconds, () => Clock.ReleaseScale(this)).InRealTime();
    }

    /// <summary>The crowd's and the commentator's answer to something that went well.</summary>
    public void Cheer() => Audience.Cheer(CheerSeconds);

    public void Groan() => Audience.Groan();

    /// <summary>The home team has scored, and everybody shows it.</summary>
    public void Basket(int points)
    {
        Cheer();
        Broadcast.AddPoints(points);
        Home.Rejoice();
        Away.Despair();
        Referee.React(MatchMoves.BasketCounts);
    }

    public void Miss()
    {
        Groan();
        Home.Despair();
        Away.Rejoice();
        Referee.React(MatchMoves.NoBasket);
    }
}
