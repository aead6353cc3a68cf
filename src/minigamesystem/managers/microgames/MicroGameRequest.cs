namespace MiniGameSystem;

/// <summary>A micro-game from the moment it is asked for until it is gone.</summary>
internal sealed class MicroGameRequest(MiniGameManager miniGame, MicroGameTypes type)
{
    public MiniGameManager MiniGame => miniGame;

    public MicroGameTypes Type => type;

    /// <summary>Runs on the new micro-game, before it is activated.</summary>
    public Action<MicroGameManager>? Created { get; init; }

    /// <summary>Runs when it has closed or could not be opened, but not when it was dropped with its mini-game.</summary>
    public Action? Ended { get; init; }

    /// <summary>Opened by the level to stay beside play until play ends.</summary>
    public bool AccompaniesPlay { get; init; }

    /// <summary>Absent while it loads.</summary>
    public MicroGameManager? Instance { get; set; }

    /// <summary>The mini-game finished while it was loading.</summary>
    public bool ClosesOnArrival { get; set; }

    /// <summary>Told to close by the mini-game's finish, which waits for the last of these.</summary>
    public bool ClosesOnComplete { get; set; }
}
