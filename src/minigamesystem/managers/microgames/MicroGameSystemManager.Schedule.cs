namespace MiniGameSystem;

// Which micro-games open when, and when they are told to close. The kinds that have a template take part.
public sealed partial class MicroGameSystemManager
{
    /// <summary>Opens every micro-game that accompanies play, such as the progression bar.</summary>
    public void OpenStayingOpenMicroGames(MiniGameManager minigameManager, bool isRestarted)
    {
        foreach (var type in GetMicroGamesThatStaysOpenDuringGame(minigameManager, isRestarted))
            OpenMicroGame(minigameManager, type);
    }

    public List<MicroGameTypes> GetMicroGamesThatStaysOpenDuringGame(MiniGameManager minigameManager, bool isRestarted)
    {
        var level = LevelFacts.Of(minigameManager, isRestarted);
        return [.. _microGames.Keys.Order().Where(type => OpenConditions.Of(type).CheckMicrogameShouldBeOpenDuringGame(level))];
    }

    /// <summary>Asks the open micro-games to close, each in its own time.</summary>
    public void CloseMicroGamesOnMiniGameFinish()
    {
        foreach (var request in Requests(closingOnDelayedFinish: false))
        {
            request.ClosesOnArrival = true;
            request.Instance?.HandleMicroGameClosing(rewardedWatched: false);
        }
    }

    /// <summary>
    /// Hurries those that waited for the finish delay. <see cref="AllMicroGamesFinished"/> follows, now or later.
    /// </summary>
    public void CloseMicroGamesOnMiniGameDelayedFinish()
    {
        if (_requests.Count == 0) AllMicroGamesFinished.Raise();
        foreach (var request in Requests(closingOnDelayedFinish: true))
            request.Instance?.ForceMicroGameClosing(rewardedWatched: false);
    }

    /// <summary>The micro-game that a front or end order names for the running level, if any.</summary>
    internal static MicroGameTypes? OrderedForThisLevel(IReadOnlyList<int> order) =>
        (MicroGameTypes)(order.ElementAtOrDefault(LevelManager.Session.ModdedLevelIndex) - 1) is var type && Enum.IsDefined(type)
            ? type
            : null;

    /// <summary>Whether it is a 3D kind, which opens between mini-games, and may open now.</summary>
    internal bool CheckMicroGameShouldOpenOutsideOfMinigamesActivation(
        MicroGameTypes type, MiniGameManager miniGame, bool restarted) =>
        !OpenConditions.Of(type).Is2D && CanBeWaitedFor(type, LevelFacts.Of(miniGame, restarted));

    /// <summary>Whether it is a 2D kind, which opens over the mini-game, and may open now.</summary>
    internal bool CheckMicroGameShouldOpenInsideOfMinigamesActivation(
        MicroGameTypes type, MiniGameManager miniGame, bool restarted) =>
        OpenConditions.Of(type).Is2D && CanBeWaitedFor(type, LevelFacts.Of(miniGame, restarted));

    // One that stays open during play only closes when play ends, so a level that waited for it would never go on.
    private bool CanBeWaitedFor(MicroGameTypes type, LevelFacts level) =>
        _microGames.ContainsKey(type) && OpenConditions.Of(type) is { StaysOpenDuringGame: false } condition
        && condition.CheckMicrogameCanBeOpened(level);

    private List<MicroGameRequest> Requests(bool closingOnDelayedFinish) =>
        _requests.FindAll(request => OpenConditions.Of(request.Type).CloseOnMiniGameDelayedFinish == closingOnDelayedFinish);
}
