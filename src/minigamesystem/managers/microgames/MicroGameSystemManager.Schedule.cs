namespace MiniGameSystem;

// Which micro-games open when, and when they are told to close. The kinds of the condition list take part.
public sealed partial class MicroGameSystemManager
{
    /// <summary>Opens every micro-game that accompanies play, such as the progression bar.</summary>
    public void OpenStayingOpenMicroGames(MiniGameManager minigameManager, bool isRestarted)
    {
        var types = StayingOpen(minigameManager, isRestarted, LevelManager.Session.GameType);
        foreach (var type in types) OpenToAccompanyPlay(minigameManager, type);
    }

    /// <summary>Opens that one kind, if it accompanies play in this level.</summary>
    public void OpenStayingOpenMicroGames(
        MiniGameManager minigameManager, bool isRestarted, MicroGameTypes microType, string gameLetter)
    {
        if (StayingOpen(minigameManager, isRestarted, gameLetter).Contains(microType))
            OpenToAccompanyPlay(minigameManager, microType);
    }

    /// <summary>Whether it was opened to accompany play, rather than to interrupt it.</summary>
    internal bool AccompaniesPlay(MicroGameManager microGame) =>
        _requests.Exists(request => request.Instance == microGame && request.AccompaniesPlay);

    public List<MicroGameTypes> GetMicroGamesThatStaysOpenDuringGame(
        MiniGameTypes miniGameType, bool restarted, string gameType, bool miniGameHasRewardedObjects)
    {
        return
        [
            .. _microGameConditions
                .Where(wrapper => _microGames.ContainsKey(wrapper.MicroGameTypes)
                    && StaysOpen(wrapper.CanBeOpenedCondition, wrapper.MicroGameTypes))
                .Select(wrapper => wrapper.MicroGameTypes),
        ];

        bool StaysOpen(MicroGameOpenCondition condition, MicroGameTypes microType) =>
            condition.CheckMicrogameShouldBeOpenDuringGame(
                miniGameType, microType, restarted, gameType, miniGameHasRewardedObjects);
    }

    /// <summary>The kinds of the open micro-games that close as the mini-game finishes.</summary>
    public List<MicroGameTypes> GetMicroGamesClosedOnMiniGameFinish() => ClosedOn(delayedFinish: false);

    /// <summary>The kinds of the open micro-games that stay through the finish delay.</summary>
    public List<MicroGameTypes> GetMicroGamesClosedOnMiniGameDelayedFinish() => ClosedOn(delayedFinish: true);

    /// <summary>Asks the open micro-games to close, each in its own time.</summary>
    public void CloseMicroGamesOnMiniGameFinish()
    {
        foreach (var request in Requests(GetMicroGamesClosedOnMiniGameFinish()))
        {
            // One that was closing already is waited for too: nothing else would tell the finish that it has gone.
            WaitFor(request);
            request.ClosesOnArrival = true;
            if (request.Instance is { IsClosing: false } microGame) microGame.HandleMicroGameClosing(rewardedWatched: false);
        }
    }

    /// <summary>
    /// Hurries those that waited for the finish delay. <see cref="AllMicroGamesFinished"/> follows, now or later.
    /// </summary>
    public void CloseMicroGamesOnMiniGameDelayedFinish()
    {
        if (_requests.Count == 0)
        {
            AllMicroGamesFinished.Raise();
            return;
        }

        foreach (var request in Requests(GetMicroGamesClosedOnMiniGameDelayedFinish()))
        {
            WaitFor(request);
            request.Instance?.ForceMicroGameClosing(rewardedWatched: false);
        }
    }

    /// <summary>The micro-game that a front or end order names for the running level, if any.</summary>
    internal static MicroGameTypes? OrderedForThisLevel(IReadOnlyList<int> order) =>
        (MicroGameTypes)(order.ElementAtOrDefault(LevelManager.Session.ModdedLevelIndex) - 1) is var type && Enum.IsDefined(type)
            ? type
            : null;

    /// <summary>Whether it is a 3D kind, which opens between mini-games, and may open now.</summary>
    public bool CheckMicroGameShouldOpenOutsideOfMinigamesActivation(
        MiniGameTypes miniGameType, MicroGameTypes microType, bool restarted, string gameType, bool miniGameHasRewardedObjects,
        int rewardedObjectPrize) =>
        ConditionOf(microType) is { Is2D: false } condition
        && CanBeWaitedFor(
            condition, miniGameType, microType, restarted, gameType, miniGameHasRewardedObjects, rewardedObjectPrize);

    /// <summary>Whether it is a 2D kind, which opens over the mini-game, and may open now.</summary>
    public bool CheckMicroGameShouldOpenInsideOfMinigamesActivation(
        MiniGameTypes miniGameType, MicroGameTypes microType, bool restarted, string gameType, bool miniGameHasRewardedObjects,
        int rewardedObjectPrize) =>
        ConditionOf(microType) is { Is2D: true } condition
        && CanBeWaitedFor(
            condition, miniGameType, microType, restarted, gameType, miniGameHasRewardedObjects, rewardedObjectPrize);

    /// <summary>The same, asked for the running mini-game.</summary>
    internal bool CheckMicroGameShouldOpenOutsideOfMinigamesActivation(
        MicroGameTypes type, MiniGameManager miniGame, bool restarted) =>
        CheckMicroGameShouldOpenOutsideOfMinigamesActivation(
            miniGame.GameType, type, restarted, LevelManager.Session.GameType, miniGame.IsRewardedObjectsValid(),
            miniGame.ObjectPrizeForRewardedObjectPopupWithMoney);

    /// <summary>The same, asked for the running mini-game.</summary>
    internal bool CheckMicroGameShouldOpenInsideOfMinigamesActivation(
        MicroGameTypes type, MiniGameManager miniGame, bool restarted) =>
        CheckMicroGameShouldOpenInsideOfMinigamesActivation(
            miniGame.GameType, type, restarted, LevelManager.Session.GameType, miniGame.IsRewardedObjectsValid(),
            miniGame.ObjectPrizeForRewardedObjectPopupWithMoney);

    // One that stays open during play only closes when play ends, so a level that waited for it would never go on.
    private bool CanBeWaitedFor(
        MicroGameOpenCondition condition, MiniGameTypes miniGameType, MicroGameTypes microType, bool restarted, string gameType,
        bool miniGameHasRewardedObjects, int rewardedObjectPrize) =>
        _microGames.ContainsKey(microType)
        && condition.CheckMicrogameCanBeOpened(miniGameType, restarted, gameType, miniGameHasRewardedObjects, rewardedObjectPrize)
        && !condition.CheckMicrogameShouldBeOpenDuringGame(
            miniGameType, microType, restarted, gameType, miniGameHasRewardedObjects);

    /// <summary>As <see cref="OpenMicroGame"/> with no callbacks.</summary>
    private void OpenToAccompanyPlay(MiniGameManager miniGame, MicroGameTypes type) =>
        Load(new MicroGameRequest(miniGame, type) { AccompaniesPlay = true });

    private List<MicroGameTypes> StayingOpen(MiniGameManager miniGame, bool restarted, string gameLetter) =>
        GetMicroGamesThatStaysOpenDuringGame(miniGame.GameType, restarted, gameLetter, miniGame.IsRewardedObjectsValid());

    /// <summary>Nothing for a kind that does not take part.</summary>
    private MicroGameOpenCondition? ConditionOf(MicroGameTypes type) =>
        _microGameConditions.FirstOrDefault(wrapper => wrapper.MicroGameTypes == type)?.CanBeOpenedCondition;

    private List<MicroGameTypes> ClosedOn(bool delayedFinish) =>
    [
        // One opened without a check may have no place in the list; it still has to close.
        .. _requests.Where(request =>
                (ConditionOf(request.Type) ?? OpenConditions.Of(request.Type)).CloseOnMiniGameDelayedFinish == delayedFinish)
            .Select(request => request.Type),
    ];

    // One still loading is listened to when it arrives.
    private void WaitFor(MicroGameRequest request)
    {
        if (request.ClosesOnComplete) return;
        request.ClosesOnComplete = true;
        request.Instance?.Finished.Listen(this, CloseMicroGamesOnComplete);
    }

    private List<MicroGameRequest> Requests(List<MicroGameTypes> types) =>
        _requests.FindAll(request => types.Contains(request.Type));
}
